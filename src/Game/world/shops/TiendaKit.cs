using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Pieces the two shops share: goods pictures, the purchase sparkle, rows of goods and notices.</summary>
public static class TiendaKit
{
    /// <summary>A picture of one of the goods (see <see cref="ProvisionesDibujo"/>).</summary>
    public static SceneObject Icono(SceneObject parent, string name, string cosa, float x, float y)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, y);
        o.Add(new Image { Size = new Vector2(90, 90), Color = Palette.Sand.Lighter(0.3f), CornerRadius = 20, Paint = (p, _) => ProvisionesDibujo.Dibujar(p, cosa) });
        return o;
    }

    /// <summary>The sparkle that a purchase restarts; hidden until then.</summary>
    public static SceneObject Destello(SceneObject parent, string name, float x, float y, string palabra)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, y);
        var anim = o.Add(new Animator());
        o.Add(new Image { Size = Vector2.Zero, Color = Color.Clear, Paint = (p, _) => ColmadoDibujo.Destello(p, anim.Time, palabra) });
        o.Hide();
        return o;
    }

    /// <summary>A row of goods on a panel: picture, name and a second line (price or count).</summary>
    public static void Fila(SceneObject row, string cosa, string nombre, string detalle, float w)
    {
        Icono(row, "icono", cosa, -w / 2 + 60, 0);
        Izquierda(row, "nombre", nombre, -w / 2 + 120, -18, 26, Palette.Ink);
        if (detalle != null) Izquierda(row, "detalle", detalle, -w / 2 + 120, 20, 26, Palette.FlagBlue);
    }

    /// <summary>Width of the text column of a row, between its picture and its button.</summary>
    public const float Columna = 320;

    /// <summary>A line of a row's text column starting at <paramref name="left"/>.</summary>
    public static Text Izquierda(SceneObject row, string name, string texto, float left, float y, float size, Color color)
        => UiKit.Label(row, name, texto, left + Columna / 2, y, size, color, Columna, TextAlign.Left);

    /// <summary>The money pill at the top of the screen, drawn over the panels.</summary>
    public static Text Dinero(SceneObject canvas, string name, float y)
    {
        var pill = UiKit.Panel(canvas, name + "_marco", UiKit.W / 2, y, 360, 70, Palette.Ink, 35, blocksTaps: false);
        return UiKit.Label(pill, name, "", 0, 0, 40, Palette.Money, 340, outline: false);
    }

    public static AudioSource Fuente(SceneObject o) => o.Add(new AudioSource());
}
