using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Sits exactly where its object is, every frame.</summary>
public class seguirobjeto : GameScript
{
    public SceneObject objeto;

    public override void Update() { if (objeto != null) Owner.Position = objeto.Position; }
}
