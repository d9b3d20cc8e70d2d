using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Makes the common UI pieces with the game's look, so every scene's buttons, panels and texts
/// match. Positions are canvas pixels (720 x 1280, y down) relative to the parent; a canvas root
/// sits at the top-left corner, so its children's positions are screen positions.
/// </summary>
public static class UiKit
{
    public const float W = 720, H = 1280;

    public static SceneObject Canvas(Scene scene, string name = "canvas", int order = 0)
    {
        var root = scene.Create(name);
        root.Add(new UiCanvas { SortOrder = order });
        return root;
    }

    public static SceneObject Place(SceneObject obj, float x, float y)
    {
        obj.LocalPosition = new Vector3(x, y, 0);
        return obj;
    }

    /// <summary>A full-screen vertical gradient behind everything else on the canvas.</summary>
    public static Image Backdrop(SceneObject canvas, Color top, Color bottom, string name = "fondo")
    {
        var o = Place(canvas.CreateChild(name), W / 2, H / 2);
        return o.Add(new Image { Size = new Vector2(W, H), Color = top, BottomColor = bottom });
    }

    /// <summary>A rounded panel; its children are placed relative to its centre.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float x, float y, float w, float h, Color? color = null, float radius = 28, bool blocksTaps = true)
    {
        var o = Place(parent.CreateChild(name), x, y);
        o.Add(new Image
        {
            Size = new Vector2(w, h),
            Color = color ?? Palette.Paper,
            CornerRadius = radius,
            OutlineWidth = 4,
            OutlineColor = Palette.Velo(70),
            RaycastTarget = blocksTaps,
        });
        return o;
    }

    /// <summary>A dimmed full-screen layer that stops taps reaching what is behind a pop-up.</summary>
    public static SceneObject Modal(SceneObject canvas, string name)
    {
        var o = Place(canvas.CreateChild(name), W / 2, H / 2);
        o.Add(new Image { Size = new Vector2(W, H), Color = Palette.Shade, RaycastTarget = true });
        return o;
    }

    public static Text Label(SceneObject parent, string name, string text, float x, float y, float size = 36,
        Color? color = null, float width = 660, TextAlign align = TextAlign.Center, bool outline = false)
    {
        var o = Place(parent.CreateChild(name), x, y);
        return o.Add(new Text
        {
            Value = text,
            FontSize = size,
            Color = color ?? Palette.Ink,
            Size = new Vector2(width, size * 1.3f),
            Align = align,
            Outline = outline,
        });
    }

    public static Button Button(SceneObject parent, string name, string label, float x, float y, Action onClick = null,
        float w = 320, float h = 100, Color? face = null, Color? labelColor = null, float fontSize = 36)
    {
        var o = Place(parent.CreateChild(name), x, y);
        var b = o.Add(new Button
        {
            Label = label,
            Size = new Vector2(w, h),
            Face = face ?? Palette.Mango,
            LabelColor = labelColor ?? Palette.Ink,
            FontSize = fontSize,
        });
        if (onClick != null) b.Click += onClick;
        return b;
    }

    /// <summary>
    /// A picture drawn by the game on a clear, tap-through patch (the art on a button). Its
    /// object's scale mirrors it (x -1) or resizes it; keep words out of it, beside it as labels,
    /// so a mirrored icon never turns a word round.
    /// </summary>
    public static SceneObject Icono(SceneObject parent, string name, float x, float y, float w, float h, Action<Painter> dibujo)
    {
        var o = Place(parent.CreateChild(name), x, y);
        o.Add(new Image { Size = new Vector2(w, h), Color = Color.Clear, Paint = (p, _) => dibujo(p) });
        return o;
    }

    public static Toggle Toggle(SceneObject parent, string name, string label, float x, float y, Action<bool> changed = null,
        float w = 560, float h = 70, Color? labelColor = null)
    {
        var o = Place(parent.CreateChild(name), x, y);
        var t = o.Add(new Toggle { Label = label, Size = new Vector2(w, h), LabelColor = labelColor ?? Palette.Ink });
        if (changed != null) t.ValueChanged += changed;
        return t;
    }

    /// <summary>A small round close button ("X") for a panel's top-right corner.</summary>
    public static Button CloseButton(SceneObject panel, string name, float x, float y, Action onClick)
        => Button(panel, name, "X", x, y, onClick, 76, 76, Palette.FlagRed, Color.White, 36);

    // ---- Windows, notices, confirmations and rows: the same look on every screen ----------

    /// <summary>A hidden window: a dimmed layer named <paramref name="name"/> with a panel; returns both.</summary>
    public static (SceneObject Root, SceneObject Panel) Ventana(SceneObject canvas, string name, string titulo, float h, Action cerrar,
        Color? color = null, float w = 660)
    {
        var root = UiKit.Modal(canvas, name);
        var panel = UiKit.Panel(root, "ventana", 0, 0, w, h, color ?? Palette.Paper);
        var banda = UiKit.Panel(panel, "cabeza", 0, -h / 2 + 50, w - 40, 80, Palette.FlagBlue, 20);
        UiKit.Label(banda, "titulo", titulo, 0, 0, titulo.Length > 14 ? 32 : 42, Palette.Mango, w - 150, outline: true);
        if (cerrar != null) UiKit.CloseButton(panel, "cerrar" + name, w / 2 - 50, -h / 2 + 50, cerrar);
        root.Hide();
        return (root, panel);
    }

