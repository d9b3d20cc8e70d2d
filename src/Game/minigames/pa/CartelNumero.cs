using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The NÚMERO box between calls: the number is cleared at every reset, and an empty box reads
/// as broken, so a grey question mark stands in it until the next number is shouted. It goes
/// once a team has won, when no more numbers come.
/// </summary>
public sealed class CartelNumero : GameScript
{
    public GETOR gestor;
    public SceneObject espera;

    public override void Update()
    {
        if (gestor == null || espera == null) return;
        bool fin = gestor.ga?.ActiveSelf == true || gestor.gb?.ActiveSelf == true;
        espera.SetActive(!fin && string.IsNullOrEmpty(gestor.textonumero?.Value));
    }
}
