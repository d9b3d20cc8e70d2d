namespace TreintaDias.Platform;

/// <summary>
/// The game's clocks. The frame loop advances it by the real length of each frame; tests step it
/// by exact amounts. Game time is scaled by <see cref="TimeScale"/>; real time is not.
/// </summary>
public sealed class Clock
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame counted, so a stall does not fire a burst of physics steps.</summary>
    public float MaximumDeltaTime = 0.1f;

    public float TimeScale = 1f;

    /// <summary>
    /// The player's game-speed assist (1 = full speed): multiplies game time on top of
    /// <see cref="TimeScale"/>, so a pause at 0 stays 0 and real time is untouched.
    /// </summary>
    public float SpeedFactor = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Game time not yet consumed by physics steps.</summary>
    internal double FixedAccumulator;

    /// <summary>
    /// The part of a physics step that game time has run past the last step (0 to 1): drawing
    /// places moving bodies that far along their last step.
    /// </summary>
    public float StepFraction => (float)Math.Clamp(FixedAccumulator / FixedStep, 0.0, 1.0);

    /// <summary>True while the frame loop runs the fixed steps, so DeltaTime reads the step length.</summary>
    internal bool InFixedStep;

    internal void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0f, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * Math.Max(0f, TimeScale) * Math.Clamp(SpeedFactor, 0f, 1f);
        RealTime += UnscaledDeltaTime;
        GameTime += DeltaTime;
        FixedAccumulator += DeltaTime;
        FrameCount++;
    }
}
