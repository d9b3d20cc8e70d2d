/*
 * Moves its owner vertically each frame, reversing once it has passed cuantosube above or below
 * the height read in Start.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Rises and sinks around its start height: the lifts of the levels.</summary>
public class subeybaja : GameScript
{
    public float arriba, cuantosube = 2, velocidad = 2;
    public bool sube = true, baja, unavez = true;

    public override void Start() => arriba = Owner.Position.Y;

    public override void Update()
    {
        float y = Owner.Position.Y;
        // From a start height of 10 with cuantosube 2, it turns only past 12 or below 8.
        if (sube && y > arriba + cuantosube) { sube = false; baja = true; }
        else if (baja && y < arriba - cuantosube) { baja = false; sube = true; }
        Owner.Translate(new Vector3(0, (sube ? 1 : -1) * velocidad * Time.DeltaTime, 0));
    }
}
