/*
 * Fixed colours shared by the game's drawings and builders, set once when the class is first used.
 * PatioPa copies several into its own fields, PaCampo takes the skins and PaPantalla the grey of
 * the waiting "?".
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the handkerchief game's field: palm, dust, fence, and the players' skins.</summary>
public static class PaletaPa
{
    public static readonly Color Tronco = Color.Hex("#6E4B32");
    public static readonly Color Copa = Color.Hex("#2E7D32");
    /// <summary>
    /// The fourth value makes it partly see-through, 120 of 255, so the cracks PatioPa draws with
    /// it let the cement show.
    /// </summary>
    public static readonly Color Polvo = new Color(150, 140, 125, 120);
    public static readonly Color Cerca = new Color(120, 115, 105);
    public static readonly Color PielCafe = Color.Hex("#7B4A2A");
    public static readonly Color PielTostada = Color.Hex("#B97A4B");
    public static readonly Color Tierra = Color.Hex("#C9A46B");
    public static readonly Color Cemento = Color.Hex("#D9D2C3");
    public static readonly Color Raya = Color.Hex("#FFFDF5");
    public static readonly Color Pared = Color.Hex("#F4D35E");
    public static readonly Color Zocalo = Color.Hex("#2E5C9A");
    public static readonly Color Ventana = Color.Hex("#2B3A55");
    public static readonly Color Block = Color.Hex("#B8B2A6");
    public static readonly Color Techo = Color.Hex("#8E5B3E");
    public static readonly Color Espera = new(170, 170, 170);
}
