using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The winning line takes its chicken and leaves three prizes in its place.</summary>
public class elimi : GameScript
{
    public SceneObject galli, ene;
    private bool hecho;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "ganar2" || hecho) return;
        hecho = true;
        var donde = galli?.Position ?? Owner.Position;
        galli?.Destroy();
        if (ene != null) for (int k = 0; k < 3; k++) Instantiate(ene, donde);
        Gallinero.Menos();
    }
}
