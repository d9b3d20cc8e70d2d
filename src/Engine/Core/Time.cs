namespace TreintaDias.Platform;

/// <summary>The running game's clock, as the scripts read it.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;

    /// <summary>Seconds of game time in this frame (the step length inside FixedUpdate).</summary>
    public static float DeltaTime => C.InFixedStep ? FixedDeltaTime : C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float FixedDeltaTime => Clock.FixedStep;

    /// <summary>0 stops physics and game-time waits; real-time waits run on.</summary>
    public static float TimeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = Math.Max(0f, value);
    }

    public static int FrameCount => C.FrameCount;
    public static float GameTime => (float)C.GameTime;
    public static float RealTime => (float)C.RealTime;
}
