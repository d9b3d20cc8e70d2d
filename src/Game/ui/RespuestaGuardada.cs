using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps a stored answer written in its text ("Menor de edad: SÍ"): the line a question leaves
/// in its place once it has been answered and hidden, so its window never stands empty. The
/// line is rebuilt only when the stored answer changes.
/// </summary>
public sealed class RespuestaGuardada : GameScript
{
    public Text texto;
    public string clave = "", etiqueta = "";

    /// <summary>What the int key's 1 and any other value mean.</summary>
    public string conUno = "SÍ", otro = "NO";

    private bool? escrito;

    public override void Update()
    {
        if (texto == null) return;
        bool uno = PrefStore.GetInt(clave, 0) == 1;
        if (escrito == uno) return;
        escrito = uno;
        texto.Value = etiqueta + (uno ? conUno : otro);
    }
}
