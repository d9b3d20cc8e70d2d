using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the find-the-object game's table and room.</summary>
public static class PaletaMesa
{
    public static readonly Color Madera = Color.Hex("#A0652E");
    public static readonly Color Borde = Color.Hex("#5A3412");
    public static readonly Color Veta = Color.Hex("#7A4A1E").WithAlphaByte(120);
    public static readonly Color Fondo = Color.Hex("#7A2E12");
}
