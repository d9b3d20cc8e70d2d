/*
 * Checks two kinds of window by the text a player would see: hub panels after their buttons have
 * been used, and the end cards of the handkerchief game. Both classes rely on OnScreen, the first
 * to collect the texts lying under a named window and the second to list texts that overlap. The
 * hub tests go through real taps, while the end cards are shown directly without playing the game.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Ui;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>A window the player has used still says something: no panel is left empty.</summary>
public class HubPanelsAfterUseTests
{
    private static List<string> Shown(GameHost host, string window)
        => OnScreen.Texts(host).Where(t => OnScreen.Under(t.Owner, host.FindAny(window))).Select(t => t.Value).ToList();

    [Fact]
    public void The_age_and_ads_window_shows_the_answers_once_both_questions_are_answered()
    {
        using var host = HubTests.Hub();
        // Each answer hides its own question, so after both taps the window has only the recorded
        // answers left to show.
        host.Tap("bconfig").Tap("abrirgracisoc").Tap("edada").Tap("anunciob").Step();
        Assert.False(host.FindAny("edad").ActiveSelf);
        Assert.False(host.FindAny("anuncio").ActiveSelf);
        var textos = Shown(host, "gracisoc");
        Assert.Contains("Menor de edad: SÍ", textos);
        Assert.Contains("Anuncios personalizados: SÍ", textos);
    }

    [Fact]
    public void The_share_panel_says_the_photo_went_once_its_button_has_gone()
    {
        using var host = HubTests.Hub();
        host.Tap("bcompa").Step();
        // Checked before sharing as well, since a message that was there from the start would make
        // the later check meaningless.
        Assert.DoesNotContain(Shown(host, "compartir"), t => t.StartsWith("¡Foto compartida!"));
        host.Tap("ButtonShare");
        host.Seconds(3f);
        var boton = host.FindAny("ButtonShare").GetComponent<Button>();
        Assert.False(boton.Enabled);
        Assert.Contains(Shown(host, "compartir"), t => t.StartsWith("¡Foto compartida!"));
    }
}

/// <summary>The handkerchief game's end screens: their lines wrap inside the card without running into each other.</summary>
public class PaEndScreensTests
{
    [Theory]
    [InlineData("ga")]
    [InlineData("gb")]
    public void The_end_card_lines_stand_clear_of_each_other(string final)
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load("pa").Step(5);
        var pantalla = host.FindAny(final);
        // Shown by hand; the step that follows lets the layout settle before positions are
        // compared.
        pantalla.Show();
        host.Step();
        var solapes = OnScreen.Overlapping(pantalla, host);
        // The overlapping pairs go into the failure message, one per line, so a failure names the
        // texts to move.
        Assert.True(solapes.Count == 0, string.Join("\n", solapes));
    }
}
