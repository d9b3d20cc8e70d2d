/*
 * Supplies the fixed colours TelefonoScene uses for its backdrop, floor lines and phone rings.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the phone call's room.</summary>
public static class PaletaTelefono
{
    public static readonly Color ParedArriba = Color.Hex("#F3C98B");
    public static readonly Color ParedAbajo = Color.Hex("#C98B4B");
    public static readonly Color Tabla = Color.Hex("#6E4520");
    /// <summary>
    /// Celular overrides the alpha for each ring, outward: 90, 62, 34.
    /// </summary>
    public static readonly Color Onda = Color.White;
}
