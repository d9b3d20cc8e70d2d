using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Runs the game in a resizable window at 60 frames a second: the picture letterboxed at any
/// window size, full screen as the player's option says (F11 flips it), sound held while the window is in the background.
/// </summary>
public sealed class WindowRunner
{
    private const string Title = "Treinta Días";

    private readonly Runtime runtime;
    private readonly Options options;
    private readonly IInputSource replay;
    private readonly StopSignal signal;

    public WindowRunner(Runtime runtime, Options options, ScriptedInput replay, StopSignal signal = null)
    {
        this.runtime = runtime;
        this.options = options;
        this.replay = replay;
        this.signal = signal;
    }

    /// <summary>Opens the window; false when there is no display to open it on.</summary>
    public static bool OpenWindow()
    {
        using var display = X11Display.Open();
        if (display == null) return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(540, 960, Title);
        if (!Raylib.IsWindowReady()) return false;
        FitToScreen();
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetTargetFPS(FrameTimes.TargetFps());
        // Escape is the game's pause key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        return true;
    }

    /// <summary>A 9:16 window as tall as most of the screen allows, centred.</summary>
    private static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        int h = Math.Min(960, (int)(mh * 0.85f));
        int w = h * 9 / 16;
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition((mw - w) / 2, (mh - h) / 2);
    }

    /// <summary>Plays until the window closes, a signal asks to stop or the frames run out; returns the exit status.</summary>
    public int Run(TextWriter err)
    {
        using var canvas = new RaylibCanvas();
        using var audio = RaylibAudioOut.Open();
        var renderer = new Renderer();
        var input = new InputMap();
        runtime.ThrowOnScriptError = false;
        runtime.Audio.Out = audio;
        runtime.Services.Device = new DesktopDevice(canvas);
        runtime.Services.Share = new DesktopShareSheet();
        runtime.InputSource = replay is ScriptedInput s ? WithInner(s, input) : input;
        runtime.Draw = () =>
        {
            canvas.BeginFrame();
            renderer.Render(runtime, canvas);
            canvas.EndFrame();
        };
        int frames = 0;
        var times = new FrameTimes();
        while (!Raylib.WindowShouldClose() && signal?.Raised != true && !runtime.QuitRequested && (options.Frames == null || frames < options.Frames))
        {
            times.Begin();
            PantallaCompleta.Follow();
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Box = box;
            audio.Update(Raylib.IsWindowFocused());
            runtime.Frame(FrameTimes.Step(Raylib.GetFrameTime()));
            Present(canvas, box);
            times.End();
            if (frames++ == 0) StartupClock.FirstFrameDone();
        }
        Log.Line(times.Summary());
        return Finish(canvas, err);
    }

    private static ScriptedInput WithInner(ScriptedInput replay, IInputSource window)
    {
        replay.Inner = window;
        return replay;
    }

    private static void Present(RaylibCanvas canvas, Letterbox box)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        canvas.Present(box);
        Raylib.EndDrawing();
    }

    private int Finish(RaylibCanvas canvas, TextWriter err)
    {
        if (options.Screenshot == null) return 0;
        if (canvas.SavePng(options.Screenshot)) return 0;
        err.WriteLine("could not write the screenshot " + options.Screenshot);
        return 1;
    }

    public static void CloseWindow()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
