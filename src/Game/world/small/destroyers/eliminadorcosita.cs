using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A piece of a yard game put away when it reaches a "destroy" zone.</summary>
public class eliminadorcosita : GameScript
{
    public override void OnTriggerEnter(Contact3D other) { if (other.Tag == "destroy") Owner.Hide(); }
}
