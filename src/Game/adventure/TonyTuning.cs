namespace TreintaDias;

/// <summary>
/// Tony's body in the level scene, chosen so the controller's tuning reads as a good run and
/// jump on cells of 4 world units:
/// mass 1.5 and gravity scale 11.7 (gravity 9.81 x 11.7 = 114.8 units/s^2) turn the jump impulse
/// 85 into a take-off speed of 56.7 units/s: a jump 14 units (3.5 cells) high lasting 0.99 s,
/// which at the run speed of 18 covers 17.8 units (4.4 cells). Powered (120) he rises 27.9 units
/// (7 cells). His box is 2.4 x 4.4 units: a little over one cell tall, so he needs two free cells.
/// </summary>
public static class TonyTuning
{
    public const float Cell = 4f;
    public const float Mass = 1.5f;
    public const float GravityScale = 11.7f;
    public const float Gravity = 9.81f * GravityScale;
    public const float Width = 2.4f;
    public const float Height = 4.4f;

    public const float RunForce = 18f;
    public const float RunSpeed = 18f;
    public const float MaxSpeed = 25f;
    public const float JumpImpulse = 85f;
    public const float PoweredImpulse = 120f;

    public static float TakeOffSpeed(float impulse = JumpImpulse) => impulse / Mass;

    /// <summary>Highest rise of a jump in world units.</summary>
    public static float JumpHeight(float impulse = JumpImpulse)
    {
        float v = TakeOffSpeed(impulse);
        return v * v / (2f * Gravity);
    }

    /// <summary>
    /// Seconds from take-off until the feet come down through a surface dy units higher (negative
    /// for lower); NaN when the jump cannot reach it.
    /// </summary>
    public static float TimeToLand(float dy, float impulse = JumpImpulse)
    {
        float v = TakeOffSpeed(impulse);
        float disc = v * v - 2f * Gravity * dy;
        if (disc < 0) return float.NaN;
        return (v + MathF.Sqrt(disc)) / Gravity;
    }

    /// <summary>How far sideways a running jump carries him onto a surface dy units higher.</summary>
    public static float JumpReach(float dy, float speed = RunSpeed, float impulse = JumpImpulse)
    {
        float t = TimeToLand(dy, impulse);
        return float.IsNaN(t) ? -1f : speed * t + Width;
    }
}
