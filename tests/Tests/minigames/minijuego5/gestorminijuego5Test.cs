/*
 * Plays the object-finding game in its real scene, where a right tap pays 15 and draws the next
 * object, and a wrong tap or an expired countdown loses. Abrir stores the starting money before
 * loading the scene, and Preparar replaces the random draw and the countdown so that a round is
 * predictable. Money is read back from PrefStore under "dinero", the key Abrir wrote. The longer
 * game at the end keeps the scene's own draw.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Minigames.Slots;
using Xunit;

namespace TreintaDias.Tests.Minigames.Minijuego5;

public class gestorminijuego5Test
{
    private static GameHost Abrir(float dinero = 0)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        host.Load(SceneNames.Minijuego5).Step();
        return host;
    }

    private static gestorminijuego5 Juego(GameHost host) => host.Get<gestorminijuego5>();

    /// <summary>Sets the countdown and the object to find (1 to 10), as a draw would.</summary>
    private static void Preparar(gestorminijuego5 g, float limite, int objeto, params int[] siguientes)
    {
        // The old target and the memory of the last object are cleared first, since elige redraws
        // a number equal to the last one. After that draw a new sequence is set for the next
        // round, and its default of 1 or 2 always differs from the current object.
        foreach (var o in g.o) o.SOYYO = false;
        g.objeto = g.objetog = 0;
        g.azar = new AzarFijo(objeto);
        g.elige();
        g.azar = new AzarFijo(siguientes.Length > 0 ? siguientes : new[] { objeto == 1 ? 2 : 1 });
        g.tiempolimite = limite;
        g.tiempo = 0;
    }

    /// <summary>
    /// A limit above 1 loses one second, so 15 gives 14 and 1.5 gives 0.5, while a limit of exactly
    /// 1 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(15f, 14f)]
    [InlineData(2f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.5f)]
    public void ARightTapPaysAndShortensTheNextCountdownDownToOneSecond(float limite, float siguiente)
    {
        using var host = Abrir(100);
        var g = Juego(host);
        Preparar(g, limite, 4, 7);

        host.Tap("objeto4").Step();

        Assert.Equal(115f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(siguiente, g.tiempolimite);
        Assert.Equal(7f, g.objeto);
        // Objects are numbered from 1 but stored from 0, so object 7 is o[6] and the earlier
        // target, object 4, is o[3].
        Assert.True(g.o[6].SOYYO);
        Assert.False(g.o[3].SOYYO);
        Assert.False(g.Perdido);
        Assert.True(host.Runtime.Audio.WasPlayed("bien"));
    }

    [Fact]
    public void AWrongTapWithTimeLeftLosesAtTheNextFrame()
    {
        using var host = Abrir(100);
        var g = Juego(host);
        Preparar(g, 15f, 2);
        host.Seconds(5f);
        Assert.Equal("10", g.T.Value);

        host.Tap("objeto9").Step();

        // Ten seconds were still left, so the loss comes from the tap and not from the clock. The
        // money stays at 100, and the extra second shows that nothing is paid or undone later.
        Assert.True(g.Perdido);
        Assert.Equal(100f, PrefStore.GetFloat("dinero", 0));
        host.Seconds(1f);
        Assert.True(g.Perdido);
        Assert.Equal(100f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void RunningOutOfTimeLosesAndTheRetryStartsAFifteenSecondCountdown()
    {
        using var host = Abrir();
        var g = Juego(host);
        Preparar(g, 3f, 5, 8);
        // The two waits end at 2.9 and 3.1 seconds, on either side of the 3-second limit.
        host.Seconds(2.9f);
        Assert.False(g.Perdido);
        host.Seconds(0.2f);
        Assert.True(g.Perdido);

        host.Tap("REPETIR");

        Assert.False(g.Perdido);
        // The retry does not keep the short limit of 3: it goes back to 15 and takes the next
        // queued draw, 8.
        Assert.Equal(15f, g.tiempolimite);
        Assert.Equal(8f, g.objeto);
        host.Seconds(1f);
        Assert.Equal("14", g.T.Value);
        Assert.False(g.Perdido);
    }

    /// <summary>
    /// Draws equal to the previous object are thrown away until one differs: after 6, the draws 6,
    /// 6, 3 give 3. A previous value of 0 matches no object, so the first draw is accepted.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, 1)]
    [InlineData(6, new[] { 6, 6, 3 }, 3)]
    [InlineData(10, new[] { 10, 9 }, 9)]
    public void TheSameObjectIsNeverAskedTwiceInARow(int antes, int[] tiradas, int sale)
    {
        using var host = Abrir();
        var g = Juego(host);
        g.objetog = antes;
        g.azar = new AzarFijo(tiradas);

        g.elige();

        Assert.Equal(sale, g.objeto);
        Assert.Equal(sale, g.objetog);
        Assert.Same(g.fotos[sale - 1], g.cual.Paint);
    }

    [Fact]
    public void AGameOfRightTapsEarnsFifteenEachAndNeverRepeats()
    {
        using var host = Abrir();
        var g = Juego(host);
        float anterior = g.objeto;
        for (int ronda = 0; ronda < 20; ronda++)
        {
            // The button name is built from the current number, so the tap is right whatever was
            // drawn. Twenty rounds at 15 each give the 300 checked below.
            host.Tap("objeto" + g.objeto).Step();
            Assert.True(g.objeto != anterior, "round " + ronda);
            anterior = g.objeto;
        }
        Assert.Equal(300f, PrefStore.GetFloat("dinero", 0));
        Assert.False(g.Perdido);
    }

    [Fact]
    public void MenuGoesBackToTheHub()
    {
        using var host = Abrir();
        host.Tap("MENU").Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}
