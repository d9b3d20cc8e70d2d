using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The kid in the middle: holds the handkerchief out at arm's length while a turn is live,
/// claps with empty hands once it has been snatched, and waits with arms down between turns.
/// </summary>
public sealed class PortadorPa : Visual
{
    public Color Camisa = Color.White, Piel = Color.Hex("#A8683C");

    public override void Draw(Painter p)
    {
        var anim = Owner.GetComponent<Animator>();
        bool ofrece = anim?.GetBool("panu") ?? false;
        bool vacio = anim?.GetBool("sinpanu") ?? false;
        p.Ellipse(0, 0.02f, 0.45f, 0.13f, new Color(0, 0, 0, 70));
        p.Line(-0.1f, 0.75f, -0.12f, 0.02f, 0.13f, Color.Hex("#6B4E2E"));
        p.Line(0.1f, 0.75f, 0.12f, 0.02f, 0.13f, Color.Hex("#6B4E2E"));
        p.RoundBox(0, 1.05f, 0.58f, 0.62f, 0.1f, Camisa);
        p.Box(0, 1.05f, 0.58f, 0.08f, Palette.FlagBlue);
        float aplauso = vacio ? MathF.Abs(MathF.Sin(p.Time * 10f)) * 0.12f : 0f;
        if (ofrece && !vacio) p.Line(-0.28f, 1.25f, -1.05f, 1.3f, 0.1f, Piel);
        else p.Line(-0.28f, 1.25f, -0.2f - aplauso, 0.9f, 0.1f, Piel);
        p.Line(0.28f, 1.25f, 0.2f + aplauso, 0.9f, 0.1f, Piel);
        p.Circle(0, 1.55f, 0.23f, Piel);
        p.Ellipse(0, 1.7f, 0.23f, 0.1f, Palette.Ink);
        p.Circle(-0.08f, 1.56f, 0.03f, Palette.Ink);
        p.Circle(0.08f, 1.56f, 0.03f, Palette.Ink);
    }
}
