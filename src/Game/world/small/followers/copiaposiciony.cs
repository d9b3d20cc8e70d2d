using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Rides up with the mission bar's top (<c>b</c>) until the money or the bar reaches 65,000.</summary>
public class copiaposiciony : GameScript
{
    public SceneObject b;
    public mision1 m1;

    public override void Update()
    {
        if (b == null || m1 == null) return;
        if (!(PrefStore.GetFloat(StoreKeys.Dinero, 0) < 65000) || !(m1.n < 65000)) return;
        var p = Owner.Position;
        Owner.Position = new Vector3(p.X, b.Position.Y, p.Z);
    }
}
