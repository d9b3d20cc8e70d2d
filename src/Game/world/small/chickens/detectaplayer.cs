using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A chicken's eye: Tony coming at it makes it turn about and run the other way.</summary>
public class detectaplayer : GameScript
{
    public SceneObject ga;
    public codigogallina m;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        if (ga != null) { var s = ga.LocalScale; ga.LocalScale = new Vector3(-s.X, s.Y, s.Z); }
        if (m != null) m.velocidad = -m.velocidad;
    }
}
