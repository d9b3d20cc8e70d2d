namespace TreintaDias.Platform;

/// <summary>What a routine may yield.</summary>
public static class Wait
{
    /// <summary>Seconds of game time: stops while TimeScale is 0.</summary>
    public static WaitSeconds Seconds(float s) => new(s);

    /// <summary>Seconds of real time: runs on while TimeScale is 0.</summary>
    public static WaitRealtime Realtime(float s) => new(s);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>Resumes on the first frame the condition holds.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed class WaitSeconds
{
    public WaitSeconds(float duration) { Duration = duration; }
    public float Duration { get; }
}

public sealed class WaitRealtime
{
    public WaitRealtime(float duration) { Duration = duration; }
    public float Duration { get; }
}

public sealed class WaitEndOfFrame { }

public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) { Condition = condition; }
    public Func<bool> Condition { get; }
}
