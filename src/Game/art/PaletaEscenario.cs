/*
 * Gives scenery code one shared set of named colours, so a change here reaches every picture that
 * reads the name. The values are fixed when the class is first used. Most are opaque; those built
 * with a fourth number are see-through and let what was painted before them show, so they depend
 * on drawing order.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the scenery: trunks and wood, roofs, glass, metal and the sky's lights.</summary>
public static class PaletaEscenario
{
    public static readonly Color Tronco = Color.Hex("#8B5A2B");
    public static readonly Color Coco = Color.Hex("#5C3A1A");
    public static readonly Color Madera = Color.Hex("#A0522D");
    public static readonly Color MaderaClara = Color.Hex("#C68642");
    public static readonly Color MaderaOscura = Color.Hex("#6B3A1E");
    public static readonly Color Puerta = Color.Hex("#7A4B2A");
    /// <summary>
    /// Also the lift's steel: MontacargasVisual takes its Acero from here, not from the Acero
    /// below, and darkens it for deck and rails.
    /// </summary>
    public static readonly Color Zinc = Color.Hex("#8C8C8C");
    public static readonly Color Vidrio = Color.Hex("#CFEFFF");
    public static readonly Color Metal = Color.Gray;
    /// <summary>
    /// Follows the main ink colour, so changing Palette.Ink changes this too.
    /// </summary>
    public static readonly Color Goma = Palette.Ink;
    public static readonly Color Nube = new(255, 255, 255, 230);
    public static readonly Color Ala = Color.Hex("#D8E2EC");
    public static readonly Color Piedra = Color.Hex("#7D7D7D");
    public static readonly Color PiedraClara = Color.Hex("#9A9A9A");
    /// <summary>
    /// Not the bottle in Objetos, which is painted with VidrioVerde.
    /// </summary>
    public static readonly Color Botella = Color.Hex("#2E8B57");
    public static readonly Color Muro = Color.Hex("#D9CBB0");
    public static readonly Color MuroSombra = Color.Hex("#B8A88A");
    public static readonly Color Farol = Color.Hex("#FFF1A8");
    /// <summary>
    /// Salami and Refresco also exist in PaletaObjetos with other values; Objetos reads those, so
    /// changing these leaves the item pictures as they are.
    /// </summary>
    public static readonly Color Salami = Color.Hex("#B5452E");
    public static readonly Color Refresco = Color.Hex("#7A1F1F");
    public static readonly Color Sofa = new(150, 90, 140);
    public static readonly Color Pantalla = new(70, 90, 110);
    public static readonly Color Piso = Color.Hex("#C98B5B");
    public static readonly Color PisoJunta = Color.Hex("#A8703F");
    public static readonly Color Acera = new(205, 200, 190);
    public static readonly Color AceraLejana = new(225, 200, 150);
    public static readonly Color Bordillo = new(160, 155, 150);
    public static readonly Color Asfalto = new(70, 70, 80);
    public static readonly Color Cemento = Color.Hex("#B9B2A5");
    public static readonly Color Dorado = Color.Hex("#C99A2E");
    public static readonly Color Espejo = Color.Hex("#DDF3FA");
    public static readonly Color Humo = new(235, 235, 235, 200);
    public static readonly Color HumoClaro = new(250, 250, 250, 230);
    public static readonly Color Poste = Color.Hex("#6B4A1E");
    /// <summary>
    /// Black at 60 of 255, about 24 per cent, so the ground stays visible under a figure's feet.
    /// </summary>
    public static readonly Color Sombra = new(0, 0, 0, 60);
    public static readonly Color Espuma = new(255, 255, 255, 90);
    public static readonly Color Interior = Color.Hex("#3B2A20");
    public static readonly Color Acero = Color.Hex("#D0D0D0");
}
