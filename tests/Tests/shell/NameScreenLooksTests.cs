/*
 * Judges the name screen by what is drawn rather than by the state of its objects. The test walks
 * from the launcher to the name field, steps until a DrawnFrame holds the caret, then uses the
 * boxes in that frame to compare the caret with the hint and the title lines with whatever is
 * painted after them.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>What a first-time player sees when the game asks for a name.</summary>
public class NameScreenLooksTests
{
    [Fact]
    public void The_name_panel_leaves_the_title_card_whole_and_the_caret_stands_clear_of_the_hint()
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneCatalog.FirstScene).Step();
        host.Seconds(1.1f).Tap("tato");
        Assert.True(host.RunUntil(() => Shown(host, "scenanombre"), 2f));
        host.Tap("campo");

        // The caret blinks: look at frames until one shows it.
        DrawnFrame frame = null;
        System.Drawing.RectangleF caret = default;
        for (int f = 0; f < 60 && caret.IsEmpty; f++)
        {
            host.Step();
            frame = DrawnFrame.Of(host);
            // The caret is recognised by shape: no text, at most 4 wide and more than 20 high.
            // Without a match the box stays empty and the loop tries the next frame.
            caret = frame.Ops.Where(o => o.Text == null && o.Box.Width <= 4 && o.Box.Height > 20).Select(o => o.Box).LastOrDefault();
        }
        Assert.False(caret.IsEmpty, "no caret in the focused name field");
        var hint = frame.TextBox("Tu nombre");
        Assert.True(caret.Right <= hint.Left, $"caret {caret.Left}..{caret.Right} over the hint starting at {hint.Left}");

        foreach (var line in new[] { "TREINTA DÍAS", "Tony y los 100,000 pesos" })
        {
            var box = frame.TextBox(line);
            int at = frame.Ops.FindLastIndex(o => o.Text == line);
            // Only operations after the line's last drawing can cover it; text and see-through
            // shapes are let pass.
            var over = frame.Ops.Skip(at + 1).Where(o => o.Text == null && o.Color.A == 255 && !DrawnFrame.Overlap(o.Box, box).IsEmpty);
            Assert.True(!over.Any(), $"\"{line}\" is painted over by {string.Join(", ", over.Select(o => o.Box))}");
        }
    }
}
