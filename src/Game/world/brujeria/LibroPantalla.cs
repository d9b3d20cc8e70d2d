/*
 * Builds the whole spell book hidden and hands its control to scripts. The round trip starts at
 * the LibroBoton, which shows the screen and stops time, and ends at its cerrar, which hides it
 * and sets time running again. In between, LIBRO turns the pages and shows the bought markers,
 * while the COMPRA on each spell page charges the money, stores the purchase and calls back to
 * LIBRO. AddTo must fill the LIBRO fields in order, because building a page reads some of them and
 * writes others.
 */
using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The spell book screen: a cover, then one page per spell with its pattern, what it does, its
/// price and its buy button; the money at the top; reached from the book button over the gauge.
/// </summary>
public static class LibroPantalla
{
    public static LIBRO AddTo(SceneObject canvas, BRUJERIA b)
    {
        // The open book lies on a canvas of its own over the level's buttons and the pause button.
        var abre = Boton(canvas, b);
        var root = UiKit.Modal(UiKit.Canvas(canvas.Scene, "libro canvas", 6), "LIBRO");
        abre.pantalla = root;
        var li = root.Add(new LIBRO());
        // The sheet is centred on 0, 0 with y growing downward, so its children fit between -500
        // and 500: the money at -440 is near the top, the turning buttons at 430 near the foot.
        var hoja = UiKit.Panel(root, "hoja", 0, 0, 640, 1000, Palette.Paper, 30);
        hoja.GetComponent<Image>().OutlineColor = ArteBrujeria.Morado;
        li.HOJA = hoja;
        li.DINERO = UiKit.Label(hoja, "DINERO", "RD$ 0", 0, -440, 36, Palette.Money.Darker(0.2f), 400);
        var audio = root.Add(new AudioSource());
        // Must exist before the pages are built, since Pagina copies li.tatola into each COMPRA.
        // Passing tatocerar this early works because it reads the field only when clicked.
        li.tatola = Aviso(root, "tatola", "¡CONJURO COMPRADO! Su botón sale en tu panel de magia desde el próximo nivel.", "OK", li.tatocerar);
        // One slot more than the spells: the cover takes 0 and spell index k takes k + 1, so seven
        // spells give pages 0 to 7.
        li.HOJAGAME = new SceneObject[Conjuros.Cuantos + 1];
        li.compra = new SceneObject[Conjuros.Cuantos];
        li.HOJAGAME[0] = Portada(hoja);
        for (int k = 0; k < Conjuros.Cuantos; k++) li.HOJAGAME[k + 1] = Pagina(hoja, li, k, audio);
        // PROX swaps the page and then restarts this flash; ANTE restarts the other one and swaps
        // 0.25 seconds later.
        li.anima = Vuelta(hoja, "anima", 160);
        li.anima2 = Vuelta(hoja, "anima2", -160);
        li.ante = UiKit.Button(hoja, "ANTE", "ANTERIOR", -170, 430, li.ANTE, 250, 80, ArteBrujeria.Lila, Palette.Ink, 30);
        li.prox = UiKit.Button(hoja, "PROX", "SIGUIENTE", 170, 430, li.PROX, 250, 80, ArteBrujeria.Lila, Palette.Ink, 30);
        UiKit.Button(hoja, "menu libro", "MENÚ", -200, -440, li.menuss, 160, 70, Palette.Mango, Palette.Ink, 28);
        // Closing has to go through cerrar, as hiding the screen alone would leave Time.TimeScale
        // at 0.
        UiKit.CloseButton(hoja, "cerrar libro", 270, -440, abre.cerrar);
        li.menus = Aviso(root, "menus", "LIBRO DE CONJUROS", "SEGUIR LEYENDO", null);
        // The notice is made with no action because its handler needs li.menus, set only once
        // Aviso returns. The path depends on the names given there.
        var seguir = li.menus.Find("ventana/ok").GetComponent<Button>();
        seguir.Click += () => li.menus.Hide();
        UiKit.Button(li.menus.Find("ventana"), "salir", "CERRAR LIBRO", 0, 170, abre.cerrar, 360, 80, Palette.FlagRed, Color.White, 30);
        abre.menus = li.menus;
        // abrir does nothing while the screen is active, so the book has to start hidden.
        root.Hide();
        return li;
    }

    /// <summary>
    /// The button comes back without pantalla or menus, which AddTo sets; b.cont is read here, so
    /// it must already be assigned.
    /// </summary>
    private static LibroBoton Boton(SceneObject canvas, BRUJERIA b)
    {
        var o = UiKit.Place(canvas.CreateChild("libro boton"), 676, 256);
        var boton = o.Add(new Button { Size = new Vector2(84, 84), Face = ArteBrujeria.Morado, Label = "", CornerRadius = 20 });
        boton.Icon = (p, _) =>
        {
            p.RoundBox(0, -4, 46, 54, 6, ArteBrujeria.Lila);
            p.Box(20, -4, 6, 50, Palette.Paper);
            p.Circle(-3, -10, 9, Palette.Mango);
            p.Text("LIBRO", 0, 30, 17, Palette.Paper);
        };
        var abre = o.Add(new LibroBoton { cont = b.cont });
        boton.Click += abre.abrir;
        return abre;
    }

