/*
 * Checks when a log may end the game and when it must not, and how logs are announced, kept in
 * their lanes and put away. Some tests let the spawner run and wait for a log; others call Tras,
 * which stops the spawner and hops Tony to a stone, and then EnCarril, which sets out one log in a
 * chosen lane. A log counts through Tony's follower, which is high above him during a hop, so a
 * log may pass under Tony himself without harm.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using TreintaDias.Tests.Minigames.Slots;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>The logs of the hard river, in the real scene.</summary>
public class TroncosRioTest
{
    /// <summary>
    /// The true argument brings in logs that are hidden and waiting, and the tag keeps other owners
    /// of the same component out of the list.
    /// </summary>
    private static List<SceneObject> Troncos(RioEnMarcha rio) =>
        rio.Host.Runtime.FindObjectsOfType<eliminadorcosita>(true).Select(e => e.Owner).Where(o => o.Tag == "destroy").ToList();

    [Fact]
    public void ALogThatReachesTonyOnAStoneEndsTheGameAndTheScreenSaysWhy()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        rio.Cont.azar = new AzarFijo(0);
        // Three short hops are needed because the first stone's lane has no logs.
        for (int i = 0; i < 3; i++) Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("ida3") < 0.5f);
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 45f), "a log comes down the third stone's lane");
        Assert.Equal(0f, Time.TimeScale);
        // A fall would take him below 0, so this height separates the two ways of losing.
        Assert.True(rio.Donde.Y > 0, "Tony was standing on his stone, not sinking");
        var linea = rio.Host.FindAny("tronco");
        Assert.True(linea.ActiveInHierarchy);
        Assert.Equal(TroncosRio.Linea, linea.GetComponent<Text>().Value);

        var pantalla = DrawnFrame.Of(rio.Host);
        Assert.False(pantalla.Hidden(TroncosRio.Linea));
        // The river was started without money, so the money line to compare with reads 0. The two
        // texts must not share any of the screen.
        Assert.True(DrawnFrame.Overlap(pantalla.TextBox(TroncosRio.Linea), pantalla.TextBox("Su moña es de: 0")).IsEmpty);
    }

    // Tony after the given hops with the spawner stopped, so only the log a test sets out comes.
    private static RioEnMarcha Tras(params bool[] largos)
    {
        // The spawner is stopped before the first hop so that no log can set off on the way. With
        // no arguments Tony stays on the bank. The caller disposes the river it gets back.
        var rio = new RioEnMarcha(SceneNames.Trucano1);
        rio.Host.Get<SueltaTroncos>().Enabled = false;
        rio.Cont.azar = new AzarFijo(0);
        foreach (var largo in largos) Assert.True(rio.Saltar(largo));
        return rio;
    }

    // One of the scene's logs, set out in the lane over a crossing place with its middle at x.
    private static SceneObject EnCarril(RioEnMarcha rio, string lugar, float x)
    {
        float carril = rio.Host.FindAny(lugar).Position.Z;
        // Single needs exactly one log in the lane and throws otherwise, so this cannot be used
        // with "ida1", which has none.
        var tronco = Troncos(rio).Single(t => MathF.Abs(t.Position.Z - carril) < 0.1f);
        tronco.Position = new Vector3(x, tronco.Position.Y, carril);
        tronco.Show();
        return tronco;
    }

    // Tony's own ball inside the log's box: where a log took him even in the middle of a hop.
    private static bool Encima(RioEnMarcha rio, SceneObject tronco)
    {
        // This measures from Tony and not from his follower, so it can be true in a hop that costs
        // nothing. A log 0.5 away along x is inside the 1.4 limit if y and z fit too.
        var d = Vector3.Abs(rio.Donde - tronco.Position);
        return d.X <= 1.4f && d.Y <= 0.4f && d.Z <= 0.5f;
    }

    [Theory]
    [InlineData(true, "ida7", false)]
    [InlineData(false, "ida6", true)]
    public void AHopClearsALogPassingUnderTonyButLandingOnItEndsTheGame(bool largo, string destino, bool tumbado)
    {
        // From the fifth stone: a long hop goes over the sixth, a short one lands on it.
        using var rio = Tras(false, false, false, true);
        Assert.True(rio.Distancia("ida5") < 0.5f);
        // The log's middle starts half a unit upstream of the sixth stone, well within the 1.4 of
        // Encima, so it already lies over the place that Tony passes or lands on.
        var tronco = EnCarril(rio, "ida6", rio.Host.FindAny("ida6").Position.X - 0.5f);
        bool debajo = false;
        rio.Host.Tap(largo ? "bs" : "ba");
        // The overlap may last only part of the hop, so it is gathered at every check, while the
        // returned value alone decides when to stop.
        rio.Host.RunUntil(() => { debajo |= Encima(rio, tronco); return rio.Perdio || rio.Listo; }, 5f);
        // One more second lets a late contact show itself after the landing.
        rio.Host.Seconds(1f);

        Assert.True(debajo, "the log crossed Tony's way");
        Assert.Equal(tumbado, rio.Perdio);
        Assert.Equal(tumbado, rio.Host.FindAny("tronco").ActiveInHierarchy);
        Assert.True(rio.Distancia(destino) < 0.5f, $"Tony stands {rio.Distancia(destino):f2} from {destino}");
        Assert.Equal(tumbado ? 0f : 1f, Time.TimeScale);
    }

    [Fact]
    public void WhileTheDrawnTonyIsUpInAHopNoLogCanReachHim()
    {
        using var rio = Tras();
        var figura = rio.Host.FindAny("figura");
        // The drawn figure has its own offset from Tony's position, so its standing height is
        // taken first and subtracted later.
        float enPie = figura.Position.Y - rio.Donde.Y;
        int arriba = 0;
        // These hops visit places 1, 2, 3, 5, 6, 7 and 9, going over the missing fourth and
        // eighth.
        foreach (var largo in new[] { false, false, false, true, false, false, true })
        {
            rio.Host.Tap(largo ? "bs" : "ba");
            Assert.True(rio.Host.RunUntil(() =>
            {
                // Drawn well clear of a log (which stands a quarter of a unit out of the water), his
                // danger contact is far above too.
                if (figura.Position.Y - rio.Donde.Y - enPie < 0.5f) return rio.Listo;
                arriba++;
                Assert.True(rio.Cont.way.Position.Y > rio.Donde.Y + 5f, $"the drawn Tony is up at {rio.Donde} and still within reach");
                return false;
            }, 5f));
        }
        Assert.True(rio.Distancia("ida9") < 0.5f);
        // Without this count the test would pass even if the figure were never drawn in the air.
        Assert.True(arriba > 30, $"only {arriba} frames up in the air");
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("findeljuego")]
    public void NoLogMovesOrTakesTonyWhileTheMenuQuestionOrTheFinishHoldsTheGame(string pausa)
    {
        // On the third stone, with a log a second away in its lane.
        using var rio = Tras(false, false, false);
        var tronco = EnCarril(rio, "ida3", rio.Donde.X - 3.2f);
        // The menu is opened by its button, but the finish is reached by handing its contact to
        // Way, as Tony is still on the third stone.
        if (pausa == "menu") rio.Host.Tap("menuarriba");
        else rio.Way.OnTriggerEnter(new Contact3D(rio.Host.FindAny("fin").GetComponent<BoxCollider3D>()));
        Assert.Equal(0f, Time.TimeScale);
        var donde = tronco.Position;
        rio.Host.Seconds(10f);
        Assert.Equal(donde, tronco.Position);
        Assert.False(rio.Perdio);
        // Only the menu question can be closed to resume the game, so the finish case ends here.
        if (pausa != "menu") return;

        // Back to the river, the log comes on and takes him.
        rio.Host.Tap("seguir");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 3f));
        Assert.True(rio.Host.FindAny("tronco").ActiveInHierarchy);
    }

    [Fact]
    public void ALogIsWarnedOfUpstreamAndTakesItsWarningsDownOncePastTheRiver()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        var troncos = Troncos(rio);
        Assert.True(rio.Host.RunUntil(() => troncos.Any(t => t.ActiveSelf), 10f));
        var tronco = troncos.First(t => t.ActiveSelf);
        // Whatever their names suggest, the perder and perderns fields of a log's ganador hold its
        // two warnings.
        var aviso = tronco.GetComponent<ganador>();
        Assert.True(aviso.perder.ActiveSelf && aviso.perderns.ActiveSelf, "its warnings come up as it sets off");

        // Fair warning: seconds pass before the log's front reaches the crossing.
        float ida = rio.Host.FindAny("ida1").Position.X - 1f;
        float antes = 0;
        // The log's front is taken as 1.2 ahead of its middle and the crossing as starting 1
        // before the first waypoint, so time is counted until the middle is 2.2 short of that
        // waypoint.
        while (tronco.Position.X + 1.2f < ida) { rio.Host.Step(); antes += GameHost.Frame60; }
        Assert.True(antes >= 3f, $"only {antes:f1} s of warning");

        Assert.True(rio.Host.RunUntil(() => !tronco.ActiveSelf, 20f), "the line past the river puts it away");
        // The log's middle has not passed the line when it is put away, so the range ends at the
        // line itself.
        Assert.InRange(tronco.Position.X, CocosRio.Salida - 2f, CocosRio.Salida);
        Assert.False(aviso.perder.ActiveSelf || aviso.perderns.ActiveSelf);
        Assert.False(rio.Perdio, "Tony on the bank is out of reach of the logs");
    }

    [Fact]
    public void LogsAndCoconutsKeepToTheirLanesAndOnlyTheEndLinePutsThemAway()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        var troncos = Troncos(rio);
        var cocos = rio.Host.Runtime.FindObjectsOfType<CocoArte>(true).Select(c => c.Owner).ToList();
        float primera = rio.Host.FindAny("ida1").Position.Z;
        Assert.All(troncos, t => Assert.True(MathF.Abs(t.Position.Z - primera) > 1f, "no log on the first stone's lane"));
        // Starting from the present state keeps objects that are already out from being mistaken
        // for a change.
        var visto = troncos.Concat(cocos).ToDictionary(o => o, o => o.ActiveSelf);
        int llegadas = 0;
        // The condition returns false at every check, so the run lasts its full 60 seconds and
        // works only as a watch on each frame.
        rio.Host.RunUntil(() =>
        {
            foreach (var o in visto.Keys.ToList())
            {
                // Only a change from shown to hidden is an arrival; an object that is still
                // waiting adds nothing.
                if (visto[o] && !o.ActiveSelf)
                {
                    Assert.True(o.Position.X > CocosRio.Salida - 2f, $"{o.Name} was put away at x {o.Position.X}");
                    llegadas++;
                }
                visto[o] = o.ActiveSelf;
            }
            foreach (var t in troncos)
            {
                var g = t.GetComponent<ganador>();
                Assert.True(!t.ActiveSelf || (g.perder.ActiveSelf && g.perderns.ActiveSelf), $"{t.Name} lost its warnings on the way");
            }
            return false;
        }, 60f);
        // At least 8 arrivals are required, so the checks inside the loop cannot pass for lack of
        // traffic.
        Assert.True(llegadas >= 8, $"only {llegadas} logs and coconuts got across");
        Assert.False(rio.Perdio);
    }

    [Fact]
    public void WhileTheLoseScreenHoldsTheGameNoLogMovesOrTakesTony()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        Assert.True(rio.Host.RunUntil(() => Troncos(rio).Any(t => t.ActiveSelf), 10f));
        for (int i = 0; i < 4; i++) rio.Host.Tap("de");
        rio.Host.Tap("ba");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 10f));
        var donde = Troncos(rio).Select(t => t.Position).ToList();
        rio.Host.Seconds(15f);
        // Both lists come from the same query, so they are compared log by log, hidden ones
        // included.
        Assert.Equal(donde, Troncos(rio).Select(t => t.Position).ToList());
        Assert.False(rio.Host.FindAny("tronco").ActiveInHierarchy, "a fall in the water is not blamed on a log");
    }

    [Fact]
    public void TheEasyRiverHasNoLogs()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        // On the hard river a log sets off within 10 seconds, so 20 without one is a fair wait.
        rio.Host.Seconds(20f);
        Assert.Empty(Troncos(rio));
        Assert.Null(rio.Host.Get<SueltaTroncos>());
        Assert.Null(rio.Cont.Owner.GetComponent<perder>());
    }
}
