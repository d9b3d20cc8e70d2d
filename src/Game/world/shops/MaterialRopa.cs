using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One of Tony's outfits: the colours his figure is drawn with.</summary>
public sealed class MaterialRopa
{
    public string Nombre = "";
    public Color Camisa = Palette.Sea;
    public Color Pantalon = Palette.FlagBlue;
    public Color Zapatos = Palette.Ink;

    /// <summary>Second colour of the shirt (stripes, a print); clear for a plain shirt.</summary>
    public Color Detalle = Color.Clear;

    /// <summary>A hat of that colour; clear for none.</summary>
    public Color Sombrero = Color.Clear;

    /// <summary>The everyday look he wears before buying any outfit.</summary>
    public static MaterialRopa Diario() => new() { Nombre = "diario" };
}
