using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Where a moving body stood before and after the last physics step. The physics runs in steps of
/// 0.02 s while the screen shows frames of any length, so a body is drawn part of the way along its
/// last step, by the part of a step the clock has already run but the physics has not: at 60 frames
/// a second it then moves on every frame instead of standing still one frame in six.
/// </summary>
internal struct StepPose
{
    private Vector3 before, after;
    private int version;
    private bool known;

    /// <summary>Called just before the step moves the body (after any move a script made).</summary>
    public void Begin(SceneObject o) => before = o.Position;

    /// <summary>Called right after the step has moved the body, before any contact is reported.</summary>
    public void End(SceneObject o)
    {
        after = o.Position;
        version = o.TransformVersion;
        known = true;
    }

    /// <summary>A copy starts with no step behind it.</summary>
    public void Forget() => known = false;

    /// <summary>
    /// How far from its real position the body is drawn: back along its last step by the part of a
    /// step not yet simulated. False when a script has moved the object since the step (a respawn,
    /// a teleport): then it is drawn where it really is, with no smear across the jump.
    /// </summary>
    public readonly bool Offset(SceneObject o, float fraction, out Vector3 offset)
    {
        offset = default;
        if (!known || o.TransformVersion != version) return false;
        offset = (before - after) * (1f - fraction);
        return true;
    }
}

/// <summary>A component whose object the physics moves in steps (bodies, walking agents).</summary>
internal interface IStepMoved
{
    bool DrawOffset(float fraction, out Vector3 offset);
}
