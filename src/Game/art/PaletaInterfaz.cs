using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of menus and panels beyond the main set: medals, switched-off things, night panels.</summary>
public static class PaletaInterfaz
{
    public static readonly Color Plata = Color.Hex("#C9D1D9");
    public static readonly Color Bronce = Color.Hex("#D98A4E");
    public static readonly Color Lila = Color.Hex("#B28DFF");
    public static readonly Color Apagado = new Color(92, 92, 110);
    public static readonly Color Noche = new Color(28, 28, 48);
    public static readonly Color Papel = Color.Hex("#F0E6D0");
    public static readonly Color BotonGris = new Color(190, 190, 190);
    public static readonly Color LetraGris = new Color(110, 110, 110);
}
