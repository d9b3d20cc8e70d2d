using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the map: the border, the neighbour's name, the frame.</summary>
public static class PaletaMapa
{
    public static readonly Color Frontera = Color.Hex("#8A3B2E");
    public static readonly Color Vecino = Color.Hex("#5E666B");
    public static readonly Color Marco = new Color(20, 30, 40, 220);
    public static readonly Color Tierra = Color.Hex("#63B84A");
    public static readonly Color TierraHaiti = Color.Hex("#A7ADB1");
    public static readonly Color Montana = Color.Hex("#3F8F3A");
}
