using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Writes the jumps made on the lose message when it is shown.</summary>
public sealed class ResumenCuerda : GameScript
{
    public CUERDA cuerda;
    public Text texto;

    public override void OnEnable()
    {
        if (cuerda == null || texto == null) return;
        texto.Value = Frase(cuerda.contaador);
    }

    public static string Frase(float saltos) => saltos switch
    {
        0 => "No saltaste ni una vez",
        1 => "Saltaste 1 vez",
        _ => "Saltaste " + saltos.ToString("f0") + " veces",
    };
}
