using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A soft halo drawn behind a piece: rings of its colour fading outwards.</summary>
public sealed class Resplandor : Visual
{
    public Color Color = Color.White;
    public float Radio = 1.5f;

    public override void Draw(Painter p)
    {
        float pulso = 1 + MathF.Sin(p.Time * 3) * 0.08f;
        for (int k = 3; k >= 1; k--) p.Circle(0, 0, Radio * pulso * k / 3, Color.WithAlpha(0.18f));
    }
}
