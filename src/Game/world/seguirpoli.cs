using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The patrol cars that close in when Tony is caught: they pull up beside him.</summary>
public class seguirpoli : GameScript
{
    public float dx;

    public override void OnEnable()
    {
        var tony = Runtime.Current.FindWithTag("Player");
        if (tony == null) return;
        var q = Owner.Position;
        Owner.Position = new Vector3(tony.Position.X + dx, q.Y, q.Z);
    }
}
