using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of witchcraft: the spell book's purples.</summary>
public static class PaletaBrujeria
{
    public static readonly Color Morado = Color.Hex("#6A2C91");
    public static readonly Color Lila = Color.Hex("#C59BFF");
}
