using TreintaDias.Platform;
using TreintaDias.Tests.Wiring;
using Xunit;

namespace TreintaDias.Tests.Soak;

/// <summary>
/// Every scene, played a while by a random player: nothing throws, the store keeps only finite
/// numbers, money never goes below zero, game time runs at 1 unless a screen that holds it is
/// shown, and the player is never left on a screen with nothing to touch.
/// </summary>
public class SoakTests
{
    /// <summary>A longer hunt on a developer's machine: TREINTADIAS_SOAK=SEEDS[,FRAMES].</summary>
    private static readonly string[] Hunt = (Environment.GetEnvironmentVariable("TREINTADIAS_SOAK") ?? "").Split(',');
    private static readonly int Frames = Hunt.Length > 1 ? int.Parse(Hunt[1]) : 3000;
    private const int Wander = 300;
    /// <summary>Three players: a frantic one with nothing, a calm one with a little money, a calm one well on in the game.</summary>
    private static readonly (int Seed, string Prefs)[] Players =
    {
        (1, ""), (2, "dinero=700"), (3, "dinero=60000,nivel=5"),
    };

    /// <summary>How a player reaches a scene when the catalogue's defaults are not what he has.</summary>
    private static readonly Dictionary<string, string> AsReached = new()
    {
        [SceneNames.LevelInsignia] = "s:Insignia_Progress=colmadero",
        // The win scene is only reached with El topo's 100,000 pesos in hand at the month end.
        ["m1win"] = "nivel=16,dinero=100000",
        ["m1lose"] = "nivel=16,dinero=20000",
    };

    public static TheoryData<string, string, int> Cases()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var name in SceneCatalog.Create().Names)
            foreach (var (seed, prefs) in AllPlayers()) data.Add(name, Join(prefs, AsReached.GetValueOrDefault(name, "")), seed);
        // The level scene at a mine level, the month end and the quiz.
        foreach (var prefs in new[] { "nivel=11,dinero=8000", "nivel=15,dinero=99000", "nivel=86" })
            data.Add(SceneNames.Level1Clone, prefs, 7);
        return data;
    }

    private static IEnumerable<(int Seed, string Prefs)> AllPlayers()
    {
        int seeds = int.TryParse(Hunt[0], out var n) ? n : Players.Length;
        for (int i = 0; i < seeds; i++)
            yield return i < Players.Length ? Players[i] : (i + 1, Players[i % Players.Length].Prefs);
    }

    /// <summary>The scene's own prefs come last, so they win over the player's.</summary>
    private static string Join(string a, string b) => string.Join(",", new[] { a, b }.Where(x => x != ""));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_random_player_breaks_nothing(string scene, string prefs, int seed)
    {
        using var host = WiringCheckTests.Open(scene, prefs);
        var player = new RandomPlayer(host, seed, seed % 3 == 1 ? 0.08 : 0.03);
        int away = 0;
        var f = new SoakFrame();
        for (int frame = 0; frame < Frames; frame++)
        {
            player.Frame(frame);
            f.Before(host);
            Step(host, player, frame);
            f.After(host);
            SoakChecks.EveryFrame(host, player, frame, f);
            if (frame % 60 == 0) SoakChecks.StoreIsFinite(player);
            away = host.Scene == scene ? 0 : away + 1;
            if (away > Wander) Return(host, scene, player);
        }
        SoakChecks.StoreIsFinite(player);
        SoakChecks.NotStuck(host, player);
    }

    private static void Step(GameHost host, RandomPlayer player, int frame)
    {
        try { host.Step(); }
        catch (Exception e)
        {
            throw new Xunit.Sdk.XunitException($"frame {frame} in {host.Scene} threw {e}\nlast input:\n{player.Recent}");
        }
    }

    /// <summary>The run wandered off (to the hub, mostly): open its scene again as the hub would.</summary>
    private static void Return(GameHost host, string scene, RandomPlayer player)
    {
        player.LetGo();
        // A scene change the game has begun finishes first: the fading cover waits for its scene.
        host.RunUntil(() => PantallaDeCarga.Instancia?.imageDeCarga.Owner.ActiveSelf != true, 3f);
        Time.TimeScale = 1;
        host.Load(scene).Step();
        if (scene == SceneNames.Level1Clone) Adventure.LevelHost.WaitForLevel(host);
    }
}
