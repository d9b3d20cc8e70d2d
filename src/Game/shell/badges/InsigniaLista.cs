using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The game's badges and the short street each one is played on. Each street ends at a police
/// officer whose question, answered right, wins the badge.
/// </summary>
public static class InsigniaLista
{
    /// <summary>Name, id, description, icon colour and the street (a level template of the usual format).</summary>
    public static readonly (string Nombre, string Id, string Descripcion, Color Color, string Lugar, string Calle)[] Todas =
    {
        ("EL COLMADERO", "colmadero", "Recoge la mercancía regada por la calle del colmado y contesta la pregunta del policía.", Palette.Mango, "barrio",
            Calle("..........bb.bb..........mmm.............", "S.H..L.p.....H....L..T...H...p....L..P.H", "##########################################")),
        ("EL MOTOCONCHO", "motoconcho", "Esquiva a los atracadores en motor por la avenida y llega donde el policía.", Palette.FlagRed, "jardines",
            Calle(".........$$$..........$$$..............", "S..L...H....M....L..H.....M...L...P.H.", "########################################")),
        ("EL MALECÓN", "malecon", "Corre por el malecón sin caerte al mar y contesta bien.", Palette.Sea, "playa",
            Calle("............===......===..................", "S..p....L........................p..P.L.", "##########...########...#################")),
        ("EL TÍGUERE", "tiguere", "Pasa por el callejón de los tígueres sin que te atrapen.", Palette.Palm, "barrio",
            Calle("......c.............c..................", "S.H....T....H...T......H..T....L..P..H.", "#######################################")),
        ("EL CAMPESINO", "campesino", "Cruza la loma con los cocos cayendo y llega al pueblo.", Palette.Leaf, "montana",
            Calle("........mm.......ff.......tt............", "S..p...Y....p..Y.....p...Y....H...P.H...", "########################################")),
        ("EL PATRIOTA", "patriota", "Recorre la Zona Colonial y demuestra que eres dominicano de verdad.", Palette.FlagBlue, "colonial",
            Calle("..........$.$.$.........oo.............", "S..H..L...........H...L......H....P..L.", "#######################################")),
    };

    /// <summary>The stroll through the Zona Colonial is walked with the stick, in its own badge level.</summary>
    public static bool ConPalanca(string id) => id == "patriota";

    /// <summary>The badge level scene a badge is played in.</summary>
    public static string Escena(string id) => ConPalanca(id) ? SceneNames.LevelInsigniaPaseo : SceneNames.LevelInsignia;

    /// <summary>The badge list as the gallery holds it.</summary>
    public static List<InsigniaInfoData> Datos()
    {
        var lista = new List<InsigniaInfoData>();
        foreach (var b in Todas)
        {
            var color = b.Color;
            lista.Add(new InsigniaInfoData
            {
                Nombre = b.Nombre,
                id_unica = b.Id,
                Descripcion = b.Descripcion,
                Insignia_Icon = (p, x, y, s) => InsigniaDibujo.Medalla(p, x, y, s, color),
            });
        }
        return lista;
    }

    /// <summary>The level template of a badge, named after its id followed by "_LvlInsignia".</summary>
    public static LevelTemplate Plantilla(int k)
    {
        var b = Todas[k];
        return LevelTemplate.Parse(b.Id + "_LvlInsignia", "lugar: " + b.Lugar + "\n---\n" + b.Calle);
    }

    /// <summary>A street of five rows: open sky, the pickups row, the ground row and two rows of ground.</summary>
    private static string Calle(string cosas, string calle, string suelo)
    {
        string cielo = new('.', calle.Length);
        return string.Join("\n", cielo, cielo, cielo, cosas.PadRight(calle.Length, '.'), calle, suelo.PadRight(calle.Length, '#'), new string('#', calle.Length));
    }
}
