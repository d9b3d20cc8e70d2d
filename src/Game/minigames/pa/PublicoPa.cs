using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A few schoolmates sitting on the wall, cheering when the game is on.</summary>
public sealed class PublicoPa : Visual
{
    public int Cuantos = 3;
    public int Semilla = 1;

    private static readonly Color[] Ropa = { Palette.Sunset, Palette.Leaf, Palette.Pink, Color.White, Palette.Mango };
    private static readonly Color[] Pieles = { Color.Hex("#8D5524"), Color.Hex("#C68642"), Color.Hex("#5C3A21"), Color.Hex("#B97A4B") };

    public override void Draw(Painter p)
    {
        for (int i = 0; i < Cuantos; i++)
        {
            float x = (i - (Cuantos - 1) / 2f) * 0.9f;
            float brinco = System.MathF.Max(0, System.MathF.Sin(p.Time * 5f + i * 1.7f + Semilla)) * 0.12f;
            var piel = Pieles[(i + Semilla) % Pieles.Length];
            p.Line(x - 0.1f, 0.5f, x - 0.12f, 0.05f, 0.1f, Color.Hex("#2F3B4C"));
            p.Line(x + 0.1f, 0.5f, x + 0.12f, 0.05f, 0.1f, Color.Hex("#2F3B4C"));
            p.RoundBox(x, 0.75f + brinco, 0.44f, 0.5f, 0.08f, Ropa[(i * 2 + Semilla) % Ropa.Length]);
            p.Line(x - 0.2f, 0.9f + brinco, x - 0.35f, 1.25f + brinco, 0.08f, piel);
            p.Line(x + 0.2f, 0.9f + brinco, x + 0.35f, 1.25f + brinco, 0.08f, piel);
            p.Circle(x, 1.18f + brinco, 0.18f, piel);
            p.Ellipse(x, 1.3f + brinco, 0.18f, 0.07f, Palette.Ink);
        }
    }
}
