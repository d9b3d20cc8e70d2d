using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The hub's building blocks: pop-up windows with a title and a close button, list rows and notices.</summary>
internal static class HubKit
{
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

    /// <summary>A pop-up notice with a line of text and one button.</summary>
    public static SceneObject Aviso(SceneObject canvas, string name, string titulo, string texto, string boton, Action accion,
        float y = 0, Color? color = null)
    {
        var (root, panel) = Ventana(canvas, name, titulo, 420, null, color, 600);
        panel.LocalPosition = new Vector3(0, y, 0);
        var t = UiKit.Label(panel, "texto", texto, 0, -20, 34, Palette.Ink, 540);
        t.Size = new Vector2(540, 160);
        UiKit.Button(panel, "boton" + name, boton, 0, 140, accion, 300, 90, Palette.Money, Color.White);
        return root;
    }

    /// <summary>A row of a list: a rounded strip with a title, a detail line and a button on its right.</summary>
    public static SceneObject Fila(SceneObject parent, string name, float y, string titulo, string detalle,
        string boton, Action accion, Color? color = null)
    {
        var row = UiKit.Panel(parent, name, 0, y, 600, 110, color ?? Color.White, 20);
        UiKit.Label(row, "titulo", titulo, -60, -22, 30, Palette.FlagBlue, 440, TextAlign.Left);
        UiKit.Label(row, "detalle", detalle, -60, 22, 26, Palette.Ink, 440, TextAlign.Left);
        if (boton != null) UiKit.Button(row, "b" + name, boton, 220, 0, accion, 130, 76, Palette.Mango, Palette.Ink, 28);
        return row;
    }

    /// <summary>
    /// A dark cover with a padlock and the level that opens what is under it. It is opaque: the
    /// row's own texts under a see-through cover read as a jumble with the cover's line.
    /// </summary>
    public static SceneObject Candado(SceneObject parent, string name, string texto)
    {
        var o = UiKit.Place(parent.CreateChild(name), 0, 0);
        o.Add(new Image
        {
            Size = new Vector2(600, 110),
            Color = new Color(28, 28, 48),
            CornerRadius = 20,
            RaycastTarget = false,
            Paint = (p, _) => Dibujos.Candado(p, -240, 0, 1.2f),
        });
        UiKit.Label(o, "texto", texto, 30, 0, 30, Color.White, 480, outline: true);
        return o;
    }

    /// <summary>A round menu button with a drawn icon over its label.</summary>
    public static Button Menu(SceneObject parent, string name, string label, float x, float y, Action accion, Color face,
        Action<Painter> icono)
    {
        var b = UiKit.Button(parent, name, "", x, y, accion, 160, 96, face, Color.White, 22);
        b.Icon = (p, _) =>
        {
            icono?.Invoke(p);
            p.Text(label, 0, 28, label.Length > 10 ? 19 : 22, Color.White);
        };
        return b;
    }

    /// <summary>A column of wide buttons from <paramref name="y"/> down, one every <paramref name="paso"/> pixels.</summary>
    public static void Columna(SceneObject panel, float y, float paso, float w, float size,
        params (string Name, string Label, Action Accion, Color Face, Color Letra)[] botones)
    {
        foreach (var (name, label, accion, face, letra) in botones)
        {
            UiKit.Button(panel, name, label, 0, y, accion, w, 96, face, letra, size);
            y += paso;
        }
    }
}
