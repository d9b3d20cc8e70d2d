using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps a vehicle of the traffic on the street: it rides up and down with the ground under it
/// and rolls straight across a gap, as if over a bridge.
/// </summary>
public class rodar : GameScript
{
    /// <summary>Height of the vehicle's centre over the ground.</summary>
    public float altura = 2f;

    public override void LateUpdate()
    {
        var t = LoaderSystem.system?.Cargado?.Template;
        if (t == null) return;
        var p = Owner.Position;
        int col = (int)MathF.Floor(p.X / TonyTuning.Cell);
        int top = -1;
        for (int r = 0; r < t.Height; r++) if (t.Solid(col, r)) top = r; else if (top >= 0) break;
        if (top < 0) return;
        float y = (top + 1) * TonyTuning.Cell + altura;
        if (y != p.Y) Owner.Position = new Vector3(p.X, y, p.Z);
    }
}
