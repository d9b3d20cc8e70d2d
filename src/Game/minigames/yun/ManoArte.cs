using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The pointing hand that shows a first-time player what to touch.</summary>
public static class ManoArte
{
    private static readonly Color Piel = PaletaYun.ManoPiel, Borde = PaletaYun.ManoBorde;

    /// <summary>A hand tapping, pointing up-left at its target, bobbing to catch the eye.</summary>
    public static void Mano(Painter p)
    {
        float b = MathF.Abs(MathF.Sin(p.Time * 5f)) * 12f;
        float x = b, y = b;
        p.Line(x - 30, y - 30, x + 4, y + 4, 24, Borde);
        p.Line(x - 30, y - 30, x + 4, y + 4, 18, Piel);
        p.RoundBox(x + 18, y + 22, 56, 56, 16, Borde);
        p.RoundBox(x + 18, y + 22, 50, 50, 14, Piel);
        p.Box(x + 30, y + 52, 34, 14, Palette.SkyDeep);
    }

    /// <summary>The race hint over the left stick: a hand dragging the knob, with what to do.</summary>
    public static void Pista(Painter p)
    {
        float dx = MathF.Sin(p.Time * 2.5f) * 40f;
        p.RoundBox(210, 0, 160, 76, 18, Palette.Velo(170));
        p.Text("¡Arrastra", 210, -16, 24, Color.White);
        p.Text("para correr!", 210, 16, 24, Color.White);
        p.Circle(dx, 0, 16, Palette.Brillo(200));
        p.Line(dx + 10, 10, dx + 36, 40, 20, Borde);
        p.Line(dx + 10, 10, dx + 36, 40, 14, Piel);
        p.RoundBox(dx + 46, 52, 40, 40, 12, Piel);
    }
}
