using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The hub's own building blocks: padlock covers, menu buttons and columns (windows, notices and rows are <see cref="UiKit"/>'s).</summary>
internal static class HubKit
{
    /// <summary>
    /// A dark cover with a padlock and the level that opens what is under it (and, given, the name
    /// of what it covers). It is opaque: the row's own texts under a see-through cover read as a
    /// jumble with the cover's lines.
    /// </summary>
    public static SceneObject Candado(SceneObject parent, string name, string texto, string titulo = null)
    {
        var o = UiKit.Place(parent.CreateChild(name), 0, 0);
        o.Add(new Image
        {
            Size = new Vector2(600, 110),
            Color = PaletaInterfaz.Noche,
            CornerRadius = 20,
            RaycastTarget = false,
            Paint = (p, _) => Dibujos.Candado(p, -240, 0, 1.2f),
        });
        if (titulo == null)
        {
            UiKit.Label(o, "texto", texto, 30, 0, 30, Color.White, 480, outline: true);
            return o;
        }
        // What is locked, and from when: the player sees what the next levels bring.
        UiKit.Label(o, "titulo", titulo, 30, -20, 30, PaletaInterfaz.Plata, 480);
        UiKit.Label(o, "texto", texto, 30, 22, 26, Color.White, 480, outline: true);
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
            // Long labels draw smaller so they keep a margin inside the button.
            p.Text(label, 0, 28, label.Length > 11 ? 17 : label.Length > 9 ? 19 : 22, Color.White);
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
