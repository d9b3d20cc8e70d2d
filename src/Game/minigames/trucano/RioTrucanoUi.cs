using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The screen of the stepping-stones game: the top bar with the round, the menu and the camera
/// switch, the four hop and turn buttons on a grid of places (the hard river moves them among the
/// spare ones), the lose and finish screens with the result screen's retry and menu buttons, and
/// the menu's question over a paused game.
/// </summary>
public static class RioTrucanoUi
{
    private const float BotonW = 128, BotonH = 86;
    private const int Columnas = 5, Filas = 4;

    public static void Construir(Scene scene, DisenoRio d, PartesRio partes)
    {
        var canvas = UiKit.Canvas(scene);
        var cont = partes.Cont;
        var camaras = partes.Camaras;
        canvas.Add(new TeclasTrucano { cont = cont, camaras = camaras });
        Barra(canvas, d, partes.Way, camaras);
        partes.Act.acth = Aviso(canvas, "acth", "¡ÚLTIMA RONDA! Vuelve a la bandera amarilla");
        (camaras.boton1, camaras.boton2, camaras.boton3, camaras.boton4) = Botones(canvas, cont);
        cont.perder = Resultado(canvas, "perder", "¡TE CAÍSTE AL RÍO!", "Tony se dio un chapuzón.", d.Dificil, Palette.FlagRed, new AudioClip("chapuzon", "lose", 0.9f));
        partes.Way.perdermensaje = cont.perder;
        partes.Way.findeljuego = Resultado(canvas, "findeljuego", "¡CRUZASTE EL RÍO!", "Ganaste RD$1000", d.Dificil, Palette.Money, new AudioClip("cruzaste", "win", 0.8f));
        camaras.men = Menu(canvas);
    }

    private static void Barra(SceneObject canvas, DisenoRio d, way w, cmr camaras)
    {
        var barra = UiKit.Panel(canvas, "barra", UiKit.W / 2, 62, 700, 104, Palette.FlagBlue, 24);
        UiKit.Button(barra, "menuarriba", "MENÚ", -268, 0, camaras.menu, 144, 70, Palette.FlagRed, Color.White, 30);
        var camara = UiKit.Button(barra, "cambiarcamara", "", 258, 0, camaras.camcambiar, 168, 70, Palette.SkyDeep, Color.White, 22);
        UiKit.Icono(camara.Owner, "iconocamara", -52, -3, 50, 40, IconosRio.Camara);
        UiKit.Label(camara.Owner, "palabra", "CÁMARA", 30, -3, 22, Color.White, 110);
        UiKit.Label(barra, "titulo", d.Titulo, -6, -18, 26, Color.White, 360);
        var ronda = UiKit.Label(barra, "ronda", "RONDA 1/10", -6, 24, 28, Palette.Mango, 360);
        barra.Add(new RondaTrucano { w = w, texto = ronda });
        var ayuda = UiKit.Panel(canvas, "ayuda", UiKit.W / 2, 1238, 680, 70, Palette.Velo(110), 20, false);
        UiKit.Label(ayuda, "texto", "CORTO: a la próxima piedra · LARGO: se brinca una", 0, -15, 22, Color.White, 660);
        // The keys, as the other games name theirs (TeclasTrucano reads them).
        UiKit.Label(ayuda, "teclado", "Teclado: ESPACIO corto · X largo · FLECHAS giran · C cámara", 0, 16, 20, Palette.Mango, 660);
    }

    private static SceneObject Aviso(SceneObject canvas, string nombre, string texto)
        => UiKit.Cinta(canvas, nombre, texto, UiKit.W / 2, 146, 640, 56, Palette.Mango, Palette.Ink, 24, radius: 22);

    private static Vector2 Celda(int fila, int columna)
        => new(UiKit.W / 2 + (columna - (Columnas - 1) / 2f) * 140f, 860 + fila * 96f);

