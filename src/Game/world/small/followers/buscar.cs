using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Hovers two units over its target (Tony unless set): a marker over his head.</summary>
public class buscar : GameScript
{
    public SceneObject respawn;

    public override void Start() { if (respawn == null) respawn = Runtime.Current.FindWithTag("Player"); }

    public override void Update()
    {
        if (respawn == null) return;
        var p = respawn.Position;
        Owner.Position = new Vector3(p.X, p.Y + 2, Owner.Position.Z);
    }
}
