using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The four outfits of the clothing shop, in the order of "r1" to "r4", for the shop's preview
/// and for every <see cref="ropita"/> on a figure of Tony.
/// </summary>
public static class Trajes
{
    public static MaterialRopa[] Todos() => new[]
    {
        new MaterialRopa { Nombre = "GUAYABERA", Camisa = PaletaPersonas.Lino, Detalle = PaletaPersonas.Hilo, Pantalon = PaletaPersonas.Caqui, Zapatos = PaletaPersonas.Cuero },
        new MaterialRopa { Nombre = "FLORES", Camisa = Palette.Pink, Detalle = Palette.Mango, Pantalon = PaletaPersonas.Lino, Zapatos = Palette.Ink },
        new MaterialRopa { Nombre = "PELOTERO", Camisa = Color.White, Detalle = Palette.FlagBlue, Pantalon = Color.White, Zapatos = Palette.Ink, Sombrero = Palette.FlagBlue, Forma = Tocado.Gorra },
        new MaterialRopa { Nombre = "MERENGUERO", Camisa = Palette.Mango, Detalle = Palette.Sunset, Pantalon = Palette.Ink, Zapatos = Color.White, Sombrero = PaletaPersonas.Lino },
    };

    /// <summary>Dresses a figure of Tony in whatever outfit the store says he wears.</summary>
    public static ropita Vestir(SceneObject figura)
    {
        var t = Todos();
        return figura.Add(new ropita { m1 = t[0], m2 = t[1], m3 = t[2], m4 = t[3] });
    }
}
