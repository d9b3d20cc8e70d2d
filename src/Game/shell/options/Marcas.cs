using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Shapes that say right, wrong and chosen without colour: a tick in a disc, a cross in a disc.
/// Colour-blind players read the shape; everyone else gets the colour as well.
/// </summary>
public static class Marcas
{
    public static void Bien(Painter p, float x, float y, float r, Color fondo)
    {
        p.Circle(x, y, r, fondo);
        p.Ring(x, y, r, r * 0.12f, Color.White);
        float t = r * 0.22f;
        p.Line(x - r * 0.5f, y, x - r * 0.12f, y + r * 0.4f, t, Color.White);
        p.Line(x - r * 0.12f, y + r * 0.4f, x + r * 0.55f, y - r * 0.42f, t, Color.White);
    }

    /// <summary>A tick or a cross as a piece of its own beside a title (won or lost).</summary>
    public static SceneObject Insignia(SceneObject parent, string name, float x, float y, bool bien, float r = 34)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, y);
        o.Add(new Image
        {
            Size = new System.Numerics.Vector2(2 * r, 2 * r),
            Color = Color.Clear,
            Paint = (p, _) => { if (bien) Bien(p, 0, 0, r, Palette.Money); else Mal(p, 0, 0, r, Palette.FlagRed); },
        });
        return o;
    }

    public static void Mal(Painter p, float x, float y, float r, Color fondo)
    {
        p.Circle(x, y, r, fondo);
        p.Ring(x, y, r, r * 0.12f, Color.White);
        float t = r * 0.22f, d = r * 0.42f;
        p.Line(x - d, y - d, x + d, y + d, t, Color.White);
        p.Line(x - d, y + d, x + d, y - d, t, Color.White);
    }
}
