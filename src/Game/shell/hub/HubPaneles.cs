/*
 * Builds the hub's menu and windows out of `UiKit` and `HubKit` pieces and wires them to one
 * shared `inicietion hub`. Each public builder takes the parent to build under; most take `hub`
 * too, handing its methods to the buttons as tap handlers and storing the objects they make in its
 * fields for later use. `MenuPrincipal` reaches three of the windows by name at tap time, so it
 * can run before they exist. `Niveles` instead reads the hub's sounds while building, so those
 * fields must be set first. `Misiones` and `Capitulos` also build their dependent notices, covers
 * and season window through private helpers.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The hub's menu and its panels: mini-games, missions, the level grid, places, chapters and statistics.</summary>
internal static class HubPaneles
{
    public static void MenuPrincipal(SceneObject grupo, inicietion hub)
    {
        // Column centres 170 apart for buttons 160 wide, which leaves 10 pixels between
        // neighbours. The rows at 1000, 1110 and 1220 hold buttons 96 high, so 14 pixels separate
        // them.
        float[] xs = { 105, 275, 445, 615 };
        // The flash starts first, then the window is shown, and last its `gestordeniveles` is
        // asked for its page. That component is found because `Niveles` adds it to the window's
        // root; if the window or the component is missing, the chain stops quietly after the
        // flash.
        var niveles = new Action(() =>
        {
            hub.trancicion();
            Abrir("niveles")?.GetComponent<gestordeniveles>()?.quedatedondees();
        });
        HubKit.Menu(grupo, "bniveles", "NIVELES", xs[0], 1000, niveles, Palette.SkyDeep, p => Cuadricula(p));
        HubKit.Menu(grupo, "bminijuegos", "MINIJUEGOS", xs[1], 1000, hub.minijueos, Palette.Sunset, p => Dibujos.Cubo(p, 0, -14, 34, Palette.Mango));
        HubKit.Menu(grupo, "bmisiones", "MISIONES", xs[2], 1000, hub.abrirmisiones, Palette.FlagRed, p => Estrella(p));
        HubKit.Menu(grupo, "blugares", "LUGARES", xs[3], 1000, () => Abrir("lugares"), Palette.Palm, p => Dibujos.Casa(p, 0, 0, 40, Palette.Mango, Palette.FlagRed));
        HubKit.Menu(grupo, "bcapitulos", "CAPÍTULOS", xs[0], 1110, hub.capitulo, Palette.FlagBlue, p => Libro(p));
        HubKit.Menu(grupo, "btemporada", "TEMPORADA", xs[1], 1110, hub.anio, Palette.Pink, p => Dibujos.Sol(p, 0, -14, 14));
        HubKit.Menu(grupo, "bcubos", "CUBOS", xs[2], 1110, hub.completarcubos, Palette.Mango.Darker(0.2f), p => Dibujos.Cubo(p, 0, -14, 34, Palette.Pink));
        HubKit.Menu(grupo, "bestadisticas", "ESTADÍSTICAS", xs[3], 1110, () => Abrir("estadisticas"), Palette.Sea.Darker(0.2f), p => Barras(p));
        HubKit.Menu(grupo, "bconfig", "AJUSTES", xs[0], 1220, hub.config, Palette.Ink.Lighter(0.3f), p => Engrane(p));
        HubKit.Menu(grupo, "bcredi", "CRÉDITOS", xs[1], 1220, hub.credi, Palette.FlagBlue.Lighter(0.2f), p => Estrella(p));
        HubKit.Menu(grupo, "bcompa", "COMPARTIR", xs[2], 1220, hub.compa, Palette.Money, p => Flecha(p));
        HubKit.Menu(grupo, "bmasjuegos", "MÁS JUEGOS", xs[3], 1220, hub.masjuegos, Palette.Sunset.Darker(0.2f), p => Dibujos.Avion(p, 0, -14, 0.22f));
    }

    /// <summary>Shows a panel built later in the scene, found when the button is tapped.</summary>
    private static SceneObject Abrir(string name)
    {
        // The name must match the one given to `UiKit.Ventana` by the builder ("niveles",
        // "lugares", "estadisticas"). With no match the tap shows nothing and null goes back to
        // the caller, so callers must use `?.` on the result.
        var o = Runtime.Current.FindAny(name);
        o?.Show();
        return o;
    }

    /// <summary>
    /// Icons here are drawn from the button's centre with y growing downward, and sit around y -14
    /// because `HubKit.Menu` writes the label at y 28. Boxes are placed by their centres: steps of
    /// 22 and 20 around 16-pixel squares leave gaps of 6 across and 4 down.
    /// </summary>
    private static void Cuadricula(Painter p)
    {
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++) p.RoundBox(-22 + c * 22, -24 + r * 20, 16, 16, 3, Color.White);
    }

    private static void Estrella(Painter p)
    {
        // Each point is two mirrored triangles from the centre to a tip at radius 22 and a side
        // corner at radius 8. The corners lie 0.9 radians off the tip, more than half the 1.26
        // between tips, so neighbouring points overlap and the middle has no gaps.
        for (int k = 0; k < 5; k++)
        {
            // Starting at -π/2 puts the first tip straight up, at (0, -36); the others follow
            // every 72 degrees.
            float a = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            p.Triangle(0, -14, MathF.Cos(a) * 22, -14 + MathF.Sin(a) * 22, MathF.Cos(a + 0.9f) * 8, -14 + MathF.Sin(a + 0.9f) * 8, Palette.Mango);
            p.Triangle(0, -14, MathF.Cos(a) * 22, -14 + MathF.Sin(a) * 22, MathF.Cos(a - 0.9f) * 8, -14 + MathF.Sin(a - 0.9f) * 8, Palette.Mango);
        }
    }

    private static void Libro(Painter p)
    {
        // The pages run from -23 to -1 and from 1 to 23, and the 2-pixel spine drawn last fills
        // the gap between them over their full height, -29 to 1.
        p.Box(-12, -14, 22, 30, Color.White);
        p.Box(12, -14, 22, 30, PaletaInterfaz.Papel);
        p.Line(0, -29, 0, 1, 2, Palette.Ink);
    }

    private static void Barras(Painter p)
    {
        // The three bars share a foot at y 2: centre plus half the height gives -8 + 10, -14 + 16
        // and -4 + 6. To change a bar's height, move its centre by half the difference or it
        // leaves the common line.
        p.Box(-16, -8, 10, 20, Palette.Mango);
        p.Box(0, -14, 10, 32, Color.White);
        p.Box(16, -4, 10, 12, Palette.FlagRed);
    }

    private static void Engrane(Painter p)
    {
        // Eight teeth, one every 45 degrees, run from radius 10 to 20. The disc of radius 13 comes
        // after them to cover their inner ends.
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4;
            p.Line(MathF.Cos(a) * 10, -14 + MathF.Sin(a) * 10, MathF.Cos(a) * 20, -14 + MathF.Sin(a) * 20, 7, Color.White);
        }
        p.Circle(0, -14, 13, Color.White);
        // The hole is painted, not cut out: its colour repeats the face given to "bconfig" in
        // `MenuPrincipal`, and the two must change together.
        p.Circle(0, -14, 6, Palette.Ink.Lighter(0.3f));
    }

    private static void Flecha(Painter p)
    {
        p.Line(-14, -4, 10, -24, 5, Color.White);
        p.Triangle(16, -30, 0, -28, 12, -14, Color.White);
        p.Box(0, -2, 36, 6, Color.White);
    }

    // ---- Mini-games ----------------------------------------------------------------------

    public static void Minijuegos(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "panel", "MINIJUEGOS", 1180, hub.cminijueosc);
        hub.panel = root;
        // `Juego` takes `y` by reference and moves it down 118 after each row, so the order of the
        // calls is the order on screen. Nine rows run from -440 to 504; a tenth would land at 622,
        // beyond the window's half height of 590.
        float y = -440;
        // The returned object is the padlock cover, not the row, and it is left showing here. The
        // level in its text is only written on the cover; no comparison with the player's level is
        // made in this method.
        hub.yunr = Juego(panel, "yun", "LA CARRERA", "Corre contra el reloj · $5", ref y, hub, hub.yun, "yunr", "DESDE EL NIVEL 2");
        hub.trucanor = Juego(panel, "trucano", "EL TRUCANO", "Salta las piedras · $25", ref y, hub, hub.trucano, "trucanor", "DESDE EL NIVEL 5");
        hub.par = Juego(panel, "pa", "EL PAÑUELO", "Agarra el pañuelo · $75", ref y, hub, hub.pa, "par", "DESDE EL NIVEL 7");
        hub.blockcu = Juego(panel, "cuerda", "LA CUERDA", "Salta la cuerda · GRATIS", ref y, hub, hub.cuerda, "blockcu", "DESDE EL NIVEL 8");
        hub.blocka = Juego(panel, "AVION", "EL AVIÓN", "Vuela sobre la isla · $100", ref y, hub, hub.AVION, "blocka", "DESDE EL NIVEL 17");
        // The free games carry a counted interstitial.
        Juego(panel, "CHICHI", "EL CHICHI", "Rueda por el barrio · GRATIS", ref y, hub, () => { hub.AAA_sendAdCount(); hub.CHICHI(); }, null, null);
        // A tap runs three steps in order: `SetMinigame(1)` from `Juego`, the ad count, then the
        // game. The two nulls mean no cover, so the null that `Juego` returns is dropped.
        Juego(panel, "minijuego5", "BUSCA EL OBJETO", "Encuéntralo a tiempo · GRATIS", ref y, hub, () => { hub.AAA_sendAdCount(); hub.minijuego5(); }, null, null);
        Juego(panel, "RAYITA", "LA RAYITA", "Apuesta en la carrera · GRATIS", ref y, hub, () => { hub.AAA_sendAdCount(); hub.RAYITA(); }, null, null);
        Juego(panel, "del", "EL DELI", "La plaza de noche · GRATIS", ref y, hub, () => { hub.AAA_sendAdCount(); hub.del(); }, null, null);

        // The close handler reads `hub.TRUCANMINI` when tapped, not now, which is why the field
        // can be filled at the end of the method.
        var (tm, tp) = UiKit.Ventana(canvas, "TRUCANMINI", "EL TRUCANO", 520, () => hub.TRUCANMINI.Hide());
        UiKit.Label(tp, "elige", "Elige la dificultad", 0, -110, 38, Palette.Ink, 560);
        UiKit.Button(tp, "facil", "FÁCIL · $25", 0, 10, hub.facil, 420, 100, Palette.Money, Color.White, 38);
        UiKit.Button(tp, "nacil", "DIFÍCIL · $25", 0, 140, hub.nacil, 420, 100, Palette.FlagRed, Color.White, 38);
        hub.TRUCANMINI = tm;
    }

    /// <summary>A game's row; its button marks the game as entered from the list ("PlayingGame" 1) first.</summary>
    private static SceneObject Juego(SceneObject panel, string handler, string titulo, string detalle, ref float y,
        inicietion hub, Action accion, string candado, string texto)
    {
        // The mark is set before `accion` runs, so the game's own handler already finds it in
        // place.
        var fila = UiKit.Fila(panel, "fila" + handler, y, titulo, detalle, "JUGAR", () => { hub.SetMinigame(1); accion(); });
        // The row's button is looked up as "b" plus the row's name, then renamed to the bare
        // handler, such as "bfilayun" to "yun". The lookup has no null check, so a change to how
        // `UiKit.Fila` names its button would throw here.
        fila.Find("bfila" + handler).Name = handler;
        y += 118;
        // The cover is a child of the row, so it moves and hides with it. Its image is not a
        // raycast target: it is drawn over the row without catching taps itself.
        return candado == null ? null : HubKit.Candado(fila, candado, texto, titulo);
    }

    // ---- Missions --------------------------------------------------------------------

    private static readonly (string Entrada, string Titulo, string Detalle, string Descripcion)[] Lista =
    {
        ("mision1", "MISIÓN 1: EL ALQUILER", "Reúne 100,000 pesos", "Consigue los 100,000 pesos de El topo antes del día 30."),
        ("mision2", "MISIÓN 2: DOMINICANO", "Nivel dominicano 150 · +25,000", "Contesta bien las preguntas de la policía hasta llegar a 150 puntos de nivel dominicano."),
        ("mision3", "MISIÓN 3: PLATANERO", "Plátanos vendidos:", "Vende 1000 plátanos en el colmado."),
        ("mision300", "MISIÓN 4: TIGUERAZO", "Nivel dominicano 300 · +25,000", "Llega a 300 puntos de nivel dominicano."),
        ("mision500", "MISIÓN 5: DOMINICANO DE PURA CEPA", "Nivel dominicano 500 · +50,000", "Llega a 500 puntos de nivel dominicano."),
    };

    public static void Misiones(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "mis", "MISIONES", 960, hub.cerrarmisiones);
        hub.mis = root;
        // Paired by position with `Lista`: entry k opens mission k + 1. The loop below runs to
        // `Lista.Length`, while this array, `filas` and the unpacking into hub fields hold five,
        // so a new mission must be added to all of them.
        Action[] abrir = { hub.m1, hub.m2, hub.m3, hub.m4, hub.m5 };
        var filas = new SceneObject[5];
        for (int k = 0; k < Lista.Length; k++)
            filas[k] = UiKit.Fila(panel, Lista[k].Entrada, -328 + k * 118, Lista[k].Titulo, Lista[k].Detalle, "VER", abrir[k]);
        (hub.mision1, hub.mision2, hub.mision3, hub.mision300, hub.mision500) = (filas[0], filas[1], filas[2], filas[3], filas[4]);
        // Missions 4 and 5 start hidden, as do the two cube rows below; the y values given at
        // creation are only starting places, since `PilaDeFilas` restacks the rows that are shown.
        hub.mision300.Hide();
        hub.mision500.Hide();
        hub.misionp = Etiqueta(hub.mision1, "misionp", "EN CURSO");
        // Completes the row's own "Plátanos vendidos:" on the same line. The hub keeps the text
        // itself, so the count can be rewritten in place.
        hub.PV = UiKit.Label(hub.mision3, "PV", "0/1000", 60, 22, 26, Palette.FlagRed, 140, TextAlign.Left);
        // The nulls stand where the other rows pass a button text and an action, so this row and
        // the next have nothing to open.
        hub.cubosm = UiKit.Fila(panel, "cubosm", 250, "MISIÓN 6: LOS CUBOS", "Encuentra los 5 cubos · +250,000", null, null, Palette.Mango.Lighter(0.6f));
        hub.cubosm.Hide();
        hub.misionc = UiKit.Fila(panel, "misionc", 368, "MISIÓN ESPECIAL", "Completa los cubos mágicos", null, null, Palette.Pink.Lighter(0.6f));
        hub.misionc.Hide();
        // The shown rows stack from the top; the footer keeps the bottom of the window to itself.
        panel.Add(new PilaDeFilas { arriba = -328, filas = new List<SceneObject>(filas) { hub.cubosm, hub.misionc } });
        // The taller box gives the sentence room to wrap onto a second line at size 26.
        UiKit.Label(panel, "pista", "Cumple las misiones y gana dinero para pagarle a El topo", 0, 415, 26, Palette.FlagBlue, 580).Size = new Vector2(580, 70);
        Descripciones(canvas, hub);
        Cumplidas(canvas, hub);
    }

    /// <summary>
    /// Centred at 72 and 132 wide, the tag ends at 138, which leaves 17 pixels before the button's
    /// edge at 155. A longer text needs a smaller size rather than a wider tag.
    /// </summary>
    private static SceneObject Etiqueta(SceneObject fila, string name, string texto)
    {
        // Clear of the row's button, which starts 65 pixels left of its centre at 220.
        var o = UiKit.Panel(fila, name, 72, 22, 132, 36, Palette.Money, 18);
        UiKit.Label(o, "texto", texto, 0, 0, 20, Color.White, 124);
        return o;
    }

    private static void Descripciones(SceneObject canvas, inicietion hub)
    {
        // Position k ties together `Lista[k]`, the closing handler and the notice named "rm" plus
        // k + 1: index 2 is mission 3, closed by `cm3` and stored in `hub.rm3`. Reordering `Lista`
        // alone would put the wrong text in a notice.
        Action[] cerrar = { hub.cm1, hub.cm2, hub.cm3, hub.cm4, hub.cm5 };
        var rm = new SceneObject[5];
        for (int k = 0; k < 5; k++)
            rm[k] = UiKit.Aviso(canvas, "rm" + (k + 1), Lista[k].Titulo, Lista[k].Descripcion, "OK", cerrar[k]);
        (hub.rm1, hub.rm2, hub.rm3, hub.rm4, hub.rm5) = (rm[0], rm[1], rm[2], rm[3], rm[4]);
    }

    /// <summary>
    /// One line for each "ccm" notice: the first five follow the order of `Lista`, and the sixth is
    /// for the cubes, whose row is built apart from that list. The sums are only shown here;
    /// changing one does not change a payment.
    /// </summary>
    private static readonly string[] Premios =
    {
        "¡Reuniste los 100,000 pesos!", "¡Nivel dominicano 150! +25,000 pesos", "¡1000 plátanos vendidos! +25,000 pesos",
        "¡Nivel dominicano 300! +25,000 pesos", "¡Nivel dominicano 500! +50,000 pesos", "¡Los 5 cubos mágicos! +250,000 pesos",
    };

    private static void Cumplidas(SceneObject canvas, inicietion hub)
    {
        Action[] cerrar = { hub.cerrar1, hub.cerrar2, hub.cerrar3, hub.cerrar4, hub.cerrar5, hub.cerrar6 };
        var c = new SceneObject[6];
        for (int k = 0; k < 6; k++)
        {
            // Each notice sits 60 pixels lower than the one before, from -300 for the first to 0
            // for the sixth, so those open together do not cover one another completely.
            c[k] = UiKit.Aviso(canvas, "ccm" + (k + 1), "¡MISIÓN CUMPLIDA!", Premios[k], "¡NÍTIDO!", cerrar[k], -300 + k * 60, Palette.Mango.Lighter(0.7f));
            // Several can open at once: a light dim each, so the stack stays readable.
            c[k].GetComponent<Image>().Color = Palette.Velo(60);
        }
        (hub.ccm1, hub.ccm2, hub.ccm3, hub.ccm4, hub.ccm5, hub.ccm6) = (c[0], c[1], c[2], c[3], c[4], c[5]);
    }

    // ---- Level grid ------------------------------------------------------------------

    public const int Slots = 85;

    public static void Niveles(SceneObject canvas, SceneObject hubObj, inicietion hub)
    {
        // Declared before the window is made because the close handler captures it. The handler
        // reads the variable at tap time, when it already holds the root.
        SceneObject root = null;
        (root, var panel) = UiKit.Ventana(canvas, "niveles", "NIVELES", 760, () => root.Hide());
        // `hub.a`, `hub.fail` and, on the next line, `hub.pop` are read at this moment; assigning
        // them on the hub afterwards would not reach these two components.
        var grid = new nivel { hub = hub, AudioFx = hub.a, enter = new AudioClip("enter", "coin"), fail = hub.fail };
        var pages = new gestordeniveles { pop = hub.pop, a = hub.a };
        string[] tabs = { "1", "2", "3", "4", "5", "6", "FIN" };
        // Paired by position with `tabs`; the seventh opens the final page instead of a page of
        // slots. The loop below counts to 7, so a new tab means changing both arrays, the loop and
        // the spacing.
        Action[] abrir = { pages.m1, pages.m2, pages.m3, pages.M4, pages.M5, pages.M6, pages.ABRIRFIN };
        for (int k = 0; k < 7; k++)
        {
            var tab = UiKit.Place(panel.CreateChild("tab" + k), -270 + k * 90, -250);
            // The tab's visible face is this image, handed to `pages` so it can be recoloured. The
            // button on top draws only its number, with its own face turned off, or it would
            // compete with that colour.
            pages.b1[k] = tab.Add(new Image { Size = new Vector2(80, 70), Color = pages.color, CornerRadius = 16 });
            var b = UiKit.Button(tab, "pagina" + k, tabs[k], 0, 0, abrir[k], 80, 70, Color.Clear, Color.White, 30);
            b.DrawFace = false;
        }
        // One container holds the slots of every page, and both components point to it: `grid` for
        // playing and `pages` for paging.
        var content = UiKit.Place(panel.CreateChild("ContenedorNiveles"), 0, 0);
        grid.NivelesContent = content;
        pages.ContenedorNiveles = content;
        // Slots are added in level order, so index k in `NivelesSlot` is level k + 1.
        for (int k = 0; k < Slots; k++) grid.NivelesSlot.Add(Casilla(content, k, grid));
        // Under the final page, which covers it.
        UiKit.Label(panel, "explica", "Toca un nivel que ya pasaste para jugarlo otra vez.", 0, 240, 28, Palette.Ink, 600);
        pages.FINALNIVEL = Final(panel, pages);
        // This message and the next share one spot below the final page, whose lower edge is at
        // 280. Both start hidden.
        grid.cargando = UiKit.Label(panel, "cargando", "CARGANDO...", 0, 300, 36, Palette.Money, 600).Owner;
        grid.cargando.Hide();
        grid.NOHA = UiKit.Label(panel, "NOHA", "¡TODAVÍA NO HAS LLEGADO A ESE NIVEL!", 0, 300, 30, Palette.FlagRed, 600).Owner;
        grid.NOHA.Hide();
        // Attached only after its tabs, container and final page are filled in. It must sit on the
        // window's root, where the menu's NIVELES button looks for it; `grid` goes on the hub's
        // object instead.
        root.Add(pages);
        hubObj.Add(grid);
    }

    /// <summary>Slot k plays level k + 1; it sits on its page's 5-column grid.</summary>
    private static SceneObject Casilla(SceneObject content, int k, nivel grid)
    {
        // Each range includes `Desde` and excludes `Hasta`. A slot outside them all gives -1.
        int page = Array.FindIndex(gestordeniveles.Paginas, r => k >= r.Desde && k < r.Hasta);
        // Slots without a page count from index 62, level 63, and start over every 15, so indexes
        // 62 and 77 share a place. An index below 62 with no page would make the remainder
        // negative and put the slot off the grid.
        int j = page < 0 ? (k - 62) % 15 : k - gestordeniveles.Paginas[page].Desde;
        // Position 7 is column 2, row 1: x = -240 + 240 = 0 and y = -130 + 125 = -5. Fifteen slots
        // fill three rows, at -130, -5 and 120.
        float x = -240 + (j % 5) * 120, y = -130 + (j / 5) * 125;
        var slot = UiKit.Button(content, $"Nivel [Lvl:{k + 1}]", (k + 1).ToString(), x, y, null, 100, 110, Palette.Sky, Palette.FlagBlue, 40);
        // Hooked up after creation because the handler needs the slot's own object. No level
        // number is passed, so the name, the label and the list order must keep agreeing on k + 1.
        slot.Click += () => grid.CheckPlay(slot.Owner);
        slot.Owner.Hide();
        return slot.Owner;
    }

    private static SceneObject Final(SceneObject panel, gestordeniveles pages)
    {
        // Spans y -200 to 280, covering the slots and the hint at 240 while the tabs, which end at
        // -215, stay in reach.
        var fin = UiKit.Panel(panel, "FINALNIVEL", 0, 40, 600, 480, Palette.FlagBlue.Lighter(0.1f));
        UiKit.Label(fin, "titulo", "EL GRAN FINAL", 0, -170, 52, Palette.Mango, 560, outline: true);
        var t = UiKit.Label(fin, "texto", "Del nivel 63 al 85 Tony juega por su futuro. Sigue la aventura para llegar al final.", 0, -40, 34, Color.White, 520);
        t.Size = new Vector2(520, 200);
        UiKit.Button(fin, "CERRARFIN", "VOLVER", 0, 170, pages.CERRARFIN, 280, 90, Palette.Mango, Palette.Ink);
        fin.Hide();
        return fin;
    }

    // ---- Places, chapters, season, statistics ----------------------------------------

    private static readonly string[] Lugar =
    {
        "EL COLMADO", "LA TRIVIA", "LA TRAGAPERRAS", "LA TRAGAMONEDAS", "LA BANCA", "EL PAÑUELO", "BUSCA EL OBJETO", "EL TELÉFONO",
    };

    public static void Lugares(SceneObject canvas, inicietion hub)
    {
        SceneObject root = null;
        (root, var panel) = UiKit.Ventana(canvas, "lugares", "LUGARES", 1100, () => root.Hide());
        // Paired by position with `Lugar`; names start at "c2" because the first handler is
        // `hub.c2`. A ninth action without a ninth title would throw when the list is built.
        Action[] c = { hub.c2, hub.c3, hub.c4, hub.c5, hub.c6, hub.c7, hub.c8, hub.c9 };
        var filas = c.Select((accion, k) => ("c" + (k + 2), Lugar[k], accion, k % 2 == 0 ? Palette.Mango : Palette.Sky, Palette.Ink)).ToList();
        filas.Add(("branking", "EL RANKING", hub.ranking, Palette.FlagBlue, Color.White));
        // Nine buttons 104 apart run from -400 to 432. At 96 high they leave 8 pixels between them
        // and end at 480, inside the window's half height of 550.
        HubKit.Columna(panel, -400, 104, 560, 36, filas.ToArray());
    }

    public static void Capitulos(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "CAP", "CAPÍTULOS", 860, hub.Ccapitulo);
        hub.CAP = root;
        // Six rows end at y 290, with their lower edge at 338, which leaves room for the hint at
        // 385. A seventh would cover it.
        HubKit.Columna(panel, -270, 112, 560, 34,
            ("c11", "FIN DEL MES: ¡PAGASTE!", hub.c11, Palette.Money, Color.White),
            ("c12", "FIN DEL MES: NO LLEGASTE", hub.c12, Palette.FlagRed, Color.White),
            ("c13", "CAPÍTULO 2: SEGUIR", hub.c13, Palette.Sky, Palette.Ink),
            ("c14", "NIVEL 86: LA TRIVIA", hub.c14, Palette.Mango, Palette.Ink),
            ("CAP2", "PORTADA DEL CAPÍTULO 2", hub.CAP2, Palette.Pink, Color.White),
            ("iracasa", "IR A CASA DE EL TOPO", hub.iracasa, Palette.Sunset, Color.White));
        // The rows grey until the story reaches them; the player is told so, not left guessing.
        UiKit.Label(panel, "pista", "Cada capítulo se abre al llegar a él.", 0, 385, 26, Palette.FlagBlue, 580);
        // A child of the canvas, not of the chapters window, so it is placed at the screen's
        // centre and closing that window does not hide it.
        var portada = UiKit.Panel(canvas, "PORTADACAP2", UiKit.W / 2, UiKit.H / 2, 620, 800, Palette.FlagBlue);
        portada.GetComponent<Image>().Paint = (p, _) => { Dibujos.Sol(p, 0, -120, 90); Dibujos.Moto(p, 0, 120, 1.6f); };
        UiKit.Label(portada, "titulo", "CAPÍTULO 2", 0, -320, 64, Palette.Mango, 580, outline: true);
        UiKit.Label(portada, "lema", "Tony sigue buscando su futuro", 0, 220, 34, Color.White, 560);
        UiKit.Button(portada, "cerrarportada", "VOLVER", 0, 320, () => hub.PORTADACAP2.Hide(), 260, 90, Palette.Mango, Palette.Ink);
        portada.Hide();
        hub.PORTADACAP2 = portada;
        Temporada(canvas, hub);
    }

    private static void Temporada(SceneObject canvas, inicietion hub)
    {
        var (ni, panel) = UiKit.Ventana(canvas, "ni", "TEMPORADA", 760, hub.canio, Palette.Sand.Lighter(0.5f));
        hub.ni = ni;
        // The hub keeps the label's object rather than its text, so rewriting the season's title
        // means fetching the `Text` component from it.
        hub.tni = UiKit.Label(panel, "tni", "TEMPORADA 1: TREINTA DÍAS", 0, -230, 34, Palette.FlagRed, 600).Owner;
        var t = UiKit.Panel(panel, "TEMPORADA", 0, 60, 580, 440, Color.White);
        t.GetComponent<Image>().Paint = (p, _) => { Dibujos.Palma(p, -200, 200, 260, p.Time); Dibujos.Colmado(p, 90, 180, 260); };
        UiKit.Label(t, "texto", "Juega los minijuegos y busca los cubos mágicos", 0, -170, 30, Palette.Ink, 540);
        hub.TEMPORADA = t;
    }

    public static void Estadisticas(SceneObject canvas, inicietion hub)
    {
        SceneObject root = null;
        (root, var panel) = UiKit.Ventana(canvas, "estadisticas", "ESTADÍSTICAS", 800, () => root.Hide());
        UiKit.Label(panel, "tnd", "NIVEL DOMINICANO", 0, -200, 34, Palette.FlagBlue, 560);
        hub.NIVELDOMI2 = UiKit.Label(panel, "NIVELDOMI2", "0", 0, -140, 64, Palette.FlagRed, 560);
        UiKit.Label(panel, "tcorrectas", "CORRECTAS", -150, -50, 30, Palette.Money, 260);
        UiKit.Label(panel, "tincorrectas", "INCORRECTAS", 150, -50, 30, Palette.FlagRed, 260);
        hub.correctas = UiKit.Label(panel, "correctas", "0", -150, 8, 56, Palette.Money, 260);
        hub.incorrectas = UiKit.Label(panel, "incorrectas", "0", 150, 8, 56, Palette.FlagRed, 260);
        var riel = UiKit.Place(panel.CreateChild("riel"), 0, 110);
        // The whole rail is red, the incorrect share; the green bar is laid over it, so one scale
        // moves both shares.
        riel.Add(new Image { Size = new Vector2(560, 50), Color = Palette.FlagRed, CornerRadius = 12 });
        // The green share grows from the left edge: its scale is multiplied by the correct share.
        var ancla = UiKit.Place(riel.CreateChild("correctast"), -280, 0);
        // The offset of 280 cancels the anchor's -280, so at full scale green covers the rail
        // exactly. At 0.75 the bar is 420 wide and its centre moves to -280 + 210 = -70, so it
        // runs from -280 to 140 with its left edge still.
        var verde = UiKit.Place(ancla.CreateChild("verde"), 280, 0);
        verde.Add(new Image { Size = new Vector2(560, 50), Color = Palette.Money, CornerRadius = 12 });
        hub.correctast = ancla;
        hub.nohaydatos = UiKit.Label(panel, "nohaydatos", "Todavía no hay datos: contesta preguntas en los niveles", 0, 210, 30, Palette.Ink, 560).Owner;
        hub.nohaydatos.Hide();
        AyudasEnUso.AddTo(panel, 310);
    }

    // ---- Notices and the intro shot ----------------------------------------------------

    public static void Avisos(SceneObject canvas, inicietion hub)
    {
        // Shared by the notice's height and the close button's place, -280 + 50 = -230, so the
        // button stays 50 pixels under the top edge if the height changes.
        const float alto = 560;
        var cubos = UiKit.Aviso(canvas, "mensajecubos", "CUBOS MÁGICOS", "", "VER JUEGOS", hub.ccompletarcubos, -60, Palette.Mango.Lighter(0.7f), alto);
        var t = cubos.Find("texto").GetComponent<Text>();
        // The line break closes the heading, so names added after it start on their own line. Code
        // that replaces the value has to write the heading again.
        t.Value = "TE FALTAN:\n";
        t.FontSize = 28;
        // Closing only hides the notice, while its main button runs `hub.ccompletarcubos`.
        UiKit.CloseButton(cubos.Find("ventana"), "cerrarcubos", 250, -alto / 2 + 50, () => hub.mensajecubos.Hide());
        hub.mensajecubos = cubos;
        hub.FALTANCU = t;
        var (sin, sp) = UiKit.Ventana(canvas, "mensajenotienes", "¡SIN DINERO!", 360, hub.CERRARM, Palette.Paper, 560);
        UiKit.Label(sp, "texto", "No tienes suficiente dinero", 0, 40, 36, Palette.FlagRed, 500);
        hub.mensajenotienes = sin;
        hub.valoracion = Pregunta(canvas, "valoracion", "¿TE GUSTA EL JUEGO?", "Califícanos y te regalamos 5000 pesos", "CALIFICAR", hub.valor, "AHORA NO", hub.cvaloracion);
        hub.actualiza = Pregunta(canvas, "actualiza", "¡NUEVA VERSIÓN!", "Hay una versión nueva de Treinta Días", "ACTUALIZAR", hub.ir, "MÁS TARDE", hub.mastarde);
    }

    private static SceneObject Pregunta(SceneObject canvas, string name, string titulo, string texto, string si, Action accionSi, string no, Action accionNo)
    {
        // The window gets a null close action, so the two buttons carry the only handlers wired
        // here. At 260 wide and centred on ±140, they leave 20 pixels between them.
        var (root, panel) = UiKit.Ventana(canvas, name, titulo, 460, null, Palette.Paper, 620);
        var t = UiKit.Label(panel, "texto", texto, 0, -40, 34, Palette.Ink, 560);
        t.Size = new Vector2(560, 120);
        UiKit.Button(panel, "si" + name, si, -140, 130, accionSi, 260, 90, Palette.Money, Color.White, 32);
        UiKit.Button(panel, "no" + name, no, 140, 130, accionNo, 260, 90, Palette.Sky, Palette.Ink, 32);
        return root;
    }

    /// <summary>A quick flash of sunshine that opens the level grid.</summary>
    public static SceneObject Transicion(SceneObject canvas)
    {
        var o = UiKit.Place(canvas.CreateChild("animacion"), UiKit.W / 2, UiKit.H / 2);
        // Created before the image because its paint callback reads this animator's clock.
        var anim = o.Add(new Animator());
        o.Add(new Image
        {
            Size = new Vector2(UiKit.W, UiKit.H),
            Color = Color.Clear,
            Paint = (p, _) =>
            {
                // Progress goes from 0 to 1 in half a second and is held there. At 0.25 seconds it
                // is 0.5: the circle has radius 480 and opacity 0.4. The same half second is given
                // to `autodestruccionOculta` below; keep both equal or the flash is cut short or
                // lingers unseen.
                float t = Math.Clamp(anim.Time / 0.5f, 0, 1);
                // With `Destellos` on, the circle is skipped, but the object still runs its time
                // like any other flash.
                if (!AjustesJugador.Destellos) p.Circle(0, 0, 80 + t * 800, Palette.Mango.WithAlpha(0.8f * (1 - t)));
            },
        });
        o.Add(new autodestruccionOculta { tiempo = 0.5f });
        o.Hide();
        return o;
    }

    /// <summary>The night shot of Santo Domingo shown while the hub waits to play the story.</summary>
    public static SceneObject CamaraIntro(SceneObject canvas)
    {
        var o = UiKit.Modal(canvas, "camaraintro");
        var img = o.GetComponent<Image>();
        img.Color = Palette.FlagBlue.Darker(0.4f);
        img.BottomColor = Palette.Sunset;
        // Painted from back to front: the sea goes over the sun, and the plane and palm over both.
        img.Paint = (p, _) =>
        {
            Dibujos.Sol(p, 0, 200, 140);
            Dibujos.Mar(p, UiKit.W, 260, 640, p.Time);
            // `*` and `%` bind before the sum, so x runs from -260 up to 540 and jumps back, once
            // every 13.3 seconds. At 10 seconds it is -260 + 600 = 340.
            Dibujos.Avion(p, -260 + p.Time * 60 % 800, -260, 1.1f);
            Dibujos.Palma(p, -300, 640, 420, p.Time);
        };
        UiKit.Label(o, "titulo", "SANTO DOMINGO", 0, -420, 64, Palette.Mango, 660, outline: true);
        UiKit.Label(o, "texto", "Tony acaba de llegar...", 0, -340, 40, Color.White, 660, outline: true);
        o.Hide();
        return o;
    }
}
