using System.Diagnostics;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>Logs once how long the program took from its start to its first finished frame.</summary>
public static class StartupClock
{
    public const string Prefix = "first frame: ";

    private static bool reported;

    public static void FirstFrameDone()
    {
        if (reported) return;
        reported = true;
        using var self = Process.GetCurrentProcess();
        var ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Log.Line(Prefix + ms.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " ms after start");
    }
}
