using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A crate Tony breaks with his head from below: out comes its prize where the crate was.</summary>
public class dectecta1 : GameScript
{
    public SceneObject ene, block, blocktransfor;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "cabezap") return;
        if (ene != null && blocktransfor != null) Instantiate(ene, blocktransfor.Position);
        block?.Destroy();
    }
}
