using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the cast: skins, hair and the clothes the characters wear.</summary>
public static class PaletaPersonas
{
    /// <summary>Tony's skin, the same in every scene.</summary>
    public static readonly Color PielTony = Color.Hex("#8D5A3B");
    public static readonly Color PielMorena = Color.Hex("#8D5524");
    public static readonly Color PielCanela = Color.Hex("#C68642");
    public static readonly Color PielClara = Color.Hex("#E0AC69");
    public static readonly Color PielOscura = Color.Hex("#6B4226");
    public static readonly Color[] Pieles = { PielCanela, PielMorena, PielClara, PielOscura, Color.Hex("#B5773F") };

    /// <summary>The skin of the officer drawn small in the scenery (the rescue ring's picture).</summary>
    public static readonly Color PielPolicia = Color.Hex("#8A5A34");

    public static readonly Color Pelo = Color.Hex("#1B1410");
    public static readonly Color PeloCastano = Color.Hex("#5C3A1A");
    public static readonly Color Boca = Color.Hex("#782828");
    public static readonly Color Golpe = Color.Hex("#FF6B6B");

    /// <summary>Tony's everyday clothes: a red shirt and jeans.</summary>
    public static readonly Color CamisaTony = Palette.FlagRed;
    public static readonly Color JeanTony = Palette.FlagBlue;

    public static readonly Color Uniforme = Color.Hex("#4A6FA5");
    public static readonly Color Capucha = Color.Hex("#3A3A3A");
    public static readonly Color PantalonOscuro = Color.Hex("#222831");
    public static readonly Color Guayabera = Color.Hex("#F2F2F2");
    public static readonly Color PantalonTopo = Color.Hex("#3C3C46");
    public static readonly Color SombreroTopo = Color.Hex("#6B4226");
    public static readonly Color Gato = Color.Hex("#8E8E9A");

    public static readonly Color Traje = Color.Hex("#2B2B3A");
    public static readonly Color TrajeOscuro = Color.Hex("#17171F");
    public static readonly Color Lino = Color.Hex("#F4F1E8");
    public static readonly Color Hilo = Color.Hex("#D9CBA8");
    public static readonly Color Caqui = Color.Hex("#B89B6A");
    public static readonly Color Cuero = Color.Hex("#6E3F1A");

    /// <summary>Shirts of the kids and neighbours, picked by a seed.</summary>
    public static readonly Color[] Camisas = { Palette.Sea, Palette.Pink, Palette.Mango, Palette.Leaf, Palette.Sunset, Color.Hex("#B28DFF"), Palette.Paper };
}
