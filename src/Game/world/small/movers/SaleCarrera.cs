using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The start and the end of a bill rush in a level: Tony entering the start sets the shared-speed
/// spawner going (`instanciador.comenzar`); reaching the spawner stops it (`cancelargen`).
/// </summary>
public sealed class SaleCarrera : GameScript
{
    public instanciador gen;
    public bool parar;
    private bool hecho;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || hecho || gen == null) return;
        hecho = true;
        if (parar) gen.cancelargen(); else gen.comenzar();
    }
}
