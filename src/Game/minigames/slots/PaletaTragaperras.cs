/*
 * Holds the fixed colours shared by the slot machines' art, so one change here recolours every
 * drawing that reads the entry. SimboloDibujo takes its fruit and metal tones from here,
 * TragamonedasArte its chrome and blue, and TragamonedasScene its backdrop gradient. Several of
 * those drawings derive their shadows and highlights from an entry with Darker or Lighter, so a
 * new value shifts the shades along with the base.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the slot machines: the cabinet, its lights and lever, the drums and the fruit on them.</summary>
public static class PaletaTragaperras
{
    public static readonly Color Cuerpo = Color.Hex("#B3122E");
    public static readonly Color Oro = Color.Hex("#F5B700");
    public static readonly Color Ventana = Color.Hex("#2A0A12");
    public static readonly Color Mesa = Color.Hex("#7A0C20");
    /// <summary>
    /// Alpha 150 of 255 leaves this red about 59% opaque, so whatever is painted beneath still
    /// shows through; the other entries are given as plain hex colours.
    /// </summary>
    public static readonly Color Raya = Color.Hex("#FF3B3B").WithAlphaByte(150);
    public static readonly Color Bandeja = Color.Hex("#3A3A48");
    public static readonly Color Ranura = Color.Hex("#15151D");
    public static readonly Color Bombillo = Color.Hex("#FFF3B0");
    public static readonly Color BombilloApagado = Color.Hex("#8A6A10");
    public static readonly Color Palanca = Color.Hex("#5A5A68");
    public static readonly Color Vara = Color.Hex("#C9CED6");
    public static readonly Color Rojo = Color.Hex("#E02424");
    public static readonly Color Rodillo = Color.Hex("#FFFDF6");
    public static readonly Color Verde = Color.Hex("#2E9E44");
    public static readonly Color Morado = Color.Hex("#7B3FA0");
    public static readonly Color Naranja = Color.Hex("#FF8C1A");
    public static readonly Color Diamante = Color.Hex("#3FC5F0");
    public static readonly Color Sandia = Color.Hex("#FF4D6D");
    public static readonly Color Rabito = Color.Hex("#6B4423");
    public static readonly Color Herradura = Color.Hex("#9AA5B1");
    public static readonly Color SalonArriba = Color.Hex("#3B1460");
    public static readonly Color SalonAbajo = Color.Hex("#12051F");
    public static readonly Color MarArriba = Color.Hex("#0B3D5C");
    public static readonly Color MarAbajo = Color.Hex("#061A2A");
    public static readonly Color Cromo = Color.Hex("#C9D3DD");
    public static readonly Color Azul = Color.Hex("#0E6BA8");
}
