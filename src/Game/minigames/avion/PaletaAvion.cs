/*
 * Holds colours shared by name, each built once when the type is initialised and never reassigned,
 * so changing one here changes it for the code that uses it.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the paper plane and its smoke.</summary>
public static class PaletaAvion
{
    public static readonly Color Humo = new Color(60, 60, 60);
    public static readonly Color Ala = Color.Hex("#E6E9EE");
    public static readonly Color Cola = Color.Hex("#C9CED6");
    public static readonly Color AlaLejana = Color.Hex("#D5DAE1");
    public static readonly Color Pico = Color.Hex("#FF9F1C");
    public static readonly Color Gris = Color.Hex("#5B6270");
}
