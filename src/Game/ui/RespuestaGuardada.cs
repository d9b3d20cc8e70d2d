using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Writes a stored answer into its text every frame ("Menor de edad: SÍ"): the line a question
/// leaves in its place once it has been answered and hidden, so its window never stands empty.
/// </summary>
public sealed class RespuestaGuardada : GameScript
{
    public Text texto;
    public string clave = "", etiqueta = "";

    /// <summary>What the int key's 1 and any other value mean.</summary>
    public string conUno = "SÍ", otro = "NO";

    public override void Update()
    {
        if (texto != null) texto.Value = etiqueta + (PrefStore.GetInt(clave, 0) == 1 ? conUno : otro);
    }
}
