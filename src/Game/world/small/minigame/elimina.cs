using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tony reaching it takes the win away (hides <c>ganar</c>).</summary>
public class elimina : GameScript
{
    public SceneObject ganar;

    public override void OnTriggerEnter(Contact3D other) { if (other.Tag == "Player") ganar.Ocultar(); }
}
