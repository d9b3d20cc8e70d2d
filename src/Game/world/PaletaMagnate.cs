using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the tycoon's pieces: gold, sacks, rope.</summary>
public static class PaletaMagnate
{
    public static readonly Color Oro = Color.Hex("#E8B923");
    public static readonly Color Cafe = Color.Hex("#8B5A2B");
    public static readonly Color Soga = Color.Hex("#D9C9A3");
    public static readonly Color Reja = new(60, 60, 70);
}