    /// <summary>
    /// A pop-up notice with a title band, text and one button; the text has the room between the
    /// band and the button (taller notices for longer texts).
    /// </summary>
    public static SceneObject Aviso(SceneObject canvas, string name, string titulo, string texto, string boton, Action accion,
        float y = 0, Color? color = null, float alto = 420)
    {
        var (root, panel) = Ventana(canvas, name, titulo, alto, null, color, 600);
        panel.LocalPosition = new Vector3(0, y, 0);
        float bandaAbajo = -alto / 2 + 90, botonArriba = alto / 2 - 115;
        var t = Label(panel, "texto", texto, 0, (bandaAbajo + botonArriba) / 2, 34, Palette.Ink, 540);
        t.Size = new Vector2(540, botonArriba - bandaAbajo - 10);
        Button(panel, "boton" + name, boton, 0, alto / 2 - 70, accion, 300, 90, Palette.Money, Color.White);
        return root;
    }

    /// <summary>A row of a list: a rounded strip with a title, a detail line and a button on its right.</summary>
    public static SceneObject Fila(SceneObject parent, string name, float y, string titulo, string detalle,
        string boton, Action accion, Color? color = null)
    {
        var row = UiKit.Panel(parent, name, 0, y, 600, 110, color ?? Color.White, 20);
        // The lines end short of the button; a line too long for one row draws smaller.
        UiKit.Label(row, "titulo", titulo, -68, -22, 30, Palette.FlagBlue, 424, TextAlign.Left).MinFontSize = 22;
        UiKit.Label(row, "detalle", detalle, -68, 22, 26, Palette.Ink, 424, TextAlign.Left).MinFontSize = 18;
        if (boton != null) UiKit.Button(row, "b" + name, boton, 220, 0, accion, 130, 76, Palette.Mango, Palette.Ink, 28);
        return row;
    }

    /// <summary>A hidden notice without a title: a line of text and an OK button.</summary>
    public static SceneObject Aviso(SceneObject parent, string name, string texto, Action ok, float alto = 340)
    {
        var modal = Modal(parent, name);
        var panel = Panel(modal, "panel", 0, 0, 560, alto, Palette.Paper);
        var t = Label(panel, "texto", texto, 0, -50, 34, Palette.Ink, 500);
        t.Size = new Vector2(500, alto - 150);
        Button(panel, "ok", "OK", 0, alto / 2 - 70, ok, 220, 86, Palette.Money, Color.White, 36);
        modal.Hide();
        return modal;
    }

    /// <summary>
    /// A hidden question with two answers, each a (button name, label, handler): the one that
    /// changes things in red on the left, the way back in green on the right. Returns the
    /// dimmed layer and the panel, for anything more the question needs.
    /// </summary>
    public static (SceneObject Root, SceneObject Panel) Confirmar(SceneObject canvas, string name, string titulo, string pregunta,
        (string Name, string Label, Action Click) si, (string Name, string Label, Action Click) no, float h = 460)
    {
        var (root, panel) = Ventana(canvas, name, titulo, h, no.Click, Palette.Paper, 620);
        // A little below the title band, so a question of three lines does not touch it.
        var t = Label(panel, "texto", pregunta, 0, -h / 2 + 175, 34, Palette.Ink, 560);
        t.Size = new Vector2(560, 140);
        Button(panel, si.Name, si.Label, -140, h / 2 - 110, si.Click, 260, 90, Palette.FlagRed, Color.White, 30);
        Button(panel, no.Name, no.Label, 140, h / 2 - 110, no.Click, 260, 90, Palette.Money, Color.White, 32);
        return (root, panel);
    }

    /// <summary>
    /// A hidden banner: a strip of <paramref name="fondo"/> with a line of text, letting taps
    /// through. When <paramref name="vida"/> is above 0 it hides itself that many seconds after
    /// each showing. Its text is the child "texto".
    /// </summary>
    public static SceneObject Cinta(SceneObject parent, string name, string texto, float x, float y, float w, float h,
        Color fondo, Color letra, float size = 34, float vida = 0, bool outline = false, float radius = 26)
    {
        var panel = Panel(parent, name, x, y, w, h, fondo, radius, false);
        Label(panel, "texto", texto, 0, 0, size, letra, w - 40, TextAlign.Center, outline).Size = new Vector2(w - 40, h - 10);
        if (vida > 0) panel.Add(new autodestruccionOculta { tiempo = vida });
        panel.Hide();
        return panel;
    }
}
