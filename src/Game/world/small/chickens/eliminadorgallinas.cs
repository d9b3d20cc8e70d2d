using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The chicken remover: a chicken Tony has left alone for more than 3 s wanders off for good,
/// so the yard's count ("cg") makes room for another.
/// </summary>
public class eliminadorgallinas : GameScript
{
    public SceneObject gallina;
    public float time;
    public bool sal;
    private bool hecho;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        sal = false;
        time = 0;
    }

    public override void OnTriggerExit2D(Contact2D other) { if (other.Tag == "Player") sal = true; }

    public override void Update()
    {
        if (sal && time < 4) time += Time.DeltaTime;
        if (time <= 3 || hecho) return;
        hecho = true;
        // A chicken already caught or gone was counted out by itself.
        if (gallina == null || gallina.Destroyed) return;
        gallina.Destroy();
        Gallinero.Menos();
    }
}
