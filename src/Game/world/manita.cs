using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The muggers' reach: whether Tony is inside it.</summary>
public class manita : GameScript
{
    public bool vp;

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "Player") vp = true; }

    public override void OnTriggerExit2D(Contact2D other) => vp = false;
}
