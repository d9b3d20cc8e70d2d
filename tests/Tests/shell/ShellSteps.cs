using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>The small checks the shell's scene tests share.</summary>
internal static class ShellSteps
{
    public static bool Shown(GameHost host, string name) => host.FindAny(name)?.ActiveInHierarchy == true;

    /// <summary>The scene stays until just before <paramref name="seconds"/> and is <paramref name="next"/> just after.</summary>
    public static void LeavesAfter(GameHost host, float seconds, string next)
    {
        var here = host.Scene;
        host.Seconds(seconds - 0.1f);
        Assert.Equal(here, host.Scene);
        host.Seconds(0.2f);
        Assert.Equal(next, host.Scene);
    }

    /// <summary>
    /// Steps frames until the condition holds. Background loads build on a worker thread, which
    /// the stepped clock does not wait for, so this also gives that thread real time (up to 10 s).
    /// </summary>
    public static bool Until(GameHost host, Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) return false;
            host.Step();
            Thread.Sleep(1);
        }
        return true;
    }
}
