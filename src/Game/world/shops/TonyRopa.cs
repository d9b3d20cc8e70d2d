/*
 * Paints a front view of Tony from simple shapes in the colours of Material. Draw works out one
 * scale k from Size and hands it with the outfit to Piernas, Cuerpo and Cabeza, which multiply
 * each grid coordinate by it. The grid is centred on 0, 0 with y growing downwards, so the head
 * sits near -100 and the shoes at 186. Later shapes cover earlier ones, so the order of calls
 * matters.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony standing, drawn in the outfit he wears: the clothing shop's preview. Sized by
/// <see cref="UiElement.Size"/>; the figure is drawn on a 200 x 400 grid and scaled to it.
/// </summary>
public sealed class TonyRopa : UiElement, IVisteRopa
{
    public static readonly Color Piel = Color.Hex("#8D5A3B");
    public static readonly Color Pelo = Color.Hex("#1B1410");

    public MaterialRopa Material { get; set; } = MaterialRopa.Diario();

    public TonyRopa() { RaycastTarget = false; }

    public override void Draw(Painter p)
    {
        // The smaller ratio keeps the proportions and fits both sides: a Size of 300 x 200 gives
        // min(1.5, 0.5) = 0.5.
        float k = MathF.Min(Size.X / 200f, Size.Y / 400f);
        // A null Material falls back to Diario() for this drawing only; the property stays null.
        var m = Material ?? MaterialRopa.Diario();
        p.Ellipse(0, 195 * k, 70 * k, 10 * k, new Color(0, 0, 0, 60));
        Piernas(p, k, m);
        Cuerpo(p, k, m);
        Cabeza(p, k, m);
    }

    private static void Piernas(Painter p, float k, MaterialRopa m)
    {
        p.Box(-22 * k, 120 * k, 36 * k, 130 * k, m.Pantalon);
        p.Box(22 * k, 120 * k, 36 * k, 130 * k, m.Pantalon);
        p.Line(0, 60 * k, 0, 180 * k, 2 * k, m.Pantalon.Darker(0.3f));
        p.RoundBox(-26 * k, 186 * k, 48 * k, 18 * k, 8 * k, m.Zapatos);
        p.RoundBox(26 * k, 186 * k, 48 * k, 18 * k, 8 * k, m.Zapatos);
    }

    private static void Cuerpo(Painter p, float k, MaterialRopa m)
    {
        // Arms behind the shirt, hands showing below the sleeves.
        p.Circle(-66 * k, 62 * k, 13 * k, Piel);
        p.Circle(66 * k, 62 * k, 13 * k, Piel);
        p.RoundBox(-62 * k, 5 * k, 26 * k, 100 * k, 12 * k, m.Camisa.Darker(0.12f));
        p.RoundBox(62 * k, 5 * k, 26 * k, 100 * k, 12 * k, m.Camisa.Darker(0.12f));
        p.RoundBox(0, 5 * k, 104 * k, 120 * k, 18 * k, m.Camisa);
        // A Detalle with alpha 0 means a plain shirt, without stripes or spots.
        if (m.Detalle.A > 0)
        {
            for (int i = -1; i <= 1; i++) p.Box(i * 30 * k, 5 * k, 9 * k, 112 * k, m.Detalle);
            p.Circle(-24 * k, -20 * k, 7 * k, m.Detalle.Lighter(0.3f));
            p.Circle(20 * k, 30 * k, 7 * k, m.Detalle.Lighter(0.3f));
        }
        p.Triangle(-16 * k, -55 * k, 16 * k, -55 * k, 0, -32 * k, Piel);
        // Buttons at y -18, 6 and 30 come after the stripes, since the middle stripe at x 0 would
        // hide them.
        for (int i = 0; i < 3; i++) p.Circle(0, (-18 + i * 24) * k, 3 * k, m.Camisa.Darker(0.4f));
    }

    private static void Cabeza(Painter p, float k, MaterialRopa m)
    {
        p.Box(0, -60 * k, 24 * k, 16 * k, Piel);
        p.Circle(0, -100 * k, 40 * k, Piel);
        p.Ellipse(0, -128 * k, 40 * k, 18 * k, Pelo);
        p.Circle(-14 * k, -102 * k, 5 * k, Palette.Ink);
        p.Circle(14 * k, -102 * k, 5 * k, Palette.Ink);
        p.Circle(-12 * k, -104 * k, 1.8f * k, Color.White);
        p.Circle(16 * k, -104 * k, 1.8f * k, Color.White);
        p.Line(-12 * k, -82 * k, 12 * k, -82 * k, 3 * k, Color.Hex("#5A2E1C"));
        p.Circle(-40 * k, -98 * k, 7 * k, Piel.Darker(0.1f));
        p.Circle(40 * k, -98 * k, 7 * k, Piel.Darker(0.1f));
        // Alpha 0 means bareheaded and ends the method, so anything added below shows only with a
        // hat.
        if (m.Sombrero.A == 0) return;
        p.Ellipse(0, -132 * k, 62 * k, 11 * k, m.Sombrero.Darker(0.15f));
        p.RoundBox(0, -150 * k, 70 * k, 34 * k, 10 * k, m.Sombrero);
        p.Box(0, -138 * k, 70 * k, 7 * k, Palette.FlagRed);
    }
}
