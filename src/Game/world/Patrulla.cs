using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A delinquent pacing the square: walks along x between two limits and turns at each.</summary>
public sealed class Patrulla : GameScript
{
    public float desde = -6, hasta = 6, velocidad = 3;

    public override void Update()
    {
        var p = Owner.LocalPosition;
        float x = p.X + velocidad * Time.DeltaTime;
        if (x > hasta || x < desde)
        {
            velocidad = -velocidad;
            x = Math.Clamp(x, desde, hasta);
        }
        Owner.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
