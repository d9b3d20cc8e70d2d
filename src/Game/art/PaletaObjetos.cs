/*
 * Supplies the colours that Objetos paints with, kept apart from PaletaEscenario although some
 * names occur in both. Several entries work as sets, a base with a lighter, darker or contrasting
 * partner painted over it, so changing one alone alters the contrast that makes the detail
 * readable.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The colours of the small things Tony picks up, buys and looks for: fruit, snacks, a key, and
/// the cap in the flag's blue that he wears once bought.
/// </summary>
public static class PaletaObjetos
{
    /// <summary>
    /// Objetos uses this as its outline ink, so it should stay darker than the fills or the rims
    /// disappear.
    /// </summary>
    public static readonly Color Contorno = Color.Hex("#2B1A10");
    public static readonly Color MangoPiel = Color.Hex("#FF8C1A");
    public static readonly Color MangoRubor = Color.Hex("#E8412C");
    public static readonly Color Platano = Color.Hex("#FFD93B");
    public static readonly Color PlatanoPunta = Color.Hex("#5C3A1E");
    /// <summary>
    /// The three green shades belong to the hanging bunch; the single ripe fruit uses Platano and
    /// PlatanoPunta.
    /// </summary>
    public static readonly Color PlatanoVerde = Color.Hex("#9BC53D");
    public static readonly Color PlatanoVerdeClaro = Color.Hex("#C6E06A");
    public static readonly Color PlatanoTallo = Color.Hex("#5E7A24");
    public static readonly Color CocoCascara = Color.Hex("#7A4A24");
    public static readonly Color CocoClaro = Color.Hex("#8F5A2E");
    /// <summary>
    /// Must stand out against both browns above, since the coconut's eyes lie over them.
    /// </summary>
    public static readonly Color CocoOjo = Color.Hex("#3A2110");
    public static readonly Color PinaHoja = Color.Hex("#2E8B3A");
    public static readonly Color PinaPiel = Color.Hex("#F2B134");
    public static readonly Color PinaRombo = Color.Hex("#B9741C");
    /// <summary>
    /// Derived from the flag's blue, like the crown below, so both follow a change there and the
    /// peak stays the darker of the two.
    /// </summary>
    public static readonly Color GorraVisera = Palette.FlagBlue.Darker(0.3f);
    public static readonly Color GorraTela = Palette.FlagBlue;
    public static readonly Color GorraBanda = Color.Hex("#F5F0E6");
    public static readonly Color ChancletaSuela = Color.Hex("#FFB3C8");
    public static readonly Color ChancletaClavo = Color.Hex("#0B6F8A");
    public static readonly Color Marfil = Color.Hex("#FFFDF5");
    public static readonly Color Aluminio = Color.Hex("#C9CED6");
    /// <summary>
    /// The ridges on the güira show only through their contrast with Aluminio.
    /// </summary>
    public static readonly Color AluminioRaya = Color.Hex("#7E8794");
    public static readonly Color Raspador = Color.Hex("#8A8F98");
    public static readonly Color VidrioVerde = Color.Hex("#1E7A3A");
    public static readonly Color Tapa = Color.Hex("#D9A520");
    public static readonly Color Etiqueta = Color.Hex("#FFF3D6");
    public static readonly Color Oro = Color.Hex("#E0B030");
    public static readonly Color OroOscuro = Color.Hex("#8A6A10");
    public static readonly Color Refresco = Color.Hex("#4A1F10");
    public static readonly Color Salami = Color.Hex("#B23A3A");
    /// <summary>
    /// The cut face, painted over the end of the Salami body and kept paler so that it reads as a
    /// slice.
    /// </summary>
    public static readonly Color SalamiCorte = Color.Hex("#E59A9A");
    public static readonly Color Pollo = Color.Hex("#C97A2B");
    public static readonly Color PolloDorado = Color.Hex("#E7A04A");
}
