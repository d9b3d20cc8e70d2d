using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One look of the plane: the colours of its body, wings, tail and stripe.</summary>
public sealed class PinturaAvion
{
    public PinturaAvion(string nombre, Color cuerpo, Color alas, Color cola, Color franja)
    {
        Nombre = nombre;
        Cuerpo = cuerpo;
        Alas = alas;
        Cola = cola;
        Franja = franja;
    }

    public string Nombre { get; }
    public Color Cuerpo { get; }
    public Color Alas { get; }
    public Color Cola { get; }
    public Color Franja { get; }

    /// <summary>The four looks offered before take-off.</summary>
    public static PinturaAvion[] Todas() => new[]
    {
        new PinturaAvion("Quisqueya", Color.White, PaletaEscenario.Ala, Palette.FlagRed, Palette.FlagBlue),
        new PinturaAvion("Mango", Palette.Mango, Palette.Sunset, Palette.FlagRed, Palette.Ink),
        new PinturaAvion("Caribe", Palette.Sea, Palette.Sky, Palette.Mango, Color.White),
        new PinturaAvion("Flamboyán", Palette.FlagRed, Palette.Pink, Palette.Palm, Palette.Mango),
    };
}
