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
        new MaterialRopa { Nombre = "GUAYABERA", Camisa = Color.Hex("#F4F1E8"), Detalle = Color.Hex("#D9CBA8"), Pantalon = Color.Hex("#B89B6A"), Zapatos = Color.Hex("#6E3F1A") },
        new MaterialRopa { Nombre = "FLORES", Camisa = Palette.Pink, Detalle = Palette.Mango, Pantalon = Color.Hex("#F4F1E8"), Zapatos = Palette.Ink },
        new MaterialRopa { Nombre = "PELOTERO", Camisa = Color.White, Detalle = Palette.FlagBlue, Pantalon = Color.White, Zapatos = Palette.Ink, Sombrero = Palette.FlagBlue },
        new MaterialRopa { Nombre = "MERENGUERO", Camisa = Palette.Mango, Detalle = Palette.Sunset, Pantalon = Palette.Ink, Zapatos = Color.White, Sombrero = Color.Hex("#F4F1E8") },
    };

    /// <summary>Dresses a figure of Tony in whatever outfit the store says he wears.</summary>
    public static ropita Vestir(SceneObject figura)
    {
        var t = Todos();
        return figura.Add(new ropita { m1 = t[0], m2 = t[1], m3 = t[2], m4 = t[3] });
    }
}
