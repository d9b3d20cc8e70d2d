/*
 * Draws a centred row of `Cuantos` figures, each bobbing out of step with the next, from the
 * painter's clock and with no state kept between draws.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A few schoolmates sitting on the wall, cheering when the game is on.</summary>
public sealed class PublicoPa : Visual
{
    public int Cuantos = 3;
    public int Semilla = 1;

    public override void Draw(Painter p)
    {
        for (int i = 0; i < Cuantos; i++)
        {
            // Three figures land at x = -0.9, 0 and 0.9.
            float x = (i - (Cuantos - 1) / 2f) * 0.9f;
            float brinco = System.MathF.Max(0, System.MathF.Sin(p.Time * 5f + i * 1.7f + Semilla)) * 0.12f;
            var pose = new Pose { Brazo = 0.6f + brinco * 2 };
            using (p.Frame(x, brinco, i % 2 == 0 ? 1.4f : -1.4f, 1.4f)) Persona.Dibujar(p, Reparto.Vecino(i + Semilla * 3, mujer: (i + Semilla) % 3 == 0), pose);
        }
    }
}
