using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The prize box: a wrapped gift with a bow; its lid pops off once the animator's "quitar" is set.</summary>
public sealed class CajaVisual : Visual
{
    public Animator anim;

    public override void Draw(Painter p)
    {
        bool abierta = anim != null && anim.GetBool("quitar");
        p.Box(0, 0, 2.4f, 2f, Palette.FlagRed);
        p.Box(0, 0, 0.4f, 2f, Palette.Mango);
        float tapa = abierta ? 1.6f + MathF.Abs(MathF.Sin(p.Time * 8)) * 0.6f : 1.2f;
        float giro = abierta ? 0.6f : 0f;
        p.Box(giro, tapa, 2.7f, 0.5f, Palette.FlagRed.Darker(0.2f));
        p.Circle(giro - 0.35f, tapa + 0.45f, 0.35f, Palette.Mango);
        p.Circle(giro + 0.35f, tapa + 0.45f, 0.35f, Palette.Mango);
        if (!abierta) p.Text("?", 0, -0.1f, 1.2f, Color.White);
    }
}
