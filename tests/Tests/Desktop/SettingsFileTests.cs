/*
 * Checks how SettingsFile.Apply turns a text file into entries of Services.Settings, listening on
 * the static Log for the lines it complains about.
 */
using TreintaDias.Desktop;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Desktop;

public class SettingsFileTests
{
    [Fact]
    public void Key_value_lines_become_settings_and_comments_and_bad_lines_are_skipped()
    {
        var path = Path.Combine(Path.GetTempPath(), "td-settings-" + Guid.NewGuid().ToString("N") + ".txt");
        // Two lines are good; the one without an equals sign and the one with an empty key are
        // each logged; the comment and the blank are skipped silently. The link's value has equals
        // signs of its own, so only the first one may split key from value.
        File.WriteAllLines(path, new[]
        {
            "# links",
            "link.store = https://example.org/treinta?x=1&y=2",
            "",
            "no equals sign here",
            "ads.fail=1",
            "=no key",
        });
        var services = new Services();
        var lines = new List<string>();
        Action<string> sink = lines.Add;
        Log.AddSink(sink);
        try { SettingsFile.Apply(path, services); }
        finally { Log.RemoveSink(sink); File.Delete(path); }

        Assert.Equal("https://example.org/treinta?x=1&y=2", services.Setting("link.store", null));
        Assert.Equal("1", services.Setting("ads.fail", null));
        Assert.Equal(2, services.Settings.Count);
        Assert.Equal(2, lines.Count(l => l.StartsWith("settings: line")));
    }

    [Fact]
    public void A_missing_file_is_no_settings()
    {
        var services = new Services();
        SettingsFile.Apply(Path.Combine(Path.GetTempPath(), "td-none-" + Guid.NewGuid().ToString("N")), services);
        Assert.Empty(services.Settings);
    }
}
