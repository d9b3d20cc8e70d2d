using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// Starts a child process that hears SIGINT and SIGTERM however this test run was started. A
/// shell without job control starts its background commands with SIGINT ignored, the child
/// inherits that, and .NET keeps an inherited ignore of SIGINT: started so, the game would never
/// hear the Ctrl+C the test sends. The ignore is lifted for the moment of the start only.
/// </summary>
public static class DefaultSignals
{
    private static readonly IntPtr Ignore = 1, Default = 0;

    // Room for any platform's struct sigaction; its first field is the handler everywhere.
    private const int SigactionBytes = 512;

    [DllImport("libc", SetLastError = true)]
    private static extern int sigaction(int signal, IntPtr action, [Out] byte[] old);

    [DllImport("libc", SetLastError = true)]
    private static extern IntPtr signal(int signal, IntPtr handler);

    public static Process Start(ProcessStartInfo start, params int[] signals)
    {
        var lifted = signals.Where(IsIgnored).ToList();
        foreach (var s in lifted) signal(s, Default);
        try { return Process.Start(start); }
        finally { foreach (var s in lifted) signal(s, Ignore); }
    }

    /// <summary>Whether this process ignores the signal, asked without changing what it does with it.</summary>
    public static bool IsIgnored(int number)
    {
        var old = new byte[SigactionBytes];
        return sigaction(number, IntPtr.Zero, old) == 0 && MemoryMarshal.Read<IntPtr>(old) == Ignore;
    }
}
