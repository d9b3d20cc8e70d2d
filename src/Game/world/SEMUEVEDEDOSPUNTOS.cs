/*
 * Moves its object along x every frame and reverses its speed at either end point.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Goes back and forth along x between two end points.</summary>
public class SEMUEVEDEDOSPUNTOS : GameScript
{
    public float v = 5;
    public SceneObject a, b;
    public bool ab = true, ba = true;

    public override void Update()
    {
        Owner.Translate(new Vector3(v * Time.DeltaTime, 0, 0));
        float x = Owner.Position.X;
        // Each turn disarms its own end, so an object still beyond it cannot flip again.
        if (a != null && x < a.Position.X && ba) { v = -v; ab = true; ba = false; }
        if (b != null && x > b.Position.X && ab) { v = -v; ab = false; ba = true; }
    }
}
