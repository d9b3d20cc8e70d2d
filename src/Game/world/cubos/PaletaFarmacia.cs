/*
 * Holds the fixed colours shared by FarmaciaArte and the interior images of FarmaciaUi. The wall,
 * counter and counter top come in day and night pairs, so a change to one usually calls for a look
 * at its partner.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the pharmacy, by day and by night.</summary>
public static class PaletaFarmacia
{
    /// <summary>
    /// Lies behind the night interior; by day Pared fills that role as well as the wall.
    /// </summary>
    public static readonly Color FondoNoche = Color.Hex("#1B2440");
    public static readonly Color Pared = Color.Hex("#E8F6EF");
    public static readonly Color ParedNoche = Color.Hex("#2C3A5E");
    /// <summary>
    /// Seen through the window at night; its day partner is Palette.Sky.
    /// </summary>
    public static readonly Color CieloNoche = Color.Hex("#0E1530");
    public static readonly Color Repisa = Color.Hex("#8A6A4A");
    public static readonly Color MostradorNoche = Color.Hex("#3D2F2A");
    public static readonly Color Mostrador = Color.Hex("#B07A45");
    public static readonly Color TopeNoche = Color.Hex("#5A463C");
    public static readonly Color Tope = Color.Hex("#D7A56F");
    public static readonly Color Letrero = Color.Hex("#F2F7F4");
}
