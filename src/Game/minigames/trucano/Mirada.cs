using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Turning and stepping helpers of the river game's walkers.</summary>
public static class Mirada
{
    /// <summary>Turns the walker about the vertical axis only, so it faces the point at its own height.</summary>
    public static void Hacia(SceneObject quien, SceneObject objetivo)
    {
        if (quien == null || objetivo == null) return;
        var d = objetivo.Position - quien.Position;
        if (d.X == 0 && d.Z == 0) return;
        var r = quien.LocalRotation;
        quien.LocalRotation = new Vector3(r.X, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, r.Z);
    }

    /// <summary>The walker's own forward axis in the world.</summary>
    public static Vector3 Frente(SceneObject quien)
    {
        var f = Vector3.TransformNormal(Vector3.UnitZ, quien.WorldMatrix);
        return f.LengthSquared() > 0 ? Vector3.Normalize(f) : Vector3.UnitZ;
    }

    /// <summary>A point moved toward a target by at most a given distance, landing on it exactly.</summary>
    public static Vector3 Acercar(Vector3 desde, Vector3 hasta, float maximo)
    {
        var d = hasta - desde;
        float largo = d.Length();
        if (largo <= maximo || largo == 0f) return hasta;
        return desde + d / largo * maximo;
    }
}
