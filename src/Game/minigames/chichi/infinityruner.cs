using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One piece of an endless strip: it slides left and, once far enough out, takes its twin's place.</summary>
public sealed class infinityruner : GameScript
{
    public SceneObject homologo;
    public float velocidad = -10;
    public float distanciamaxima = 20;

    public override void Update()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(p.X + velocidad * Time.DeltaTime, p.Y, p.Z);
        if (Owner.LocalPosition.X < -distanciamaxima && homologo != null) Owner.Position = homologo.Position;
    }
}
