using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Where an object is drawn this frame: its real position, moved back along the last physics step
/// of the nearest body that carries it (itself or a parent) by the part of a step not yet
/// simulated. Scripts and physics keep the real positions; cameras that follow a moving figure
/// follow this one, or the figure would shake on the screen against the world behind it.
/// </summary>
public static class DrawnPose
{
    public static Vector3 Of(SceneObject o) => o.Position + Offset(o, Fraction(o));

    internal static float Fraction(SceneObject o) => o.Runtime?.Clock.StepFraction ?? 0f;

    /// <summary>The drawing offset of the nearest stepped body at or above the object.</summary>
    internal static Vector3 Offset(SceneObject o, float fraction)
    {
        for (var x = o; x != null; x = x.Parent)
            if (OwnOffset(x, fraction, out var offset)) return offset;
        return Vector3.Zero;
    }

    /// <summary>The object's own stepped body's offset, if it has one that the last step moved.</summary>
    internal static bool OwnOffset(SceneObject o, float fraction, out Vector3 offset)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IStepMoved m && m.DrawOffset(fraction, out offset)) return true;
        offset = default;
        return false;
    }
}
