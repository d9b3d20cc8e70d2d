using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The screen of the stepping-stones game: the top bar with the round, the four hop and turn
/// buttons on a grid of places (the hard river moves them among the spare ones), and the lose
/// and finish screens with the result screen's retry and menu buttons.
/// </summary>
public static class RioTrucanoUi
{
    private const float BotonW = 128, BotonH = 86;
    private const int Columnas = 5, Filas = 4;

    public static void Construir(Scene scene, DisenoRio d, PartesRio partes)
    {
        var canvas = UiKit.Canvas(scene);
        var cont = partes.Cont;
        canvas.Add(new TeclasTrucano { cont = cont });
        Barra(canvas, d, partes.Way);
        partes.Act.acth = Aviso(canvas, "acth", "¡ÚLTIMA RONDA! Vuelve a la bandera amarilla");
        Botones(canvas, cont);
        cont.perder = Resultado(canvas, "perder", "¡TE CAÍSTE AL RÍO!", "Tony se dio un chapuzón.", d.Dificil, Palette.FlagRed, new AudioClip("chapuzon", "lose", 0.9f));
        partes.Way.perdermensaje = cont.perder;
        partes.Way.findeljuego = Resultado(canvas, "findeljuego", "¡CRUZASTE EL RÍO!", "Ganaste RD$1000", d.Dificil, Palette.Money, new AudioClip("cruzaste", "win", 0.8f));
    }

    private static void Barra(SceneObject canvas, DisenoRio d, way w)
    {
        var barra = UiKit.Panel(canvas, "barra", UiKit.W / 2, 62, 700, 104, Palette.FlagBlue, 24);
        UiKit.Button(barra, "menuarriba", "MENÚ", -262, 0, () => Escena.CargarSiExiste(SceneNames.Inicio), 150, 70, Palette.FlagRed, Color.White, 30);
        UiKit.Label(barra, "titulo", d.Titulo, 75, -18, 30, Color.White, 480);
        var ronda = UiKit.Label(barra, "ronda", "RONDA 1/10", 75, 24, 28, Palette.Mango, 480);
        barra.Add(new RondaTrucano { w = w, texto = ronda });
        var ayuda = UiKit.Panel(canvas, "ayuda", UiKit.W / 2, 1240, 680, 50, Palette.Velo(110), 20, false);
        UiKit.Label(ayuda, "texto", "CORTO: a la próxima piedra · LARGO: se brinca una", 0, 0, 24, Color.White, 660);
    }

    private static SceneObject Aviso(SceneObject canvas, string nombre, string texto)
        => UiKit.Cinta(canvas, nombre, texto, UiKit.W / 2, 146, 640, 56, Palette.Mango, Palette.Ink, 24, radius: 22);

    private static Vector2 Celda(int fila, int columna)
        => new(UiKit.W / 2 + (columna - (Columnas - 1) / 2f) * 140f, 860 + fila * 96f);

    // The four buttons sit on the bottom row; the other sixteen cells are the spare places.
    private static void Botones(SceneObject canvas, controlartrucano c)
    {
        var casa = new[] { (3, 1), (3, 3), (3, 0), (3, 4) };
        c.ba = Boton(canvas, "ba", "CORTO", casa[0], c.cambiar, Palette.Mango, 0);
        c.bs = Boton(canvas, "bs", "LARGO", casa[1], c.saltar, Palette.Sunset, 0);
        c.iz = Boton(canvas, "iz", "", casa[2], c.GIR2, Palette.Sky, -1);
        c.de = Boton(canvas, "de", "", casa[3], c.GIR, Palette.Sky, 1);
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
    }

    private static SceneObject Boton(SceneObject canvas, string nombre, string texto, (int F, int K) celda, Action accion, Color cara, int flecha)
    {
        var at = Celda(celda.F, celda.K);
        var b = UiKit.Button(canvas, nombre, texto, at.X, at.Y, accion, BotonW, BotonH, cara, Palette.Ink, 30);
        if (flecha != 0) b.Icon = (p, _) => Flecha(p, flecha);
        return b.Owner;
    }

    // A curved turn arrow: a bar and a head pointing the way the hopper turns.
    private static void Flecha(Painter p, int lado)
    {
        p.Line(-26 * lado, 10, 14 * lado, 10, 10, Palette.Ink);
        p.Line(-26 * lado, 10, -26 * lado, -12, 10, Palette.Ink);
        p.Triangle(14 * lado, -6, 36 * lado, 10, 14 * lado, 26, Palette.Ink);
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
