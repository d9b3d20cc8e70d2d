using TreintaDias.Platform;
using Xunit.Sdk;

namespace TreintaDias.Tests.Soak;

/// <summary>What must hold whatever the player does.</summary>
public static class SoakChecks
{
    /// <summary>45 s of doing nothing: longer than any timed cover, transition or the ending's cutscene.</summary>
    private const int IdleFrames = 2700;

    /// <summary>
    /// The only charges the game takes without looking at the balance: the reel machine's stake
    /// and the hard stepping stones' paid retry. Elsewhere money never falls below 0.
    /// </summary>
    private static readonly string[] UnguardedCharges = { "tragaperras", "trucano 1" };

    /// <summary>A new scene's scripts start on its second frame; the first one still has the time the last scene left.</summary>
    private const int SceneStartFrames = 2;

    public static void EveryFrame(GameHost host, RandomPlayer player, int frame, SoakFrame f)
    {
        if (f.Dinero < 0 && f.Dinero < f.DineroBefore && !UnguardedCharges.Contains(f.SceneBefore) && !UnguardedCharges.Contains(host.Scene))
            Fail(host, player, $"frame {frame}: money fell from {f.DineroBefore} to {f.Dinero}");
        if (f.FramesInScene >= SceneStartFrames && Time.TimeScale != 1 && HeldTime.Holder(host.Runtime) == null)
            Fail(host, player, $"frame {frame}: game time runs at {Time.TimeScale} with no pause, lost screen or spell shown");
        if (player.FramesWithoutTarget > IdleFrames)
            Fail(host, player, $"frame {frame}: nothing to touch for {IdleFrames / 60} s");
    }

    public static void StoreIsFinite(RandomPlayer player)
    {
        var bad = PrefStore.Floats().Where(kv => !float.IsFinite(kv.Value)).Select(kv => $"{kv.Key}={kv.Value}").ToList();
        if (bad.Count > 0) throw new XunitException("the store holds " + string.Join(", ", bad) + "\nlast input:\n" + player.Recent);
    }

    /// <summary>Put down, the game must still offer a way on: something to touch, or a scene that moves on by itself.</summary>
    public static void NotStuck(GameHost host, RandomPlayer player)
    {
        player.LetGo();
        string scene = host.Scene;
        for (int i = 0; i < IdleFrames; i++)
        {
            if (host.Scene != scene || TouchTargets.Find(host.Runtime).Count > 0) return;
            host.Step();
        }
        Fail(host, player, $"left on a screen with nothing to touch in {scene}");
    }

    private static void Fail(GameHost host, RandomPlayer player, string what) =>
        throw new XunitException($"{what} (scene {host.Scene})\nlast input:\n{player.Recent}");
}
