/*
 * Fixes the yun game's shared colours once, when the class is first used, for drawing code such as
 * BarrioArte's walls and ManoArte's hand to read.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the yun game's neighbourhood and yard.</summary>
public static class PaletaYun
{
    public static readonly Color Rosa = Color.Hex("#FF6FA8");
    public static readonly Color Turquesa = Color.Hex("#37C6E0");
    public static readonly Color Amarillo = Color.Hex("#FFD23F");
    public static readonly Color Lila = Color.Hex("#B084F5");
    /// <summary>
    /// Alpha 215 of 255 is about 84% opaque, so the scene shows faintly through the board.
    /// </summary>
    public static readonly Color Barra = Palette.FlagBlue.WithAlphaByte(215);
    public static readonly Color Bordillo = Color.Hex("#C98F55");
    public static readonly Color Tiza = Color.Hex("#FFD600");
    public static readonly Color Grama = Color.Hex("#4CC25A");
    public static readonly Color GramaOscura = Color.Hex("#3AA84B");
    public static readonly Color Tierra = Color.Hex("#E2B074");
    public static readonly Color TierraSegunda = Color.Hex("#D9A265");
    public static readonly Color ManoPiel = Color.Hex("#F2C18D");
    /// <summary>
    /// ManoArte draws this first and wider, 24 against 18, leaving a rim of 3 each side.
    /// </summary>
    public static readonly Color ManoBorde = Color.Hex("#7A4A22");
}
