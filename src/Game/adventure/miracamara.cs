using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps its object turned towards a camera. A flat figure drawn under it (with `espejo`)
/// therefore faces the viewer's side: the magnate, who stands looking at the street.
/// </summary>
public class miracamara : GameScript
{
    public SceneObject camara;

    public override void Update()
    {
        if (camara == null) return;
        var d = camara.Position - Owner.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180f / MathF.PI;
        var r = Owner.LocalRotation;
        Owner.LocalRotation = new Vector3(pitch, yaw, r.Z);
    }
}
