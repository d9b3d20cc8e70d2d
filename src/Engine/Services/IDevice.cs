namespace TreintaDias.Platform;

/// <summary>Device services the game uses: vibration, the clock, links, files and the screen.</summary>
public interface IDevice
{
    void Vibrate();
    DateTime Now { get; }

    /// <summary>Opens an outside link in the user's browser. Hosts accept only http and https.</summary>
    void OpenUrl(string url);

    /// <summary>The application's temporary cache folder.</summary>
    string TemporaryFolder { get; }

    /// <summary>PNG of the whole screen as last drawn, or null when there is no screen.</summary>
    byte[] CaptureScreenPng();

    /// <summary>Sound paused while the window is not focused (front ends set it).</summary>
    bool Focused { get; }
}
