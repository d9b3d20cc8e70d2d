using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the scrap on the vendor's cart.</summary>
public static class PaletaCarreta
{
    public static readonly Color Lata = Color.Hex("#9AA0A6");
    public static readonly Color Goma = Color.Hex("#6B5B4B");
    public static readonly Color Oxido = Color.Hex("#B0653A");
    public static readonly Color Alambre = Color.Hex("#5A5A5A");
}
