using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps its right-hand side pointed at its object (a lamp, a turret, eyes).</summary>
public class rotacionhaciaobjecto : GameScript
{
    public SceneObject objeto;

    public override void Update()
    {
        if (objeto == null) return;
        var d = objeto.Position - Owner.Position;
        if (d.X == 0 && d.Y == 0) return;
        var r = Owner.LocalRotation;
        Owner.LocalRotation = new Vector3(r.X, r.Y, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
    }
}
