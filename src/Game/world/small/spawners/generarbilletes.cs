using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One link of a chain of bill spots: the head of the chain (<c>ini</c>) fills every link from
/// the far end back to itself when the level starts.
/// </summary>
public class generarbilletes : GameScript
{
    public bool ini = true;
    public generarbilletes g;
    public SceneObject cuarto;

    public override void Start() { if (ini) Llenar(); }

    public void Llenar()
    {
        g?.Llenar();
        if (cuarto != null) Instantiate(cuarto, Owner.Position);
    }
}
