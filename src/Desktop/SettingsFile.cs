using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The player's or packager's settings (outside links, the store page, ad choices), read from
/// "settings.txt" in the user's data folder: one "key=value" a line, "#" starts a comment. A
/// missing file is no settings; a line without "=" is logged and skipped.
/// </summary>
public static class SettingsFile
{
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "TreintaDias", "settings.txt");

    public static void Apply(string path, Services services)
    {
        if (path == null || !File.Exists(path)) return;
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) { Log.Line("settings: " + e.Message); return; }
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int eq = line.IndexOf('=');
            if (eq <= 0) { Log.Line($"settings: line {i + 1} has no key=value, skipped"); continue; }
            services.Settings[line[..eq].Trim()] = line[(eq + 1)..].Trim();
        }
    }
}
