/*
 * Drives touches and scripted input through a running host and checks the buttons' events, the
 * held state or axis values, and the lines the host logs. Screen builds the layout of overlapping
 * buttons that the tap, press and point replay tests share, with a counter per button; Place and
 * Boton put its pieces by their centres. The last tests turn to ScriptedInput, first over an idle
 * window, then as a parser of good and bad lines.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// Touches by object name go where a finger would: to the centre of the object on screen,
/// through the same hit test as the mouse, so covers take them and hidden objects cannot be
/// touched; the log says what took each one.
/// </summary>
public class TouchTests
{
    private sealed class Counts { public int Libre, Tapado, Oculto, Abajo, Arriba; }

    /// <summary>Four buttons: one free with a label over it, one under a cover, one hidden, one under the canvas on top.</summary>
    private static (GameHost Host, Counts Clicks) Screen()
    {
        var clicks = new Counts();
        var host = TestScenes.Single(scene =>
        {
            var canvas = scene.Create("canvas");
            canvas.Add(new UiCanvas());
            Boton(canvas, "libre", 200, 200).Click += () => clicks.Libre++;
            // Shares its centre with the button and is created after it, yet a tap there must
            // reach libre: a text added without RaycastTarget lets the touch through.
            Place(canvas, "rotulo", 200, 200).Add(new Text { Value = "LIBRE", Size = new Vector2(200, 80) });
            Boton(canvas, "tapado", 200, 500).Click += () => clicks.Tapado++;
            // RaycastTarget makes the image stop touches. At 300 by 300 it hides the whole 200 by
            // 80 button, and with no handler of its own it swallows the tap, which the log reports
            // as a cover.
            Place(canvas, "cubierta", 200, 500).Add(new Image { Size = new Vector2(300, 300), RaycastTarget = true });
            Boton(canvas, "oculto", 500, 200).Click += () => clicks.Oculto++;
            canvas.Find("oculto").Hide();
            Boton(canvas, "abajo", 500, 800).Click += () => clicks.Abajo++;
            var top = scene.Create("encima");
            top.Add(new UiCanvas { SortOrder = 1 });
            // This canvas sorts above the other, so at 500,800 its contents are hit before abajo.
            // The panel spans 400 by 200 around that point, but arriba, created after it in the
            // same canvas, comes first and gets the touch.
            Place(top, "panel", 500, 800).Add(new Image { Size = new Vector2(400, 200), RaycastTarget = true });
            var arriba = Boton(top, "arriba", 500, 800);
            arriba.Click += () => clicks.Arriba++;
        });
        host.Step();
        return (host, clicks);
    }

    private static SceneObject Place(SceneObject parent, string name, float x, float y)
    {
        var o = parent.CreateChild(name);
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    private static Button Boton(SceneObject parent, string name, float x, float y) =>
        Place(parent, name, x, y).Add(new Button { Size = new Vector2(200, 80) });

    public static TheoryData<string, string, string> Taps => new()
    {
        // name tapped, the click counted, what the log says took the touch
        { "libre", "Libre", "input: tap libre at 200,200 -> libre" },
        { "tapado", "", "input: tap tapado at 200,500 -> cubierta (covers it, takes no touch)" },
        { "oculto", "", "input: tap oculto: it is hidden, nothing touched" },
        { "abajo", "Arriba", "input: tap abajo at 500,800 -> arriba" },
        { "nadie", "", "input: tap nadie: no object has that name" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapByNameLandsWhereAFingerWould(string name, string clicked, string logged)
    {
        var (host, clicks) = Screen();
        using (host)
        {
            host.Tap(name);
            var counts = new Dictionary<string, int>
            {
                ["Libre"] = clicks.Libre, ["Tapado"] = clicks.Tapado, ["Oculto"] = clicks.Oculto,
                ["Abajo"] = clicks.Abajo, ["Arriba"] = clicks.Arriba,
            };
            // An empty clicked matches no key, so a covered, hidden or unknown name must leave all
            // five counters at 0; for "Arriba" that one must be 1 and the others 0.
            foreach (var (k, v) in counts) Assert.True(v == (k == clicked ? 1 : 0), $"{k} clicked {v} times");
            Assert.Contains(logged, host.LogLines);
        }
    }

    [Fact]
    public void EachNamedPressIsItsOwnFingerUntilItsRelease()
    {
        var (host, clicks) = Screen();
        using (host)
        {
            var libre = host.Find("libre").GetComponent<Button>();
            var arriba = host.Find("arriba").GetComponent<Button>();
            // Pressing abajo by name lands on arriba above it, so arriba is the one held. The
            // finger still goes by the name abajo, which is why it is released under that name
            // below.
            host.Press("libre").Press("abajo");
            Assert.True(libre.IsHeld && arriba.IsHeld);
            host.Release("libre");
            Assert.False(libre.IsHeld);
            Assert.True(arriba.IsHeld);
            Assert.Equal(1, clicks.Libre);
            host.Release("abajo");
            Assert.False(arriba.IsHeld);
            Assert.Equal(1, clicks.Arriba);
            host.Release("abajo");
            Assert.Contains("input: up abajo: no finger is down on it", host.LogLines);
            Assert.Equal(1, clicks.Arriba);
        }
    }

    [Fact]
    public void AReleaseAfterTheSceneChangedReachesNothingOfTheOldScene()
    {
        int releases = 0;
        using var host = TestScenes.Host(
            ("uno", scene =>
            {
                var canvas = scene.Create("canvas");
                canvas.Add(new UiCanvas());
                Boton(canvas, "correr", 200, 200).Release += () => releases++;
            }),
            ("dos", scene => scene.Create("vacio")));
        host.Load("uno").Step();
        host.Press("correr");
        // The scene changes while the finger is down, so the later release must find its target
        // gone instead of raising Release on the old button.
        host.Load("dos").Step();
        host.Release("correr");
        Assert.Equal(0, releases);
        Assert.Contains("input: up correr: what it pressed is gone", host.LogLines);
    }

    [Fact]
    public void ReplayedTouchesAtPointsAreHitTestedAndLogged()
    {
        var (host, clicks) = Screen();
        using (host)
        {
            // The +N frames count from the start of the replay; seven steps leave room for the tap
            // at +5 to go down and up again.
            host.Replay("+1 tap 200,200", "+3 tap 200,500", "+5 tap 10,10").Step(7);
            Assert.Equal(1, clicks.Libre);
            Assert.Equal(0, clicks.Tapado);
            Assert.Contains("input: touch at 200,200 -> libre", host.LogLines);
            Assert.Contains("input: touch at 200,500 -> cubierta (covers it, takes no touch)", host.LogLines);
            Assert.Contains("input: touch at 10,10 -> nothing", host.LogLines);
        }
    }

    [Fact]
    public void AReplayedDragMovesAStickAndLettingGoCentresIt()
    {
        using var host = TestScenes.Single(scene =>
        {
            var canvas = scene.Create("canvas");
            canvas.Add(new UiCanvas());
            Place(canvas, "palanca", 300, 1000).Add(new Stick { Size = new Vector2(200, 200) });
        });
        host.Step();
        var seen = new List<float>();
        // The drag runs from the stick's centre to 100 units right of it, half its width and so
        // full tilt, over 4 frames: 0 on the first frame, then 0.25 more on each up to 1. The
        // finger lifts on the sixth and the axis returns to 0.
        host.Replay("+1 drag 300,1000 400,1000 4");
        for (int i = 0; i < 7; i++) { host.Step(); seen.Add(host.Input.GetAxis("Horizontal")); }
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f, 0f, 0f }, seen.Select(v => MathF.Round(v, 3)));
        Assert.Equal(0f, host.Input.GetAxis("Vertical"));
    }

    /// <summary>Reports no key held and centred sticks every frame, as the window does with nobody at it.</summary>
    private sealed class IdleWindow : IInputSource
    {
        public void Poll(InputState state, int frame)
        {
            foreach (var a in new[] { "right", "jump" }) state.SetAction(a, false);
            state.SetAxis("Horizontal", 0f);
        }
    }

    [Fact]
    public void ReplayedKeysAndAxesHoldOverAWindowThatReportsNothing()
    {
        using var host = TestScenes.Single(s => s.Create("x"));
        host.Step();
        // Without a plus sign the numbers are the host's own frames. One has already run, so the
        // loop sees frames 2 to 6: held on 2, 3 and 4 although the inner window writes false and 0
        // each time, released from 5 on.
        var replay = ScriptedInput.Parse(new[] { "2 key right down", "2 axis Horizontal 0.5", "5 key right up", "5 axis Horizontal 0" });
        replay.Inner = new IdleWindow();
        host.Runtime.InputSource = replay;
        var seen = new List<(bool, float)>();
        for (int i = 0; i < 5; i++) { host.Step(); seen.Add((host.Input.GetAction("right"), host.Input.GetAxis("Horizontal"))); }
        Assert.Equal(new[] { (true, 0.5f), (true, 0.5f), (true, 0.5f), (false, 0f), (false, 0f) }, seen);
    }

    [Theory]
    [InlineData("3 axis Horizontal NaN", "line 2")]
    [InlineData("3 axis Horizontal Infinity", "line 2")]
    [InlineData("3 axis Vertical 1.5", "line 2")]
    [InlineData("3 axis Vertical -1.01", "line 2")]
    [InlineData("3 drag 1,1 2,2 0", "line 2")]
    [InlineData("3 drag 1,1 2,2", "line 2")]
    [InlineData("3 tap 1,NaN", "line 2")]
    public void ABadLineIsRefusedWhenTheFileIsRead(string line, string named)
    {
        var e = Assert.Throws<FormatException>(() => ScriptedInput.Parse(new[] { "# primero", line }));
        Assert.StartsWith(named + ":", e.Message);
    }

    /// <summary>
    /// Passes when Parse throws nothing. Several values sit on the edge of what is allowed: axes at
    /// 1 and -1, a point at y 1280, a drag of a single frame.
    /// </summary>
    [Theory]
    [InlineData("1 axis Horizontal 1")]
    [InlineData("1 axis Horizontal -1")]
    [InlineData("1 axis Horizontal -0.25")]
    [InlineData("1 tap 0,1280")]
    [InlineData("1 drag 0,0 720,1280 1")]
    public void GoodLinesAreRead(string line) => ScriptedInput.Parse(new[] { line });
}
