using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>When Tony walks out of it, puts its object away (a sign that is read once).</summary>
public class ultimo : GameScript
{
    public SceneObject ob;

    public override void OnTriggerExit2D(Contact2D other) { if (other.Tag == "Player") ob.Ocultar(); }
}
