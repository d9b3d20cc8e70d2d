using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the month end's set: the old wooden television, its static and the lottery drum's wire.</summary>
public static class PaletaTele
{
    public static readonly Color Alambre = new Color(230, 230, 240);
    public static readonly Color Mueble = new Color(130, 82, 45);
    public static readonly Color MuebleClaro = new Color(160, 105, 60);
    public static readonly Color Patas = new Color(100, 60, 30);
    public static readonly Color Apagada = new Color(40, 40, 48);
}
