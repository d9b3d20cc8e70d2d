namespace TreintaDias.Tests.Desktop;

/// <summary>Where the desktop program was built next to this test run (same configuration), for tests that start it.</summary>
internal static class DesktopProgram
{
    public static string Path
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(System.IO.Path.Combine(dir.FullName, "TreintaDias.sln"))) dir = dir.Parent;
            Xunit.Assert.True(dir != null, "repository root not found above " + AppContext.BaseDirectory);
            var config = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Debug";
            var path = System.IO.Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "TreintaDias.dll");
            Xunit.Assert.True(File.Exists(path), "desktop program not built: " + path);
            return path;
        }
    }

    /// <summary>True when a window can open here (CI runs the suite under xvfb-run).</summary>
    public static bool HasDisplay =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}
