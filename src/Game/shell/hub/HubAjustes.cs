/*
 * Builds the hub's settings window and the windows that go with it in a single call to Construir,
 * and keeps no state of its own. Apart from a few lambdas that show or hide a window, the buttons
 * are bound to members of inicietion, REINICIO, Quality, GRACISOC and ShareImageCanvas, and the
 * objects built here are handed back through the fields of those same instances. A component is
 * therefore created before the buttons that call it. Some objects are reached by name instead, so
 * strings such as "gracisoc" and "ventana" must match wherever they are used.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The hub's settings and the panels around them: sound, vibration, quality, the question
/// screen, controls, privacy, restart; then credits, sharing and more games.</summary>
internal static class HubAjustes
{
    /// <summary>
    /// Expects hub.emp and hub.cont to be filled in already, because Reinicio copies them into
    /// reinicio during this call and a later assignment on hub would not reach it.
    /// </summary>
    public static void Construir(SceneObject canvas, inicietion hub, REINICIO reinicio)
    {
        // The rows stand 116 apart under the title band, the restart a little further off.
        var (root, panel) = UiKit.Ventana(canvas, "conf", "AJUSTES", 1100, hub.cconfig);
        hub.conf = root;
        // Interruptor returns the label and not the button, so SONIDO and VIBRARR hold the text
        // that says SI; the wording given here is only what they start with.
        hub.SONIDO = Interruptor(panel, "SONIDOF", "SONIDO: SI", -269, hub.SONIDOF, Palette.Sky);
        hub.VIBRARR = Interruptor(panel, "ACTVIBRAR", "VIBRAR: SI", -153, hub.ACTVIBRAR, Palette.Sky);
        // The quality row is 120 high, not 90, so it sits at -20 where the 116 step would give
        // -37. That keeps the gaps nearly even: 28 above it (-108 to -80) and 26 below (40 to 66).
        Calidad(panel);
        // The window is looked up by name at the tap, which is why this button can come before
        // Preguntas creates "gracisoc". If the two names stop matching, the tap silently does
        // nothing.
        UiKit.Button(panel, "abrirgracisoc", "EDAD Y ANUNCIOS", 0, 111, () => Runtime.Current.FindAny("gracisoc")?.Show(), 560, 90, Palette.Mango, Palette.Ink, 34);
        UiKit.Button(panel, "abrircontroles", "CONTROLES", 0, 227, hub.abrircontroles, 560, 90, Palette.Mango, Palette.Ink, 34);
        UiKit.Button(panel, "POLITICA", "PRIVACIDAD", 0, 343, hub.POLITICA, 560, 90, Palette.Mango, Palette.Ink, 34);
        UiKit.Button(panel, "segu", "REINICIAR EL JUEGO", 0, 470, reinicio.segu, 560, 100, Palette.FlagRed, Color.White, 36);
        Reinicio(canvas, hub, reinicio);
        Preguntas(canvas);
        hub.controles = Controles(canvas, hub);
        // Built before its button, which needs opciones.Abrir. The button goes one 116 step above
        // the sound row: -269 - 116 = -385.
        var opciones = PanelOpcionesUi.AddTo(canvas);
        UiKit.Button(panel, "abriropciones", "OPCIONES", 0, -385, opciones.Abrir, 560, 90, Palette.Sky, Palette.Ink, 34);
        hub.PP = Texto(canvas, "PP", "PRIVACIDAD", "Treinta Días guarda tu progreso solo en esta computadora. Tu nombre y tu nivel dominicano van al ranking.", null);
        // Texto got no close action for this window, so its close button is added by hand. Texto
        // returns only the root, hence the search for the "ventana" panel inside it.
        UiKit.CloseButton(hub.PP.Find("ventana"), "cerrarPP", 250, -260, () => hub.PP.Hide());
        Creditos(canvas, hub);
        hub.compartir = Texto(canvas, "compartir", "COMPARTIR", "Comparte una foto de tu juego con tus panas.", hub.ccompa);
        Compartir(hub.compartir.Find("ventana"));
        MasJuegos(canvas, hub);
    }

    /// <summary>The control-layout panel: the six layouts to choose from, and the way to the key bindings.</summary>
    private static SceneObject Controles(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "controles", "CONTROLES", 720, hub.cerrarcontroles, Palette.Paper, 660);
        UiKit.Label(panel, "texto", "Toca un dibujo para poner los botones de Tony así.", 0, -230, 28, Palette.Ink, 600);
        DisenoControles.AddTo(panel, "", 0, 0, 170, 3);
        UiKit.Label(panel, "teclas", "Las teclas y el mando se cambian en OPCIONES.", 0, 260, 26, Palette.FlagBlue, 600);
        return root;
    }

    /// <summary>
    /// The button's own caption stays empty and a separate label is laid over it, so the caller
    /// gets a Text whose value can change with the setting.
    /// </summary>
    private static Text Interruptor(SceneObject panel, string name, string texto, float y, Action accion, Color face)
    {
        var b = UiKit.Button(panel, name, "", 0, y, accion, 560, 90, face, Palette.Ink, 36);
        return UiKit.Label(b.Owner, "texto", texto, 0, 0, 38, Palette.FlagBlue, 540);
    }

    private static void Calidad(SceneObject panel)
    {
        var fila = UiKit.Panel(panel, "calidad", 0, -20, 600, 120, Color.White, 20);
        // Added first because the three buttons below bind to this instance. They are 76 wide, so
        // the last one ends at 252 + 38 = 290, just inside the row's half width of 300.
        var q = fila.Add(new Quality());
        UiKit.Label(fila, "tcalidad", "CALIDAD", -190, -30, 26, Palette.Ink, 200);
        q.qualityText = UiKit.Label(fila, "qualityText", "Ultra", -70, 20, 38, Palette.FlagBlue, 220);
        UiKit.Button(fila, "BackQuality", "<", 80, 0, q.BackQuality, 76, 76, Palette.Sky, Palette.Ink, 40);
        UiKit.Button(fila, "NextQuality", ">", 170, 0, q.NextQuality, 76, 76, Palette.Sky, Palette.Ink, 40);
        UiKit.Button(fila, "Aplicar", "OK", 252, 0, q.Aplicar, 76, 76, Palette.Money, Color.White, 32);
    }

    private static void Reinicio(SceneObject canvas, inicietion hub, REINICIO reinicio)
    {
        var (seguro, sp) = UiKit.Confirmar(canvas, "seguro", "¿ESTÁS SEGURO?", "Vas a empezar de nuevo desde el día 1 y perderás todo tu dinero.",
            ("reinicio", "SÍ, REINICIAR", reinicio.reinicio), ("nosegu", "NO", reinicio.nosegu), 560);
        // This message and the toggle below share the same spot and both start hidden; reinicio
        // receives the references, and nothing in this method shows them.
        reinicio.mensajeextra = UiKit.Label(sp, "mensajeextra", "¡Tony vuelve a llegar a Santo Domingo!", 0, 40, 28, Palette.FlagRed, 560).Owner;
        reinicio.mensajeextra.Hide();
        reinicio.interruptor = UiKit.Toggle(sp, "interruptor", "", 0, 40, null, 10, 10);
        reinicio.interruptor.Owner.Hide();
        reinicio.seguro = seguro;
        reinicio.emp = hub.emp;
        reinicio.cont = hub.cont;
    }

    /// <summary>The question screen: quality, under-age declaration and personalised ads.</summary>
    private static void Preguntas(SceneObject canvas)
    {
        // Declared ahead of the call because the close lambda captures it while Ventana is still
        // to return the window. The deconstruction then fills the same variable, so it is set by
        // the time anyone taps.
        SceneObject root = null;
        (root, var panel) = UiKit.Ventana(canvas, "gracisoc", "EDAD Y ANUNCIOS", 1000, () => root.Hide());
        var g = root.Add(new GRACISOC());
        UiKit.Label(panel, "tcal", "¿Qué calidad quieres?", 0, -350, 34, Palette.Ink, 560);
        UiKit.Button(panel, "GUAYAHIELO", "ALTA", -190, -260, g.GUAYAHIELO, 170, 80, Palette.Sky, Palette.Ink, 30);
        UiKit.Button(panel, "GUAYAHIELO2", "MUY ALTA", 0, -260, g.GUAYAHIELO2, 170, 80, Palette.Sky, Palette.Ink, 26);
        UiKit.Button(panel, "GUAYAHIELO3", "ULTRA", 190, -260, g.GUAYAHIELO3, 170, 80, Palette.Sky, Palette.Ink, 30);
        g.ESCENA = UiKit.Label(panel, "ESCENA", "¡Calidad aplicada!", 0, -190, 28, Palette.Money, 560).Owner;
        g.ESCENA.Hide();
        // Under each question, the answer it leaves once answered and hidden.
        Respuesta(panel, "respuesta edad", -60, "edad", "Menor de edad: ", "SÍ", "NO");
        // The word order follows the left and right buttons of the matching question: SÍ then NO
        // for age, but NO then SÍ for ads. Swapping one pair without the other would mix up the
        // answers.
        Respuesta(panel, "respuesta anuncio", 200, "anu", "Anuncios personalizados: ", "NO", "SÍ");
        // Each question shares its answer's centre and is 220 high against 120, so it covers the
        // whole strip until it is hidden. GRACISOC holds both question objects for that.
        g.edad = Pregunta(panel, "edad", "¿Eres menor de edad?", -60, "SÍ", g.menor, "NO", g.nomenor);
        g.anuncio = Pregunta(panel, "anuncio", "¿Quieres anuncios personalizados?", 200, "NO", g.anuncios, "SÍ", g.SIanuncios);
    }

    private static void Respuesta(SceneObject panel, string name, float y, string clave, string etiqueta, string conUno, string otro)
    {
        var fila = UiKit.Panel(panel, name, 0, y, 600, 120, Palette.Sky.Lighter(0.5f), 20, blocksTaps: false);
        var t = UiKit.Label(fila, "texto", "", 0, 0, 32, Palette.FlagBlue, 560);
        fila.Add(new RespuestaGuardada { texto = t, clave = clave, etiqueta = etiqueta, conUno = conUno, otro = otro });
    }

    private static SceneObject Pregunta(SceneObject panel, string name, string texto, float y, string a, Action accionA, string b, Action accionB)
    {
        var o = UiKit.Panel(panel, name, 0, y, 600, 220, Color.White, 20);
        UiKit.Label(o, "texto", texto, 0, -50, 32, Palette.FlagBlue, 560);
        // The suffix keeps the two names apart inside the panel: "edad" gives "edada" and "edadb".
        UiKit.Button(o, name + "a", a, -130, 45, accionA, 220, 84, Palette.Mango, Palette.Ink, 32);
        UiKit.Button(o, name + "b", b, 130, 45, accionB, 220, 84, Palette.Mango, Palette.Ink, 32);
        return o;
    }

    private static SceneObject Texto(SceneObject canvas, string name, string titulo, string texto, Action cerrar)
    {
        var (root, panel) = UiKit.Ventana(canvas, name, titulo, 620, cerrar, Palette.Paper, 620);
        var t = UiKit.Label(panel, "texto", texto, 0, 30, 34, Palette.Ink, 540);
        // Label is given only a width, so the box is enlarged afterwards to make room for several
        // lines.
        t.Size = new Vector2(540, 360);
        return root;
    }

    /// <summary>The share button: a picture of the screen with this panel on it, and a short "done".</summary>
    private static void Compartir(SceneObject panel)
    {
        var share = panel.Add(new ShareImageCanvas());
        // In the button's place: what the panel says once the button has gone after a share.
        var hecha = UiKit.Label(panel, "compartida", "¡Foto compartida! Comparte otra cuando vuelvas de jugar.", 0, 200, 28, Palette.Ink, 520);
        hecha.Size = new Vector2(520, 90);
        share.buttonShare = UiKit.Button(panel, "ButtonShare", "COMPARTIR FOTO", 0, 200, share.ButtonShare, 420, 100, Palette.Money, Color.White, 36);
        // Must come after share.buttonShare is assigned, since the reference is read here; the
        // text and the button share the position 0, 200.
        hecha.Owner.Add(new EnLugarDe { boton = share.buttonShare, texto = hecha });
        share.imagen = UiKit.Label(panel, "imagen", "¡Foto lista para compartir!", 0, 110, 32, Palette.Money, 560).Owner;
        share.imagen.Hide();
    }

    private static void Creditos(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "cred", "CRÉDITOS", 900, hub.ccredi, Palette.FlagBlue.Lighter(0.15f), 640);
        hub.cred = root;
        // Needs an Image on the panel Ventana returns, as there is no null check. Both figures
        // stand at y 380, below the last line of text at -300 + 5 * 75 = 75.
        panel.GetComponent<Image>().Paint = (p, _) => Dibujos.ElTopo(p, 180, 380, 180);
        TonyDibujo.Poner(panel, "tony", -180, 380, 170);
        string[] lineas = { "TREINTA DÍAS", "Idea, historia y programación", "El equipo de Treinta Días", "Arte y música", "Hechos por el propio juego", "¡Gracias por jugar!" };
        for (int k = 0; k < lineas.Length; k++)
        {
            // The title, then each role in white over its people in gold.
            float size = k == 0 ? 48 : k % 2 == 1 ? 28 : 34;
            UiKit.Label(panel, "linea" + k, lineas[k], 0, -300 + k * 75, size, k % 2 == 1 ? Color.White : Palette.Mango, 600, outline: k % 2 == 0);
        }
    }

    private static void MasJuegos(SceneObject canvas, inicietion hub)
    {
        var (root, panel) = UiKit.Ventana(canvas, "juegos", "MÁS JUEGOS", 820, hub.cmasjuegos);
        hub.juegos = root;
        // Each entry gives the object name, caption, action, face colour and text colour.
        HubKit.Columna(panel, -250, 115, 520, 38,
            ("irquimbalo", "QUIMBALO", hub.irquimbalo, Palette.Sunset, Color.White),
            ("you", "YOUTUBE", hub.you, Palette.FlagRed, Color.White),
            ("igs", "INSTAGRAM", hub.igs, Palette.Pink, Color.White),
            ("FCS", "FACEBOOK", hub.FCS, Palette.SkyDeep, Color.White),
            ("TIENDA", "TIENDA", hub.TIENDA, Palette.Money, Color.White));
    }
}
