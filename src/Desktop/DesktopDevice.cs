/*
 * Gives the game its desktop services: the local clock, link opening, a temp folder and window
 * state. Screen captures are passed to the canvas given at construction.
 */
using System.Diagnostics;
using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>The desktop as the game's device: the clock, the browser, the temp folder and the window.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly RaylibCanvas canvas;

    public DesktopDevice(RaylibCanvas canvas) { this.canvas = canvas; }

    // A desktop has no motor to buzz.
    public void Vibrate() { }

    public DateTime Now => DateTime.Now;

    public void OpenUrl(string url)
    {
        // Only absolute http and https links go on, because the system opener would also act on
        // other schemes, such as file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Line("open: refused " + url);
            return;
        }
        // A missing opener is logged, not thrown into the game.
        try { Process.Start(Opener(uri.AbsoluteUri)); }
        catch (Exception e) { Log.Line("open: " + e.Message); }
    }

    private static ProcessStartInfo Opener(string url)
    {
        // Windows needs the shell to resolve a URL; elsewhere a helper program takes it as an
        // argument.
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", url) { UseShellExecute = false };
    }

    public string TemporaryFolder
    {
        get
        {
            // Created on every read, so the folder exists even if it was cleared meanwhile.
            var dir = Path.Combine(Path.GetTempPath(), "TreintaDias");
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    public byte[] CaptureScreenPng() => canvas.CapturePng();

    public bool Focused => Raylib.IsWindowFocused();
}
