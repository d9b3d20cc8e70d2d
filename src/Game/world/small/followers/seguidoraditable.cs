using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps level with Tony along the street, at its own height and depth (a dog at his heels).</summary>
public class seguidoraditable : GameScript
{
    public SceneObject playe;

    public override void Start() => Seguir();

    public override void Update() => Seguir();

    private void Seguir()
    {
        if (playe == null) return;
        var p = Owner.Position;
        Owner.Position = new Vector3(playe.Position.X, p.Y, p.Z);
    }
}
