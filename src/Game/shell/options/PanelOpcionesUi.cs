/*
 * Builds the whole options window once and wires it to the PanelOpciones script on its root. AddTo
 * lays out the shell, the tabs and five empty pages, then runs one method per page, which finds
 * its page by key and fills it. Controls to be updated later are stored in the script's fields,
 * and taps go back to the script through handlers; this class itself reads no setting. Positions
 * are pixels from the panel's centre, y down.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Builds the options screen (hidden) on a canvas: a tab row over five pages.</summary>
public static class PanelOpcionesUi
{
    public const string Nombre = "panel opciones";
    private const float Ancho = 680, Alto = 1180;

    /// <summary>
    /// Pagina is the key by which the page methods find their page, so a key changed here must
    /// change there too. Array order is the tab order, left to right.
    /// </summary>
    private static readonly (string Pagina, string Titulo)[] Pestanas =
    {
        ("controles", "BOTONES"), ("teclas", "TECLAS"), ("sonido", "SONIDO"), ("ayudas", "AYUDAS"), ("acceso", "ACCESO"),
    };

    public static PanelOpciones AddTo(SceneObject canvas)
    {
        var root = UiKit.Modal(canvas, Nombre);
        var o = root.Add(new PanelOpciones());
        var panel = UiKit.Panel(root, "ventana", 0, 0, Ancho, Alto, Palette.Paper);
        var banda = UiKit.Panel(panel, "cabeza", 0, -Alto / 2 + 50, Ancho - 40, 80, Palette.FlagBlue, 20);
        UiKit.Label(banda, "titulo", "OPCIONES", 0, 0, 42, Palette.Mango, Ancho - 150, outline: true);
        UiKit.CloseButton(panel, "cerraropciones", Ancho / 2 - 50, -Alto / 2 + 50, o.Cerrar);
        for (int k = 0; k < Pestanas.Length; k++)
        {
            // Declared inside the loop, so each tab's handler keeps its own page key; a handler
            // using k would see 5 on all tabs once the loop ends.
            var (pagina, titulo) = Pestanas[k];
            // Centres run from -260 to 260 in steps of 130, so tabs 124 wide leave gaps of 6. A
            // sixth would be centred at 390, past the panel's edge at 340.
            o.pestanas[pagina] = UiKit.Button(panel, "pestana " + pagina, titulo, -260 + k * 130, -448, () => o.Pagina(pagina), 124, 64, Palette.Sky, Palette.Ink, 21);
            o.paginas[pagina] = UiKit.Place(panel.CreateChild("pagina " + pagina), 0, 0);
        }
        // These index o.paginas, so they can run only after the loop has filled it.
        Botones(o);
        Teclas(o);
        Sonido(o);
        Ayudas(o);
        Acceso(o);
        // Sits on the panel, not on a page, so it shares the bottom strip with the pages: it
        // covers x 40 to 300, and RESTABLECER on the keys page ends at -10.
        UiKit.Button(panel, "listo", "LISTO", 170, 515, o.Cerrar, 260, 80, Palette.Money, Color.White, 34);
        root.Hide();
        return o;
    }

    private static void Titulo(SceneObject pagina, string texto, float y)
        => UiKit.Label(pagina, "titulo", texto, 0, y, 32, Palette.FlagBlue, 620);

    private static void Nota(SceneObject pagina, string texto, float y)
    {
        var t = UiKit.Label(pagina, "nota", texto, 0, y, 26, Palette.Ink, 600);
        t.Size = new System.Numerics.Vector2(600, 110);
    }

    private static void Botones(PanelOpciones o)
    {
        var p = o.paginas["controles"];
        Titulo(p, "BOTONES EN PANTALLA", -370);
        DisenoControles.AddTo(p, "opciones ", 0, -150, 190, 3);
        Nota(p, "Elige dónde van los botones de Tony. También puedes cambiarlo en la pausa de cada nivel.", 100);
    }

    /// <summary>
    /// Rows are 52 high and 57 apart, and the message and CANCELAR hang from the y left after the
    /// last one. Twelve actions give y = 312 and CANCELAR's lower edge at 432; a thirteenth moves
    /// it to 489, over LISTO, which starts at 475.
    /// </summary>
    private static void Teclas(PanelOpciones o)
    {
        var p = o.paginas["teclas"];
        float y = -372;
        foreach (var (accion, nombre) in Enlaces.Acciones)
        {
            var fila = UiKit.Panel(p, "fila " + accion, 0, y, 640, 52, Color.White, 14);
            UiKit.Label(fila, "accion", nombre, -205, 0, 19, Palette.FlagBlue, 210, TextAlign.Left);
            o.filas[accion] = UiKit.Label(fila, "teclas", "", 50, 0, 16, Palette.Ink, 290, TextAlign.Left);
            o.filas[accion].Size = new System.Numerics.Vector2(290, 50);
            UiKit.Button(fila, "cambiar " + accion, "CAMBIAR", 250, 0, () => o.Cambiar(accion), 120, 44, Palette.Mango, Palette.Ink, 20);
            y += 57;
        }
        o.mensaje = UiKit.Label(p, "mensaje", "", 0, y + 20, 24, Palette.Ink, 620);
        o.mensaje.Size = new System.Numerics.Vector2(620, 70);
        o.cancelar = UiKit.Button(p, "cancelarcambio", "CANCELAR", 150, y + 90, o.CancelarCambio, 200, 60, Palette.Paper, Palette.Ink, 24);
        o.cancelar.Owner.Hide();
        UiKit.Button(p, "restablecer", "RESTABLECER", -150, 515, o.Restablecer, 280, 80, Palette.FlagRed, Color.White, 28);
    }

    private static void Sonido(PanelOpciones o)
    {
        var p = o.paginas["sonido"];
        Titulo(p, "VOLUMEN", -370);
        o.musica = Volumen(p, o, "musica", "MÚSICA", AjustesJugador.VolMusica, -270);
        o.efectos = Volumen(p, o, "efectos", "EFECTOS", AjustesJugador.VolEfectos, -150);
        Nota(p, "El interruptor SONIDO de AJUSTES sigue apagándolo todo.", -60);
        Titulo(p, "PANTALLA", 60);
        Interruptor(p, o, AjustesJugador.PantallaCompleta, 150);
        Nota(p, "F11 también cambia entre pantalla completa y ventana.", 240);
    }

    /// <summary>
    /// Returns the figure's label for the caller to hand to the script; "100 %" is its starting
    /// text, not read from the setting. The buttons pass the key with a step of -10 or 10.
    /// </summary>
    private static Text Volumen(SceneObject p, PanelOpciones o, string name, string texto, string clave, float y)
    {
        var fila = UiKit.Panel(p, name, 0, y, 620, 100, Color.White, 20);
        UiKit.Label(fila, "texto", texto, -200, 0, 30, Palette.FlagBlue, 200, TextAlign.Left);
        UiKit.Button(fila, name + " menos", "-", 40, 0, () => o.Volumen(clave, -10), 80, 76, Palette.Sky, Palette.Ink, 44);
        var valor = UiKit.Label(fila, name + " valor", "100 %", 150, 0, 32, Palette.Ink, 130);
        UiKit.Button(fila, name + " mas", "+", 260, 0, () => o.Volumen(clave, 10), 80, 76, Palette.Sky, Palette.Ink, 44);
        return valor;
    }

    /// <summary>
    /// The key is both object name and index in o.interruptores, so a second switch for the same
    /// key would replace the first one there.
    /// </summary>
    private static void Interruptor(SceneObject p, PanelOpciones o, string clave, float y)
        => o.interruptores[clave] = UiKit.Button(p, clave, "", 0, y, () => o.Alternar(clave), 600, 90, Palette.Mango, Palette.Ink, 28);

    private static void Ayudas(PanelOpciones o)
    {
        var p = o.paginas["ayudas"];
        Titulo(p, "AYUDAS", -370);
        o.velocidad = UiKit.Button(p, AjustesJugador.Velocidad, "", 0, -270, o.SiguienteVelocidad, 600, 90, Palette.Mango, Palette.Ink, 28);
        Nota(p, "Todo el juego va más despacio: Tony, los ladrones, el tráfico y los relojes.", -180);
        Interruptor(p, o, AjustesJugador.SaltoFacil, -60);
        Nota(p, "Puedes saltar un poco después de dejar el suelo.", 25);
        Interruptor(p, o, AjustesJugador.SinRobos, 130);
        Nota(p, "Los ladrones no te quitan dinero. Las ayudas en uso salen en tus estadísticas.", 225);
    }

    private static void Acceso(PanelOpciones o)
    {
        var p = o.paginas["acceso"];
        Titulo(p, "ACCESIBILIDAD", -370);
        Interruptor(p, o, AjustesJugador.SinDestellos, -270);
        Nota(p, "La pantalla no tiembla ni parpadea en rojo o en blanco.", -180);
        Interruptor(p, o, AjustesJugador.BotonesGrandes, -60);
        Nota(p, "Los botones de Tony en pantalla son más grandes.", 25);
        Nota(p, "Las respuestas, el final de cada nivel y lo que está cerrado llevan también su marca o su candado.", 160);
    }
}
