using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using TreintaDias.Tests.Minigames.Slots;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>The logs of the hard river, in the real scene.</summary>
public class TroncosRioTest
{
    private static List<SceneObject> Troncos(RioEnMarcha rio) =>
        rio.Host.Runtime.FindObjectsOfType<eliminadorcosita>(true).Select(e => e.Owner).Where(o => o.Tag == "destroy").ToList();

    [Fact]
    public void ALogThatReachesTonyOnAStoneEndsTheGameAndTheScreenSaysWhy()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        rio.Cont.azar = new AzarFijo(0);
        for (int i = 0; i < 3; i++) Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("ida3") < 0.5f);
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 45f), "a log comes down the third stone's lane");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(rio.Donde.Y > 0, "Tony was standing on his stone, not sinking");
        var linea = rio.Host.FindAny("tronco");
        Assert.True(linea.ActiveInHierarchy);
        Assert.Equal(TroncosRio.Linea, linea.GetComponent<Text>().Value);

        var pantalla = DrawnFrame.Of(rio.Host);
        Assert.False(pantalla.Hidden(TroncosRio.Linea));
        Assert.True(DrawnFrame.Overlap(pantalla.TextBox(TroncosRio.Linea), pantalla.TextBox("Su moña es de: 0")).IsEmpty);
    }

    [Fact]
    public void ALogIsWarnedOfUpstreamAndTakesItsWarningsDownOncePastTheRiver()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        var troncos = Troncos(rio);
        Assert.True(rio.Host.RunUntil(() => troncos.Any(t => t.ActiveSelf), 10f));
        var tronco = troncos.First(t => t.ActiveSelf);
        var aviso = tronco.GetComponent<ganador>();
        Assert.True(aviso.perder.ActiveSelf && aviso.perderns.ActiveSelf, "its warnings come up as it sets off");

        // Fair warning: seconds pass before the log's front reaches the crossing.
        float ida = rio.Host.FindAny("ida1").Position.X - 1f;
        float antes = 0;
        while (tronco.Position.X + 1.2f < ida) { rio.Host.Step(); antes += GameHost.Frame60; }
        Assert.True(antes >= 3f, $"only {antes:f1} s of warning");

        Assert.True(rio.Host.RunUntil(() => !tronco.ActiveSelf, 20f), "the line past the river puts it away");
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
        var visto = troncos.Concat(cocos).ToDictionary(o => o, o => o.ActiveSelf);
        int llegadas = 0;
        rio.Host.RunUntil(() =>
        {
            foreach (var o in visto.Keys.ToList())
            {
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
        Assert.Equal(donde, Troncos(rio).Select(t => t.Position).ToList());
        Assert.False(rio.Host.FindAny("tronco").ActiveInHierarchy, "a fall in the water is not blamed on a log");
    }

    [Fact]
    public void TheEasyRiverHasNoLogs()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Host.Seconds(20f);
        Assert.Empty(Troncos(rio));
        Assert.Null(rio.Host.Get<SueltaTroncos>());
        Assert.Null(rio.Cont.Owner.GetComponent<perder>());
    }
}
