using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Marks the end of a level's run: touching it shows its object.</summary>
public class eliminatodo : GameScript
{
    public SceneObject eli;

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "Player") eli.Mostrar(); }
}
