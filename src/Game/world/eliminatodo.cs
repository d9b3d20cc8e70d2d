using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Marks the end of a level's run: touching it shows its object and lights the points board.</summary>
public class eliminatodo : GameScript
{
    public SceneObject eli;
    public PUNTOSDOMINICANLEVEL o;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        eli.Mostrar();
        if (o != null) o.punto = true;
    }
}
