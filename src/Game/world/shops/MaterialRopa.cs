using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One of Tony's outfits: the colours his figure is drawn with.</summary>
public sealed class MaterialRopa
{
    public string Nombre = "";
    public Color Camisa = PaletaPersonas.CamisaTony;
    public Color Pantalon = PaletaPersonas.JeanTony;
    public Color Zapatos = Palette.Ink;

    /// <summary>Second colour of the shirt (stripes, a print); clear for a plain shirt.</summary>
    public Color Detalle = Color.Clear;

    /// <summary>A hat of that colour; clear for none.</summary>
    public Color Sombrero = Color.Clear;

    /// <summary>The hat's shape: a brimmed hat or a cap.</summary>
    public Tocado Forma = Tocado.Sombrero;

    /// <summary>The everyday look he wears before buying any outfit: the red shirt and jeans.</summary>
    public static MaterialRopa Diario() => new() { Nombre = "diario" };
}
