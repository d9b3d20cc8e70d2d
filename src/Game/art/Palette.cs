using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The game's colours: a bright Caribbean set plus the flag's blue, red and white.</summary>
public static class Palette
{
    public static readonly Color FlagBlue = Color.Hex("#002D62");
    public static readonly Color FlagRed = Color.Hex("#CE1126");
    public static readonly Color Sea = Color.Hex("#1FA4C9");
    public static readonly Color Sky = Color.Hex("#7FD3F7");
    public static readonly Color SkyDeep = Color.Hex("#2E86DE");
    public static readonly Color Sand = Color.Hex("#F6D69B");
    public static readonly Color Palm = Color.Hex("#2BA84A");
    public static readonly Color Leaf = Color.Hex("#7BD35A");
    public static readonly Color Sunset = Color.Hex("#FF8C42");
    public static readonly Color Mango = Color.Hex("#FFC300");
    public static readonly Color Pink = Color.Hex("#FF5C8A");
    public static readonly Color Ink = Color.Hex("#1E1B2E");
    public static readonly Color Paper = Color.Hex("#FFF8EC");
    public static readonly Color Shade = new(0, 0, 0, 150);
    public static readonly Color Money = Color.Hex("#3DBE5A");

    /// <summary>A black veil of the given opacity (0 to 255): shadows, dimmed layers, dark chips.</summary>
    public static Color Velo(byte alpha) => new((byte)0, (byte)0, (byte)0, alpha);

    /// <summary>A white glaze of the given opacity (0 to 255): shines, soft dots, pale strips.</summary>
    public static Color Brillo(byte alpha) => new((byte)255, (byte)255, (byte)255, alpha);
}