    // The four buttons sit on the bottom row; the other sixteen cells are the spare places.
    // Returns the icons of the turn-left, turn-right, short-hop and long-hop buttons.
    private static (SceneObject, SceneObject, SceneObject, SceneObject) Botones(SceneObject canvas, controlartrucano c)
    {
        var casa = new[] { (3, 1), (3, 3), (3, 0), (3, 4) };
        SceneObject corto, largo, izquierda, derecha;
        (c.ba, corto) = Boton(canvas, "ba", "CORTO", casa[0], c.cambiar, Palette.Mango, IconosRio.SaltoCorto);
        (c.bs, largo) = Boton(canvas, "bs", "LARGO", casa[1], c.saltar, Palette.Sunset, IconosRio.SaltoLargo);
        (c.iz, izquierda) = Boton(canvas, "iz", "", casa[2], c.GIR2, Palette.Sky, IconosRio.Giro);
        (c.de, derecha) = Boton(canvas, "de", "", casa[3], c.GIR, Palette.Sky, IconosRio.Giro);
        (c.boton1, c.boton2, c.boton3, c.boton4) = (c.ba, c.bs, c.iz, c.de);
        var lugares = new List<SceneObject>();
        for (int f = 0; f < Filas; f++)
            for (int k = 0; k < Columnas; k++)
            {
                if (Array.IndexOf(casa, (f, k)) >= 0) continue;
                var at = Celda(f, k);
                lugares.Add(UiKit.Place(canvas.CreateChild("p" + (lugares.Count + 1)), at.X, at.Y));
            }
        (c.p1, c.p2, c.p3, c.p4, c.p5, c.p6, c.p7, c.p8) = (lugares[0], lugares[1], lugares[2], lugares[3], lugares[4], lugares[5], lugares[6], lugares[7]);
        (c.p9, c.p10, c.p11, c.p12, c.p13, c.p14, c.p15, c.p16) = (lugares[8], lugares[9], lugares[10], lugares[11], lugares[12], lugares[13], lugares[14], lugares[15]);
        return (izquierda, derecha, corto, largo);
    }

    // The icon rides on the button (and moves with it); its word, if any, sits under it on the button itself.
    private static (SceneObject Boton, SceneObject Icono) Boton(SceneObject canvas, string nombre, string palabra, (int F, int K) celda, Action accion, Color cara, Action<Painter> dibujo)
    {
        var at = Celda(celda.F, celda.K);
        var b = UiKit.Button(canvas, nombre, "", at.X, at.Y, accion, BotonW, BotonH, cara, Palette.Ink, 30).Owner;
        bool conPalabra = palabra.Length > 0;
        var icono = UiKit.Icono(b, "icono" + nombre, 0, conPalabra ? -14 : -4, BotonW - 16, 48, dibujo);
        if (conPalabra) UiKit.Label(b, "palabra", palabra, 0, 22, 24, Palette.Ink, BotonW - 8);
        return (b, icono);
    }

    // The top bar's MENÚ asks first, over a paused game: a tap by mistake costs nothing.
    private static SceneObject Menu(SceneObject canvas)
    {
        SceneObject men = null;
        (men, _) = UiKit.Confirmar(canvas, "men", "¿SALIR AL MENÚ?", "Si vuelves al menú, se pierde esta partida.",
            ("salir", "SALIR", () => Escena.CargarSiExiste(SceneNames.Inicio)), ("seguir", "SEGUIR", () => men.Hide()), 400);
        men.Add(new PausaMientras());
        return men;
    }

    private static SceneObject Resultado(SceneObject canvas, string nombre, string titulo, string linea, bool dificil, Color tono, AudioClip sonido)
    {
        var modal = UiKit.Modal(canvas, nombre);
        modal.Add(new AudioSource());
        modal.Add(new SuenaAlMostrar { clip = sonido });
        var panel = UiKit.Panel(modal, "panel", 0, 0, 600, 620, Palette.Paper, 32);
        UiKit.Panel(panel, "cinta", 0, -250, 600, 120, tono, 32);
        UiKit.Label(panel, "titulo", titulo, 0, -250, 46, Color.White, 560);
        UiKit.Label(panel, "linea", linea, 0, -140, 34, Palette.Ink, 560);
        var m = panel.Add(new MANGEJODESCENA());
        m.text = UiKit.Label(panel, "moña", "Su moña es de: 0", 0, -70, 36, Palette.Money, 560);
        if (dificil)
        {
            UiKit.Button(panel, "repe", "REPETIR · $25", 0, 50, m.REPETI2, 420, 100, Palette.Mango, Palette.Ink, 36);
        }
        else
        {
            m.repe = UiKit.Button(panel, "repe", "REPETIR · $25", 0, 50, m.REPETIR, 420, 100, Palette.Mango, Palette.Ink, 36).Owner;
            m.repegratis = UiKit.Button(panel, "repegratis", "REPETIR GRATIS", 0, 50, m.REPETIRgratos, 420, 100, Palette.Money, Color.White, 36).Owner;
            m.repegratis.Hide();
        }
        UiKit.Button(panel, "menu", "MENÚ", 0, 180, m.menu, 420, 100, Palette.FlagBlue, Color.White, 36);
        modal.Hide();
        return modal;
    }
}
