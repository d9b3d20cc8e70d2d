using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The cast: the look of each character, for <see cref="Persona"/> to draw. Tony looks the same
/// everywhere and wears what he owns (<see cref="Atuendo"/>).
/// </summary>
public static class Reparto
{
    /// <summary>Tony in what he owns: the outfit's colours (or his red shirt and jeans), its hat or the bought cap, the glasses, the cat.</summary>
    public static Aspecto Tony(Atuendo lleva)
    {
        lleva ??= new Atuendo();
        var ropa = lleva.Ropa ?? MaterialRopa.Diario();
        var a = new Aspecto
        {
            Piel = PaletaPersonas.PielTony,
            Camisa = ropa.Camisa,
            Detalle = ropa.Detalle,
            Pantalon = ropa.Pantalon,
            Zapatos = ropa.Zapatos,
            Gafas = lleva.Gafas,
            Gato = lleva.Gatos,
        };
        if (ropa.Sombrero.A > 0) { a.Tocado = ropa.Forma; a.TocadoColor = ropa.Sombrero; }
        else if (lleva.Gorra) { a.Tocado = Tocado.Gorra; a.TocadoColor = Palette.FlagBlue; }
        return a;
    }

    /// <summary>El topo, the landlord: heavy, in a white guayabera with a gold chain, moustache, dark glasses and a hat.</summary>
    public static Aspecto ElTopo() => new()
    {
        Piel = PaletaPersonas.PielMorena,
        Camisa = PaletaPersonas.Guayabera,
        Pantalon = PaletaPersonas.PantalonTopo,
        Tocado = Tocado.Sombrero,
        TocadoColor = PaletaPersonas.SombreroTopo,
        Barriga = true, Cadena = true, Bigote = true, Gafas = true,
    };

    /// <summary>The magnate: a dark suit, grey hair and the gold chain of his money (his hat is his arena's own piece).</summary>
    public static Aspecto Magnate() => new()
    {
        Piel = PaletaPersonas.PielCanela,
        Pelo = Color.Gray,
        Camisa = PaletaPersonas.Traje,
        Pantalon = PaletaPersonas.TrajeOscuro,
        Cadena = true,
        Barriga = true,
    };

    public static Aspecto Policia() => new()
    {
        Piel = PaletaPersonas.PielOscura,
        Camisa = PaletaPersonas.Uniforme,
        Pantalon = Palette.FlagBlue,
        Tocado = Tocado.Policia,
        Placa = true,
    };

    /// <summary>The street thug and the muggers: hooded, in dark clothes (the motorbike's rider in orange).</summary>
    public static Aspecto Ladron(bool motorista = false) => new()
    {
        Piel = PaletaPersonas.PielMorena,
        Camisa = motorista ? Palette.Sunset : PaletaPersonas.Capucha,
        Pantalon = motorista ? Palette.Ink : PaletaPersonas.PantalonOscuro,
        Tocado = Tocado.Capucha,
    };

    /// <summary>A kid or a neighbour of the barrio, picked by a seed; some wear a cap, some a dress and rollers.</summary>
    public static Aspecto Vecino(int semilla, bool mujer = false)
    {
        int s = Math.Abs(semilla);
        var a = new Aspecto
        {
            Piel = PaletaPersonas.Pieles[s % PaletaPersonas.Pieles.Length],
            Camisa = PaletaPersonas.Camisas[(s * 3 + 1) % PaletaPersonas.Camisas.Length],
            Pantalon = s % 2 == 0 ? Palette.FlagBlue : Palette.Ink,
            Pelo = s % 3 == 0 ? PaletaPersonas.PeloCastano : PaletaPersonas.Pelo,
        };
        if (mujer) { a.Vestido = true; a.Tocado = s % 2 == 0 ? Tocado.Rulos : Tocado.Pelo; }
        else if (s % 3 == 1) { a.Tocado = Tocado.Gorra; a.TocadoColor = PaletaPersonas.Camisas[s % PaletaPersonas.Camisas.Length]; }
        return a;
    }
}
