/*
 * Gives BancaArte the colours it paints the kiosk with.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the lottery stand's board and counter.</summary>
public static class PaletaBanca
{
    public static readonly Color Tablero = Color.Hex("#FFF3D6");
    public static readonly Color Rejilla = new Color(60, 60, 70, 90);
    public static readonly Color Mostrador = Color.Hex("#8A5A2B");
    public static readonly Color MostradorBorde = Color.Hex("#5E3B1A");
    public static readonly Color Pared = Color.Hex("#2BB5A6");
    /// <summary>
    /// Indexed by prize place, first to third, so BancaArte.Puesto needs at least three entries;
    /// readonly fixes the array reference, not its elements.
    /// </summary>
    public static readonly Color[] Bolas = { Color.Hex("#E02424"), Color.Hex("#1F6FD1"), Color.Hex("#2E9E44") };
}
