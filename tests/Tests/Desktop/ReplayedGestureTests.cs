/*
 * Drives real scenes with scripted drags and checks what the game made of them. Each test opens a
 * scene host, builds its replay line from the live positions of the scene's own objects, and steps
 * past the length of the drag before judging the result.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using TreintaDias.Tests.Minigames.Yun;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>Replayed drags in the real scenes that need them: a spell drawn in one stroke, a runner's stick.</summary>
public class ReplayedGestureTests
{
    /// <summary>
    /// Drops Z and rounds to whole numbers, so (359.6, 80.2) is written 360,80.
    /// </summary>
    private static string At(Vector3 p) => $"{p.X:0},{p.Y:0}";

    [Fact]
    public void OneReplayedStrokeThroughThreePointsCastsTheSpell()
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetInt("brujeria", 1); PrefStore.SetFloat("local", 3.1f); });
        host.Tap("brujeria boton");
        var b = host.Get<BRUJERIA>();
        // Points 3, 5 and 7 lie on one diagonal: a straight drag crosses all three.
        host.Replay($"+1 drag {At(b.BOTONES[2].Position)} {At(b.BOTONES[6].Position)} 12").Step(16);
        Assert.Equal(1, host.Tony().anim.GetInteger("conjuro"));
        Assert.NotNull(host.FindAny("constructor magico"));
    }

    [Fact]
    public void AReplayedDragOnTheFirstStickDrivesTheFirstRunnerOnly()
    {
        using var host = YunCarrera.Abrir();
        var stick = host.Find("stick1").GetComponent<Stick>();
        var c = stick.Center;
        var seen = new List<float>();
        host.Replay($"+1 drag {c.X:0},{c.Y:0} {c.X + 200:0},{c.Y:0} 10");
        // Fourteen steps outlast the drag's ten, so the samples catch both the full push, 1, and
        // the return to 0 after the release.
        for (int i = 0; i < 14; i++) { host.Step(); seen.Add(host.Input.GetAxis("Horizontal")); }
        Assert.Equal(1f, seen.Max());
        Assert.Equal(0f, seen[^1]);
        Assert.Equal(0f, host.Input.GetAxis("Horizontal2"));
        Assert.Contains(host.LogLines, l => l.StartsWith($"input: touch at {c.X:0},{c.Y:0} -> stick1"));
    }
}
