/*
 * Checks keyboard play of the object-finding game, where a cursor moves over objects laid out in
 * two columns and the jump action taps the one under it. The movement rule is tested alone through
 * the static Mover. The other tests run the real scene, press actions through Pulsar and read the
 * result from gestorminijuego5.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Minijuego5;

public class cursorobjetosTest
{
    /// <summary>
    /// Indexes run row by row from 0 to 9, so a vertical move changes the index by 2 and a positive
    /// dy goes down: 8 moved up gives 6, while 9 moved down stays at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(0, 0, 1, 2)]
    [InlineData(9, 0, 1, 9)]
    [InlineData(8, 0, -1, 6)]
    [InlineData(1, 0, -1, 1)]
    public void ArrowsMoveOverTheTwoColumnsAndStopAtTheEdges(int desde, int dx, int dy, int hasta)
    {
        Assert.Equal(hasta, cursorobjetos.Mover(desde, (dx, dy)));
    }

    [Fact]
    public void TheKeyboardFindsTheObjectAndPlaysAgainAfterALoss()
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Minijuego5).Step();
        var g = host.Get<gestorminijuego5>();
        // objeto counts from 1 and the cursor from 0. Object 6 is index 5, reached by two presses
        // of down and one of right.
        int buscado = (int)g.objeto - 1;
        for (int k = 0; k < buscado / cursorobjetos.Columnas; k++) Pulsar(host, "down");
        if (buscado % cursorobjetos.Columnas == 1) Pulsar(host, "right");

        Pulsar(host, "jump");
        host.Step();

        Assert.Equal(15f, PrefStore.GetFloat("dinero", 0));
        // Picks an index that is certainly wrong: 0, unless object 1 is wanted, in which case 1.
        int otro = (int)g.objeto == 1 ? 1 : 0;
        var cursor = host.Get<cursorobjetos>();
        cursor.actual = otro;
        Pulsar(host, "jump");
        host.Step();
        Assert.True(g.Perdido);

        Pulsar(host, "jump");
        Assert.False(g.Perdido);
    }

    [Fact]
    public void TheUpArrowOnlyStepsUpThoughItAlsoCountsAsAJump()
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Minijuego5).Step();
        var g = host.Get<gestorminijuego5>();
        var cursor = host.Get<cursorobjetos>();
        cursor.actual = 4;

        host.Action("up", true).Action("jump", true).Step();
        host.Action("up", false).Action("jump", false).Step(2);

        Assert.Equal(2, cursor.actual);
        Assert.False(g.Perdido);
        Assert.True(g.tiempo < g.tiempolimite, "the countdown was ended by a tap");
    }

    private static void Pulsar(GameHost host, string accion)
    {
        host.Action(accion, true).Step();
        host.Action(accion, false).Step();
    }
}
