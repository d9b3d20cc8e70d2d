using System.Diagnostics;
using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The desktop's share step: the subject, the text and the picture's path go to the clipboard,
/// and the folder holding the picture opens, so the player can attach it anywhere.
/// </summary>
public sealed class DesktopShareSheet : IShareSheet
{
    public void Share(string filePath, string subject, string text)
    {
        var clip = string.Join(" ", new[] { subject?.Trim(), text, filePath }.Where(s => !string.IsNullOrEmpty(s)));
        try { Raylib.SetClipboardText(clip); }
        catch (Exception e) { Log.Line("share: clipboard: " + e.Message); }
        OpenFolder(Path.GetDirectoryName(filePath));
    }

    private static void OpenFolder(string folder)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return;
        try
        {
            // The folder goes as one argument, never through a shell.
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(folder);
            Process.Start(start);
        }
        catch (Exception e) { Log.Line("share: " + e.Message); }
    }
}
