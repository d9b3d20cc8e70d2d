/*
 * Brings up the guide cards of level 1, by a real run or by entering their triggers, and measures
 * where things stand on the screen. Text is measured in a drawn frame, while arrows, rings and
 * cards are read from their scene objects. Screen y grows downwards, so a larger y is lower.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>What the player reads while a guide card of level 1 is up.</summary>
public class GuideCardLooksTests
{
    [Fact]
    public void The_guide_banner_clears_the_huds_lines()
    {
        // The frame is searched for the INMORTAL line, so the flag is stored before the level
        // opens.
        using var host = LevelHost.Open(1, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        host.Replay("+1 key right down");
        Assert.True(host.RunUntil(() => c.paneles.ActiveSelf, 20f), "no guide card on the way; Tony at " + host.Pos());
        host.Step();
        var frame = DrawnFrame.Of(host);
        var banner = frame.TextBox("¡ATENTO, TONY!");
        foreach (var line in new[] { "INMORTAL", "CAPOTILLO" })
            Assert.True(DrawnFrame.Overlap(banner, frame.TextBox(line)).IsEmpty, $"\"{line}\" runs into the banner");
        // The alerts share one line under the timer; the banner keeps below it.
        var alert = host.FindAny("iconopoli").Position.Y;
        Assert.True(banner.Top > alert + 20, $"banner top {banner.Top}, alert line {alert}");
    }

    /// <summary>
    /// The CAMINAO prompt's arrow and ring and the PODER prompt's arrow and ring stand on those
    /// buttons under every stored layout, with normal and with larger buttons.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    public void The_guides_marks_point_at_the_buttons_they_name(int layout, int grandes)
    {
        using var host = LevelHost.Open(1, () => { PrefStore.SetInt("controles", layout); PrefStore.SetInt("botonesgrandes", grandes); });
        var c = host.Tony();
        // Slots 4 and 3 of bbb are CAMINAO and PODER. The marks are compared with the buttons'
        // live positions, so a mark fixed for one layout fails in the others.
        SceneObject caminao = c.bbb[4], poder = c.bbb[3];
        c.Enter("d2");
        host.Step();
        Assert.True(c.dia3.ActiveInHierarchy, "the CAMINAO card is up");
        AssertOver(c.a1, caminao, "the CAMINAO arrow");
        AssertRound(c.bo5.Owner, caminao, "the CAMINAO ring");
        AssertRound(c.bo4.Owner, poder, "the PODER ring");
        host.Seconds(5);
        c.Enter("d3");
        host.Step();
        Assert.True(c.dia4.ActiveInHierarchy && c.a2.ActiveInHierarchy, "the PODER cards are up");
        AssertOver(c.a2, poder, "the PODER arrow");
    }

    [Fact]
    public void The_two_power_cards_keep_clear_of_the_banner_and_of_each_other()
    {
        using var host = LevelHost.Open(1);
        var c = host.Tony();
        c.Enter("d3");
        host.Step();
        var frame = DrawnFrame.Of(host);
        var banner = frame.TextBox("¡ATENTO, TONY!");
        var cards = new[] { c.dia4, c.dia5 }.Select(o => o.GetComponent<UiElement>().Rect).ToList();
        // Top to bottom the order must be banner, first card, second card, with the first ending
        // no lower than the second begins.
        foreach (var r in cards)
            Assert.True(banner.Bottom < r.Y, $"a card from y {r.Y} covers the banner down to {banner.Bottom}");
        Assert.True(cards[0].Y + cards[0].H <= cards[1].Y, "the two cards overlap");
    }

    /// <summary>
    /// The arrow must stand in the button's column, within 1 unit, and 60 to 200 units above it:
    /// near enough to point at it without sitting on it.
    /// </summary>
    private static void AssertOver(SceneObject mark, SceneObject button, string what)
    {
        Assert.True(mark.ActiveInHierarchy, what + " is shown");
        Assert.True(MathF.Abs(mark.Position.X - button.Position.X) < 1, $"{what} at x {mark.Position.X}, the button at {button.Position.X}");
        Assert.InRange(button.Position.Y - mark.Position.Y, 60, 200);
    }

    /// <summary>
    /// A ring shares its button's centre to within 1 unit; depth is left out of the distance.
    /// </summary>
    private static void AssertRound(SceneObject ring, SceneObject button, string what)
    {
        Assert.True(ring.ActiveInHierarchy, what + " is shown");
        Assert.True(Vector2.Distance(new Vector2(ring.Position.X, ring.Position.Y), new Vector2(button.Position.X, button.Position.Y)) < 1,
            $"{what} at {ring.Position}, the button at {button.Position}");
    }
}
