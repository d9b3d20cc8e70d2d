/*
 * Works the panel through taps and pointer moves in a real level, as a player would. Nivel stores
 * the power, the gauge and the bought spells, Abrir taps the button that opens the panel, and
 * Dibujar taps points in drawing order. Letting go or tapping "lanzar" then casts what was drawn,
 * while a spell's own button casts it without drawing. Tests read the effect from the panel's
 * objects, Time.TimeScale, Tony's animator and the stored values.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Brujeria;

/// <summary>The witchcraft panel in the real level scene: opening it, drawing, the bought buttons and the gauge after a cast.</summary>
public class BrujeriaTest
{
    /// <summary>A level where Tony owns the power with a full gauge, and the given spells bought.</summary>
    private static GameHost Nivel(params int[] comprados) => LevelHost.Open(2, () =>
    {
        // Stored from the setup action given to Open. Spell keys count from 0 while the buttons
        // count from 1, so Nivel(1) buys the spell behind the button "conjuro2".
        PrefStore.SetInt("brujeria", 1);
        PrefStore.SetFloat("local", 3.1f);
        foreach (var k in comprados) PrefStore.SetInt("conjuro" + k, 1);
    });

    /// <summary>
    /// Only taps the button; whether the panel opens depends on the stored power, so callers also
    /// use it to see the refusal.
    /// </summary>
    private static BRUJERIA Abrir(GameHost host)
    {
        host.Tap("brujeria boton");
        return host.Get<BRUJERIA>();
    }

    /// <summary>
    /// The order of the points matters, since it decides both the code and the segments lit.
    /// </summary>
    private static void Dibujar(GameHost host, params int[] puntos)
    {
        foreach (var n in puntos) host.Tap("p" + n);
    }

    /// <summary>
    /// The gauge is the vertical scale of Tony's button: 0 is empty and 1.5 is the half left after
    /// a drawn spell.
    /// </summary>
    private static float Gauge(GameHost host) => host.Tony().botonbruja.LocalScale.Y;

    [Fact]
    public void TheFullGaugeOpensThePanelSlowsTheGameAndEmptiesTheGauge()
    {
        using var host = Nivel();
        var b = Abrir(host);
        Assert.True(b.panelconjuro.ActiveSelf);
        Assert.True(b.canvas.ActiveSelf);
        Assert.All(b.BOTONES, p => Assert.True(p.ActiveSelf));
        Assert.Equal(0.3f, Time.TimeScale);
        // The default of 9 keeps a missing key from passing as an emptied gauge.
        Assert.Equal(0f, PrefStore.GetFloat("local", 9));
        Assert.True(host.Tony().brujeriaactiva);
    }

    [Fact]
    public void WithoutThePowerTheButtonOnlyShowsItsMessage()
    {
        using var host = LevelHost.Open(2);
        var b = Abrir(host);
        Assert.False(b.panelconjuro.ActiveSelf);
        Assert.True(host.Tony().menobruja.ActiveSelf);
    }

    [Fact]
    public void DrawingTheRescueCastsItUnboughtAndTheGaugeRestartsHalfFull()
    {
        using var host = Nivel();
        var b = Abrir(host);
        Dibujar(host, 1, 5, 9);
        // The first point drawn is the units digit: 1 + 5 x 10 + 9 x 100 = 951.
        Assert.Equal(951f, b.codigos);
        host.Tap("lanzar");
        Assert.True(b.aparecedorplata.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(5, host.Tony().anim.GetInteger("conjuro"));
        Assert.Equal(1.5f, Gauge(host), 3);
        Assert.False(host.Tony().brujeriaactiva);
        Assert.All(b.BOTONES, p => Assert.False(p.ActiveSelf));
        // Closing comes in stages: the panel and the effect are gone by 1.2 s, but the canvas
        // stays on for a while and is off by 3.2 s.
        host.Seconds(1.2f);
        Assert.False(b.panelconjuro.ActiveSelf);
        Assert.False(b.aparecedorplata.ActiveSelf);
        Assert.True(b.canvas.ActiveSelf);
        host.Seconds(2f);
        Assert.False(b.canvas.ActiveSelf);
    }

    [Fact]
    public void DrawingSlowTimeHoldsTheGameAtPointFourForFourSeconds()
    {
        using var host = Nivel();
        var b = Abrir(host);
        Dibujar(host, 9, 8, 7);
        host.Tap("lanzar");
        Assert.Equal(0.4f, Time.TimeScale);
        Assert.True(b.efectotiempo.ActiveSelf);
        // The waits add up to 2.3, 2.7 and 4.2 s: the panel closes between the first two, and
        // normal speed is back by the last.
        host.Seconds(2.3f);
        Assert.True(b.panelconjuro.ActiveSelf);
        host.Seconds(0.4f);
        Assert.False(b.panelconjuro.ActiveSelf);
        host.Seconds(1.5f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(b.efectotiempo.ActiveSelf);
    }

    [Fact]
    public void ABoughtSpellsButtonCastsItAndTheGaugeRestartsEmpty()
    {
        using var host = Nivel(1);
        var b = Abrir(host);
        // White marks the bought spell, whose index 1 belongs to the button tapped next.
        Assert.Equal(Color.White, b.conjuro[1].Color);
        host.Tap("conjuro2");
        Assert.Equal(0.4f, Time.TimeScale);
        // Casting by button leaves the gauge at 0, where a drawn spell leaves 1.5.
        Assert.Equal(0f, Gauge(host), 3);
    }

    [Fact]
    public void AnUnboughtSpellsButtonCastsNothingButStillClosesThePanel()
    {
        using var host = Nivel(1);
        var b = Abrir(host);
        // Only index 1 was bought and this button is index 2. The time scale still has to return
        // from 0.3 to 1, or a refused spell would leave the game slow.
        host.Tap("conjuro3");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(b.efectosuicidio.ActiveSelf);
        host.Step();
        Assert.False(b.panelconjuro.ActiveSelf);
        Assert.False(host.Tony().brujeriaactiva);
    }

    [Fact]
    public void TheSelfDestructionSpellEndsTheRunWithEmptyHeartsAndTheGameOverPanel()
    {
        using var host = Nivel();
        host.Seconds(3.5f);
        Abrir(host);
        Dibujar(host, 3, 6, 9);
        host.Tap("lanzar");
        host.Seconds(5f);

        var c = host.Tony();
        Assert.True(c.perdermensaje.ActiveSelf, "the game-over panel is up");
        Assert.False(c.c1.ActiveSelf || c.c2.ActiveSelf || c.c3.ActiveSelf, "no hearts left");
        // Reading with a default of 9 shows that the 0 was really stored.
        Assert.Equal(0f, PrefStore.GetFloat("vidas", 9));
        var x = host.Pos().X;
        // With the run over, a full second of holding right may move Tony half a unit at most.
        host.Action("right", true).Seconds(1f);
        Assert.InRange(host.Pos().X, x - 0.5f, x + 0.5f);
    }

    [Fact]
    public void OnlyMovesBetweenNeighboursLightASegment()
    {
        using var host = Nivel();
        var b = Abrir(host);
        Dibujar(host, 5, 2);
        Assert.True(b.r25.ActiveSelf);
        // 2 and 7 are not neighbours, so nothing new lights, yet 7 becomes the last point: the 8
        // that follows lights r78, and going back to 7 lights r87.
        Dibujar(host, 7);
        Assert.Equal(new[] { "r25" }, Conjuros.Segmentos.Where(s => b.Segmento(s).ActiveSelf).ToArray());
        Dibujar(host, 8, 7);
        Assert.True(b.r78.ActiveSelf);
        Assert.True(b.r87.ActiveSelf);
    }

    [Fact]
    public void OneStrokeThroughThePointsCastsWhenThePointerLetsGo()
    {
        using var host = Nivel();
        var b = Abrir(host);
        foreach (var n in new[] { 3, 5, 7 })
        {
            // BOTONES counts from 0, so point n is at n - 1. The pointer stays pressed from one
            // point to the next, with a frame at each for the panel to notice it.
            var at = b.BOTONES[n - 1].Position;
            host.Input.SetPointer(new System.Numerics.Vector2(at.X, at.Y), true);
            host.Step();
        }
        Assert.Equal(753f, b.codigos);
        // Lets go away from the points, which casts the spell without "lanzar" and sets the code
        // back to 0.
        host.Input.SetPointer(new System.Numerics.Vector2(10, 10), false);
        host.Step();
        Assert.Equal(0f, b.codigos);
        Assert.Equal(1, host.Tony().anim.GetInteger("conjuro"));
        Assert.NotNull(host.FindAny("constructor magico"));
    }

    [Fact]
    public void SummoningPlantainsDropsThemOverTony()
    {
        using var host = Nivel();
        var b = Abrir(host);
        // Counted before the cast, because the level may hold plantains of its own; only the eight
        // added ones matter.
        int antes = Platanos(host);
        // The path ends on the point where it began, so a point may be used twice in one drawing:
        // the code is 1478951.
        Dibujar(host, 1, 5, 9, 8, 7, 4, 1);
        host.Tap("lanzar");
        host.Step(2);
        Assert.Equal(antes + 8, Platanos(host));
        Assert.Equal(2, host.Tony().anim.GetInteger("conjuro"));
    }

    /// <summary>
    /// Asks for both the kind and the tag, so an object with only one of them is not counted.
    /// </summary>
    private static int Platanos(GameHost host)
        => host.Runtime.FindObjectsOfType<CosaVisual>(true).Count(v => v.Tipo == Cosa.Platano && v.Owner.Tag == "platano");
}
