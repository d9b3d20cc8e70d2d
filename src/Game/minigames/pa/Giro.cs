using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Turning and stepping of the yard's runners: they only turn about the vertical axis, so a
/// runner looking at someone looks at them as if they stood at its own height.
/// </summary>
public static class Giro
{
    /// <summary>Turns <paramref name="quien"/> about its vertical axis towards a point.</summary>
    public static void Mirar(SceneObject quien, Vector3 punto)
    {
        if (quien == null) return;
        var d = punto - quien.Position;
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return;
        var r = quien.LocalRotation;
        quien.LocalRotation = new Vector3(r.X, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, r.Z);
    }

    public static void Mirar(SceneObject quien, SceneObject otro)
    {
        if (otro != null) Mirar(quien, otro.Position);
    }

    /// <summary>The way the object faces on the ground.</summary>
    public static Vector3 Frente(SceneObject quien)
    {
        float y = quien.LocalRotation.Y * MathF.PI / 180f;
        return new Vector3(MathF.Sin(y), 0, MathF.Cos(y));
    }

    /// <summary>Steps the object along the way it faces.</summary>
    public static void Avanzar(SceneObject quien, float distancia) => quien.Position += Frente(quien) * distancia;
}
