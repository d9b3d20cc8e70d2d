/*
 * Holds the catalogue of places and looks one up by name. An entry joins sky, ground and house
 * colours to a Horizonte key, which PaisajeVisual switches on to choose the background shapes.
 * Callers go through De, which hands back the shared instance, so a change to its Casas array
 * would show wherever that place is used.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The look of a place: sky, ground, houses and what stands on the horizon.</summary>
public sealed record Lugar(string Nombre, Color CieloArriba, Color CieloAbajo, Color SueloTop, Color SueloCuerpo,
    Color[] Casas, string Horizonte)
{
    private static readonly Color[] Barrio = { Palette.Pink, Palette.Mango, Palette.Sea, Palette.Leaf, Palette.Sunset, Color.Hex("#B28DFF") };

    /// <summary>
    /// Keys match exactly, case and accents included: "cañada" is found, "Playa" is not.
    /// </summary>
    public static readonly Dictionary<string, Lugar> Todos = new()
    {
        ["barrio"] = new("barrio", Palette.Sky, Color.Hex("#D8F3FF"), Color.Hex("#9AA0A6"), Color.Hex("#6B5B4B"), Barrio, "ciudad"),
        ["campus"] = new("campus", Palette.SkyDeep, Palette.Sky, Palette.Leaf, Color.Hex("#8B6A4A"), new[] { Color.Hex("#E8E1D0"), Color.Hex("#D2C5A8") }, "campus"),
        ["playa"] = new("playa", Color.Hex("#4FC3F7"), Color.Hex("#FFF3C4"), Palette.Sand, Color.Hex("#D9B77A"), new[] { Palette.Sea, Palette.Pink }, "mar"),
        ["montana"] = new("montana", Color.Hex("#8FD3FF"), Color.Hex("#E6F7FF"), Palette.Palm, Color.Hex("#7A5A3A"), new[] { Palette.Sunset, Palette.Mango }, "lomas"),
        ["parque"] = new("parque", Color.Hex("#5EC8F2"), Color.Hex("#CFF2FF"), Palette.Leaf, Color.Hex("#6E5A40"), new[] { Palette.Leaf }, "lomas"),
        ["colonial"] = new("colonial", Color.Hex("#FFB36B"), Color.Hex("#FFE7C2"), Color.Hex("#B9A27E"), Color.Hex("#7C6650"), new[] { Color.Hex("#F4D35E"), Color.Hex("#EE964B"), Color.Hex("#F95738") }, "colonial"),
        ["rio"] = new("rio", Color.Hex("#6CC4E8"), Color.Hex("#D4F1FF"), Color.Hex("#8CBF5A"), Color.Hex("#5E4B36"), Barrio, "rio"),
        ["dunas"] = new("dunas", Color.Hex("#FFA552"), Color.Hex("#FFE9B8"), Color.Hex("#F2C879"), Color.Hex("#D9A55B"), new[] { Palette.Sand }, "dunas"),
        ["jardines"] = new("jardines", Palette.Sky, Color.Hex("#EAFBFF"), Color.Hex("#5CC46B"), Color.Hex("#6B5B4B"), new[] { Color.White, Color.Hex("#FFE8A3"), Color.Hex("#BDE0FE") }, "ciudad"),
        ["cañada"] = new("cañada", Color.Hex("#9BC9E0"), Color.Hex("#E0F0F5"), Color.Hex("#7E7D62"), Color.Hex("#4E463A"), Barrio, "ciudad"),
    };

    /// <summary>
    /// A null name becomes "", which is no key, so null and unknown names alike give "barrio"; that
    /// entry must therefore exist.
    /// </summary>
    public static Lugar De(string nombre) => Todos.TryGetValue(nombre ?? "", out var l) ? l : Todos["barrio"];
}
