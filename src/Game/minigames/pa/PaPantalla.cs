/*
 * Builds the interface of the handkerchief game and ties it to the referee and the runners that
 * PaCampo has already made. Labels, pick buttons and end screens are stored in the referee's
 * fields, and it writes, shows or hides them as turns go by. Notices are handed to the runners'
 * scripts instead. Input goes the other way: pick buttons, pads and keyboard call the runners,
 * while the menu and retry buttons call the referee.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The screen of "pa": points and the called number at the top, the notices of each point, the
/// pick buttons and the forward/back pad at the bottom, and the end screens.
/// </summary>
public static class PaPantalla
{
    public static void Armar(Scene scene, GETOR g, PaPiezas p)
    {
        var canvas = UiKit.Canvas(scene);
        // MENU also stores 1 under ppa, so leaving here, even in the middle of a game, ends the
        // free retries.
        UiKit.Button(canvas, "menu", "MENÚ", 100, 64, g.MENU, 170, 76, Palette.FlagRed, Color.White, 32);
        Marcador(canvas, g);
        Avisos(canvas, p);
        Controles(scene, canvas, g, p);
        Finales(canvas, g);
        g.CARGAR = UiKit.Modal(canvas, "CARGAR");
        UiKit.Label(g.CARGAR, "texto", "Cargando...", 0, 0, 48, Color.White, outline: true);
        g.CARGAR.Add(new autodestruccionOculta { tiempo = 2f });
        // Stays hidden until NIVELREPETIR shows it on a retry.
        g.CARGAR.Hide();
    }

    private static void Marcador(SceneObject canvas, GETOR g)
    {
        var tabla = UiKit.Panel(canvas, "marcador", 455, 64, 500, 96, Palette.FlagBlue, 26);
        UiKit.Label(tabla, "nosotros", "TU EQUIPO", -150, -22, 24, Palette.Sky, 200);
        g.PA = UiKit.Label(tabla, "PA", "0", -150, 16, 44, Color.White, 200);
        UiKit.Label(tabla, "guion", "-", 0, 0, 44, Palette.Mango, 60);
        UiKit.Label(tabla, "ellos", "RIVALES", 150, -22, 24, Palette.Pink, 200);
        g.PB = UiKit.Label(tabla, "PB", "0", 150, 16, 44, Color.White, 200);
        var cartel = UiKit.Panel(canvas, "cartel", UiKit.W / 2, 190, 220, 120, Palette.Paper, 30);
        UiKit.Label(cartel, "cantan", "NÚMERO", 0, -36, 24, Palette.FlagBlue, 200);
        // Starts empty and is emptied again at every reset; the referee fills it at the call. The
        // "?" below sits on the same spot, and CartelNumero receives it together with the referee.
        g.textonumero = UiKit.Label(cartel, "textonumero", "", 0, 14, 64, Palette.FlagRed, 200);
        var espera = UiKit.Label(cartel, "espera", "?", 0, 14, 64, PaletaPa.Espera, 200).Owner;
        cartel.Add(new CartelNumero { gestor = g, espera = espera });
    }

    private static void Avisos(SceneObject canvas, PaPiezas p)
    {
        var m1 = Aviso(canvas, "m1", "¡Te tocaron con el pañuelo!", Palette.FlagRed);
        var m2 = Aviso(canvas, "m2", "¡Punto para tu equipo!", Palette.Money);
        var m3 = Aviso(canvas, "m3", "¡Ese no es tu lado!", Palette.FlagRed);
        var m4 = Aviso(canvas, "m4", "¡Ese no es el número!", Palette.FlagRed);
        var pe = Aviso(canvas, "pe", "¡Punto para los rivales!", Palette.FlagRed);
        var gan = Aviso(canvas, "gan", "¡Lo agarraste! Punto para ti", Palette.Money);
        // One notice object per message is shared by all five runners of a team, so a change made
        // through one runner is seen by the others.
        foreach (var j in p.Nuestros) (j.m1, j.m2, j.m3, j.m4) = (m1, m2, m3, m4);
        foreach (var e in p.Rivales) (e.pe, e.gan) = (pe, gan);
    }

    /// <summary>
    /// All notices take the same place, so two shown at once would overlap.
    /// </summary>
    private static SceneObject Aviso(SceneObject canvas, string name, string texto, Color fondo)
        => UiKit.Cinta(canvas, name, texto, UiKit.W / 2, 690, 600, 90, fondo, Color.White, 34, 1.6f, outline: true, radius: 30);

    private static void Controles(Scene scene, SceneObject canvas, GETOR g, PaPiezas p)
    {
        var botones = new Button[5];
        for (int i = 0; i < 5; i++)
        {
            var j = p.Nuestros[i];
            // Each button is bound to its own kid's mover. Centres are 120 apart and buttons 104
            // wide, which leaves gaps of 16.
            botones[i] = UiKit.Button(canvas, "b" + (i + 1), (i + 1).ToString(), 120 + i * 120, 1010, j.mover, 104, 104, Palette.Mango, Palette.Ink, 48);
        }
        (g.b1, g.b2, g.b3, g.b4, g.b5) = (botones[0].Owner, botones[1].Owner, botones[2].Owner, botones[3].Owner, botones[4].Owner);
        var teclas = scene.Create("teclado").Add(new TecladoPa { botones = botones });
        // A press goes to all five kids; which of them reacts is left to their own scripts. These
        // four actions must be assigned before the pads are made, because Pedal subscribes the
        // delegate it is given and would miss a later one.
        teclas.pulsaAdelante = () => { foreach (var m in p.Mandos) m.adelante(); foreach (var j in p.Nuestros) j.sigue(); };
        teclas.sueltaAdelante = () => { foreach (var m in p.Mandos) m.adelantesuelta(); };
        teclas.pulsaAtras = () => { foreach (var m in p.Mandos) m.noadelante(); foreach (var j in p.Nuestros) j.atras(); };
        teclas.sueltaAtras = () => { foreach (var m in p.Mandos) m.noadelantesuelta(); };
        Pedal(canvas, "atras", "ATRÁS", 190, teclas.pulsaAtras, teclas.sueltaAtras, Palette.Sunset);
        Pedal(canvas, "adelante", "ADELANTE", 530, teclas.pulsaAdelante, teclas.sueltaAdelante, Palette.Money);
        // The hint shares the pads' row and is larger than either pad. The referee shows it at the
        // start and at every reset.
        g.b6 = UiKit.Panel(canvas, "b6", UiKit.W / 2, 1160, 680, 150, Palette.Ink, 30);
        UiKit.Label(g.b6, "texto", "Cuando canten el número,", 0, -24, 32, Color.White, 640);
        UiKit.Label(g.b6, "texto2", "toca a tu jugador", 0, 22, 32, Palette.Mango, 640);
    }

    private static void Pedal(SceneObject canvas, string name, string texto, float x, System.Action pulsa, System.Action suelta, Color cara)
    {
        // Has no click action: movement depends on holding, so the press and the release are
        // handled separately.
        var b = UiKit.Button(canvas, name, texto, x, 1160, null, 300, 130, cara, Color.White, 38);
        b.Press += pulsa;
        b.Release += suelta;
    }

    private static void Finales(SceneObject canvas, GETOR g)
    {
        // The prize here, the 10 points below and the RD$75 in Final are plain text; they must be
        // changed together with the referee's constants.
        g.ga = Final(canvas, g, "ga", "¡GANÓ TU EQUIPO!", "Te ganaste RD$1000", Palette.Money);
        UiKit.Button(g.ga, "otravez", "OTRA VEZ", -150, 150, () => Repetir(g), 260, 96, Palette.Mango);
        g.gb = Final(canvas, g, "gb", "¡GANARON LOS RIVALES!", "Ellos llegaron a 10 primero", Palette.FlagRed);
        g.repe = UiKit.Button(g.gb, "repe", "REPETIR", -150, 150, () => Repetir(g), 260, 96, Palette.Mango).Owner;
        // Lies exactly over "repe", and only one is meant to show: this one at first, until a lost
        // game makes the referee swap them. Both call the same Repetir, and the price is decided
        // by PANU from the stored ppa.
        g.repegratis = UiKit.Button(g.gb, "repegratis", "GRATIS", -150, 150, () => Repetir(g), 260, 96, Palette.Leaf).Owner;
        g.repe.Hide();
    }

    private static void Repetir(GETOR g)
    {
        // The loading notice goes up before the scene change is asked for. PANU loads nothing when
        // ppa is 1 and the player has less than RD$75.
        g.NIVELREPETIR();
        g.PANU();
    }

    private static SceneObject Final(SceneObject canvas, GETOR g, string name, string titulo, string texto, Color color)
    {
        var fondo = UiKit.Modal(canvas, name);
        var panel = UiKit.Panel(fondo, "panel", 0, 0, 620, 440, Palette.Paper, 36);
        var banda = UiKit.Panel(panel, "banda", 0, -150, 580, 100, color, 28);
        UiKit.Label(banda, "titulo", titulo, 0, 0, 40, Color.White, 560, outline: true);
        UiKit.Label(panel, "texto", texto, 0, -30, 34, Palette.Ink, 560);
        // One text for the price note, so it wraps as one paragraph instead of two lines running into each other.
        UiKit.Label(panel, "precio", "Repetir es gratis hasta que salgas por el MENÚ; después cuesta RD$75.", 0, 50, 26, Palette.Ink, 560).Size = new System.Numerics.Vector2(560, 70);
        // Hangs from the backdrop, as do the retry buttons at x -150. The panel is centred at 0,
        // 0, so both still line up with it.
        UiKit.Button(fondo, "menu" + name, "MENÚ", 150, 150, g.MENU, 260, 96, Palette.FlagBlue, Color.White);
        fondo.Hide();
        return fondo;
    }
}
