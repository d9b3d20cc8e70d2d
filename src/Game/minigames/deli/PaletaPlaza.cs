/*
 * Holds the night square's fixed colours; PlazaVisual paints with all four, and DeliScene also
 * gives Noche to its camera background.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the square at night.</summary>
public static class PaletaPlaza
{
    public static readonly Color Noche = Color.Hex("#1B2340");
    public static readonly Color Adoquin = Color.Hex("#5B5F73");
    public static readonly Color Junta = Color.Hex("#4A4E61");
    public static readonly Color Fuente = Color.Hex("#9AA0A6");
}
