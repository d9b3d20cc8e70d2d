using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>Tony running at 60 frames a second moves along the street on every frame, and the camera keeps him still on the screen.</summary>
public class SmoothRunTests
{
    [Fact]
    public void Running_tony_moves_against_the_street_on_every_frame_and_holds_his_place_on_the_screen()
    {
        using var host = LevelHost.Open(1);
        host.Seconds(0.5f);
        host.Action("right", true).Seconds(1.5f);
        var film = new FrameFilm(host);
        var tony = film.Track(host.FindAny("dibujo"));
        var street = film.Track(host.FindAny("ContentLevel"));
        host.Step(90);

        var ahead = tony.Zip(street, (t, s) => t.X - s.X).ToList();
        var steps = ahead.Zip(ahead.Skip(1), (a, b) => b - a).ToList();
        Assert.True(steps.Min() > 0, "Tony stood still against the street: " + string.Join(" ", steps.Select(d => d.ToString("F1"))));
        Assert.True(tony.Max(p => p.X) - tony.Min(p => p.X) < 1f, "Tony shook on the screen: " + string.Join(" ", tony.Select(p => p.X.ToString("F1"))));
    }
}
