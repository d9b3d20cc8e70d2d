using System.Runtime.InteropServices;

namespace TreintaDias.Desktop;

/// <summary>
/// A connection to the X display a window would open on, to know that it answers. Raylib goes on
/// after its window library fails to reach the display and then crashes on its first drawing call,
/// so on Linux the display is tried first and an unreachable one is reported like a missing one.
/// The connection is held until the window is up: closed just before the window library opens its
/// own, that one was often refused.
/// </summary>
public sealed class X11Display : IDisposable
{
    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    private IntPtr display;

    private X11Display(IntPtr display) => this.display = display;

    /// <summary>
    /// The open connection; null when the display does not answer. Off Linux and under Wayland
    /// (where the window library finds its own way) nothing is tried and the answer is yes.
    /// </summary>
    public static X11Display Open()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return new X11Display(IntPtr.Zero);
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new X11Display(display);
        }
        catch (DllNotFoundException)
        {
            // Without the X library the window library cannot reach a display either.
            return null;
        }
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
