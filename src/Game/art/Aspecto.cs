using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// How one member of the cast looks: skin, clothes and what he carries. <see cref="Reparto"/>
/// makes the looks of the characters; <see cref="Persona"/> draws any of them.
/// </summary>
public sealed class Aspecto
{
    public Color Piel = PaletaPersonas.PielCanela;
    public Color Pelo = PaletaPersonas.Pelo;
    public Color Camisa = Palette.Sea;

    /// <summary>A second shirt colour (stripes and a print); clear for a plain shirt.</summary>
    public Color Detalle = Color.Clear;
    public Color Pantalon = Palette.FlagBlue;
    public Color Zapatos = Palette.Ink;
    public Tocado Tocado = Tocado.Pelo;
    public Color TocadoColor = Palette.FlagRed;
    public bool Gafas, Gato, Bigote, Cadena, Barriga, Vestido, Placa;

    /// <summary>A number printed on the shirt (runners, players); empty for none.</summary>
    public string Numero = "";

    public Aspecto Copia() => (Aspecto)MemberwiseClone();
}
