using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the rope game's street.</summary>
public static class PaletaCuerda
{
    public static readonly Color CuerdaAtras = Color.Hex("#B9B3A4");
    public static readonly Color Acera = Color.Hex("#CFC6B4");
    public static readonly Color Asfalto = Color.Hex("#3E3A45");
}