    /// <summary>
    /// Left visible, unlike the spell pages: LIBRO starts at page 0 and shows a page only when one
    /// is turned.
    /// </summary>
    private static SceneObject Portada(SceneObject hoja)
    {
        var o = UiKit.Place(hoja.CreateChild("portada"), 0, 0);
        UiKit.Label(o, "titulo", "LIBRO DE CONJUROS", 0, -300, 54, ArteBrujeria.Morado, 600);
        var dibujo = UiKit.Place(o.CreateChild("dibujo"), 0, -60);
        dibujo.Add(new Image { Size = new Vector2(260, 300), Color = ArteBrujeria.Morado, CornerRadius = 24, Paint = (p, _) =>
        {
            p.Box(110, 0, 20, 290, Palette.Paper);
            p.Circle(-10, -30, 60, Palette.Mango);
            p.Triangle(-10, 90, -60, 10, 40, 10, Palette.Mango);
        } });
        UiKit.Label(o, "texto", "Dibuja el patrón de cada conjuro en el panel de magia. Si lo compras, te sale su botón y lo lanzas sin dibujar.", 0, 200, 30, Palette.Ink, 560);
        return o;
    }

    private static SceneObject Pagina(SceneObject hoja, LIBRO li, int k, AudioSource audio)
    {
        var o = UiKit.Place(hoja.CreateChild("pagina" + (k + 1)), 0, 0);
        UiKit.Label(o, "numero", "CONJURO " + (k + 1), 0, -350, 30, ArteBrujeria.Morado.Lighter(0.3f), 500);
        UiKit.Label(o, "nombre", Conjuros.Nombres[k], 0, -300, 44, ArteBrujeria.Morado, 600);
        // Patterns are numbered from 1 and the arrays from 0, so k = 0 draws spell 1.
        int kk = k + 1;
        var dibujo = UiKit.Place(o.CreateChild("patron"), 0, -90);
        dibujo.Add(new Image { Size = new Vector2(330, 330), Color = ArteBrujeria.Lila.WithAlpha(0.35f), CornerRadius = 30, Paint = (p, _) => ArteBrujeria.Patron(p, kk, 110, ArteBrujeria.Morado) });
        UiKit.Label(o, "descripcion", Conjuros.Descripciones[k], 0, 120, 30, Palette.Ink, 560);
        float precio = Conjuros.Precios[k];
        UiKit.Label(o, "precio", "PRECIO: RD$ " + Dinero.Pesos(precio), 0, 190, 34, Palette.Money.Darker(0.2f), 500);
        var compra = o.Add(new COMPRA { I = k, PRECIO = precio, li = li, a = audio, tatola = li.tatola });
        compra.faile = new AudioClip("faile", "error", 0.4f);
        compra.compr = new AudioClip("compr", "coins", 0.8f);
        var boton = UiKit.Button(o, "COMPRA", "COMPRAR", 0, 300, compra.COM, 320, 96, Palette.Money, Color.White, 38);
        compra.BUTON = boton.Owner;
        // Button and marker share one spot and both start hidden: COMPRA.Start shows the button
        // for a stored 0, llama the marker for a stored 1.
        compra.BUTON.Hide();
        var marca = UiKit.Panel(o, "comprado", 0, 300, 360, 90, Palette.Mango, 45);
        UiKit.Label(marca, "texto", "¡YA ES TUYO!", 0, 0, 36, Palette.Ink, 340);
        marca.Hide();
        li.compra[k] = marca;
        o.Hide();
        return o;
    }

    /// <summary>A quick flash of paper over the turning side of the page.</summary>
    private static SceneObject Vuelta(SceneObject hoja, string name, float x)
    {
        var o = UiKit.Place(hoja.CreateChild(name), x, 0);
        o.Add(new Image { Size = new Vector2(300, 980), Color = ArteBrujeria.Lila.WithAlpha(0.35f), CornerRadius = 24 });
        o.Add(new autodestruccionOculta { tiempo = 0.25f });
        o.Hide();
        return o;
    }

    private static SceneObject Aviso(SceneObject root, string name, string titulo, string boton, Action ok)
    {
        var o = UiKit.Modal(root, name);
        o.LocalPosition = Vector3.Zero;
        var v = UiKit.Panel(o, "ventana", 0, 0, 560, 460, Palette.Paper, 30);
        UiKit.Label(v, "texto", titulo, 0, -90, 36, ArteBrujeria.Morado, 500);
        UiKit.Button(v, "ok", boton, 0, 70, ok, 340, 90, ArteBrujeria.Lila, Palette.Ink, 32);
        o.Hide();
        return o;
    }
}
