namespace TreintaDias;

/// <summary>
/// Remembers the number a label last showed, so a label that follows a stored amount every frame
/// writes its text only when the amount moves instead of building a new string each frame.
/// </summary>
public sealed class CifraMostrada
{
    private float? ultima;

    /// <summary>True the first time and whenever <paramref name="valor"/> differs from the last one seen.</summary>
    public bool Cambio(float valor)
    {
        if (ultima == valor) return false;
        ultima = valor;
        return true;
    }
}
