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
}
