using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The goal: reached by a losing or removing piece, it takes the defeat notices away.</summary>
public class ganador : GameScript
{
    public SceneObject perder, perderns;

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.Tag != "perder" && other.Tag != "destroy") return;
        perder.Ocultar();
        perderns.Ocultar();
    }
}
