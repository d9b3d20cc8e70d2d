/*
 * Opens the hub on a simulated host and follows the taps that lead to the options, the control
 * layouts and the statistics. Results are read from the scene's objects and from PrefStore, and
 * assists are seeded through the callback given to HubTests.Hub.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.shell;
using Xunit;

namespace TreintaDias.Tests.Shell.Options;

/// <summary>The hub's way to the options, its control-layout panel and the assists in its statistics.</summary>
public class OptionsInHubTests
{
    [Fact]
    public void Ajustes_opens_the_options_and_the_controls_panel_chooses_a_layout()
    {
        using var host = HubTests.Hub();
        host.Tap("bconfig").Tap("abriropciones");
        Assert.True(host.Find(PanelOpcionesUi.Nombre).ActiveInHierarchy);
        Assert.True(host.Find("pagina controles").ActiveInHierarchy);
        // FindAny is needed because the page is inactive and must still be found to show that it
        // is switched off.
        Assert.False(host.FindAny("pagina teclas").ActiveSelf);
        host.Tap("cerraropciones").Tap("abrircontroles").Tap("b5");
        Assert.Equal(5, PrefStore.GetInt("controles", -1));
    }

    [Fact]
    public void The_open_pages_tab_is_the_dark_one()
    {
        using var host = HubTests.Hub();
        host.Tap("bconfig").Tap("abriropciones");
        Assert.Equal(new[] { "pestana controles" }, Oscuras(host));
        host.Tap("pestana teclas");
        Assert.Equal(new[] { "pestana teclas" }, Oscuras(host));
    }

    /// <summary>
    /// Returns the names of the tabs whose button face is FlagBlue, looking at all five. Comparing
    /// with a one-name array therefore also proves that the other four are not dark.
    /// </summary>
    private static string[] Oscuras(GameHost host) =>
        new[] { "controles", "teclas", "sonido", "ayudas", "acceso" }.Select(p => "pestana " + p)
            .Where(n => host.FindAny(n).GetComponent<Button>().Face.Equals(Palette.FlagBlue)).ToArray();

    /// <summary>
    /// A speed of 100 counts as no assist and is left out of the text, while 80 is listed first,
    /// before the easy jump.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, "Sin ayudas")]
    [InlineData(80, 1, 0, "AYUDAS EN USO: velocidad 80 %, salto fácil")]
    [InlineData(100, 0, 1, "AYUDAS EN USO: sin robos de dinero")]
    public void The_statistics_say_which_assists_are_on(int speed, int grace, int noRobbery, string shown)
    {
        using var host = HubTests.Hub(() =>
        {
            PrefStore.SetInt(AjustesJugador.Velocidad, speed);
            PrefStore.SetInt(AjustesJugador.SaltoFacil, grace);
            PrefStore.SetInt(AjustesJugador.SinRobos, noRobbery);
        });
        host.Tap("bestadisticas");
        Assert.Equal(shown, host.Find("ayudas").GetComponent<Text>().Value);
    }
}
