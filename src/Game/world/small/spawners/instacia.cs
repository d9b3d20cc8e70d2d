using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Touched by an object of its tag, leaves its template in its place and goes.</summary>
public class instacia : GameScript
{
    public string nombretag = "Player";
    public SceneObject ene;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != nombretag) return;
        if (ene != null) Instantiate(ene, Owner.Position);
        Owner.Destroy();
    }
}
