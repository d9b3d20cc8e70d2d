using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Makes a mission money bar: a frame, the bar growing up from its bottom, the amount and the target under it.</summary>
public static class BarraMision
{
    public const float Alto = 300, Ancho = 60;

    public static mision1 AddTo(SceneObject parent, string name, float x, float y, float desde, float meta, string titulo)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, y);
        UiKit.Label(o, "titulo", titulo, 0, -Alto / 2 - 30, 24, Palette.FlagBlue, 180);
        o.Add(new Image { Size = new Vector2(Ancho + 14, Alto + 14), Color = Palette.Ink.WithAlpha(0.15f), CornerRadius = 12 });
        var barra = UiKit.Place(o.CreateChild("barram"), 0, Alto / 2);
        // The bar is drawn above its object, so scaling it keeps its foot on the bottom of the frame.
        var img = barra.Add(new Image { Size = new Vector2(Ancho, 1), Color = Color.Clear, Paint = (p, _) => p.Box(0, -Alto / 2, Ancho, Alto, Palette.Money) });
        var texto = UiKit.Label(o, "D", "$0", 0, Alto / 2 + 30, 28, Palette.Money.Darker(0.3f), 200);
        var meta_ = UiKit.Label(o, "meta", "de $" + Dinero.Pesos(meta), 0, Alto / 2 + 62, 20, Palette.Ink, 200);
        meta_.Color = Palette.Ink.WithAlpha(0.7f);
        var m1 = o.Add(new mision1 { n = desde, mision = meta, barram = img, D = texto });
        Marca(o, barra, m1, desde / meta);
        return m1;
    }

    /// <summary>
    /// A tab beside the frame that rides with the top of the fill: the top is a point on the
    /// scaled bar, so it sinks as the bar empties, and the tab copies its height.
    /// </summary>
    private static void Marca(SceneObject o, SceneObject barra, mision1 m1, float lleno)
    {
        var tope = UiKit.Place(barra.CreateChild("tope"), 0, -Alto);
        var marca = UiKit.Place(o.CreateChild("marca"), Ancho / 2 + 18, Alto / 2 - Alto * lleno);
        marca.Add(new Image { Size = new Vector2(22, 12), Color = Palette.Money.Darker(0.3f), CornerRadius = 6 });
        marca.Add(new copiaposiciony { b = tope, m1 = m1 });
    }
}
