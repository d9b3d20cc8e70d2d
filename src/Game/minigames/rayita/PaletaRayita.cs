/*
 * Fixed colours that RayitaArte copies into its own fields for pieces, flags and felt, while the
 * scene's cameras take theirs directly.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the line race's room and stick.</summary>
public static class PaletaRayita
{
    public static readonly Color Cuarto = Color.Hex("#3A2418");
    /// <summary>
    /// Draws the pole of the flag planted where a piece stopped.
    /// </summary>
    public static readonly Color Palito = Color.Hex("#3B2A1A");
    /// <summary>
    /// Through RayitaArte it also colours the stop button and the marker before its first landing.
    /// </summary>
    public static readonly Color Amarillo = Color.Hex("#FFD21F");
    public static readonly Color Azul = Color.Hex("#2E7BEA");
    public static readonly Color Rosa = Color.Hex("#FF6FB1");
    public static readonly Color Rojo = Color.Hex("#E3262E");
    public static readonly Color Fieltro = Color.Hex("#1E7A4C");
}
