using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The warning of a coming log at the upstream edge of the river: widening rings on the water
/// where it will come in, or, as <see cref="Flecha"/>, a red arrow along its lane pointing the way
/// it drifts. Both stand for a log still to come: neither is drawn once the log reaches them.
/// </summary>
public sealed class AvisoTroncoArte : Visual
{
    public bool Flecha;
    public SceneObject tronco;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        if (tronco != null && tronco.ActiveInHierarchy && tronco.Position.X > c.X - 1.9f) return;
        if (Flecha) Punta(p, c); else Ondas(p, c, p.Time);
    }

    private static void Ondas(Painter p, Vector3 c, float tiempo)
    {
        for (int k = 0; k < 3; k++)
        {
            float t = (tiempo * 0.8f + k / 3f) % 1f;
            Aro(p, c, 0.2f + t * 0.9f, 4f, Color.White.WithAlphaByte((byte)(230 * (1f - t))));
        }
        Aro(p, c, 0.3f, 5f, Palette.FlagRed.WithAlphaByte(210));
    }

    private static void Aro(Painter p, Vector3 c, float r, float grueso, Color color)
    {
        const int lados = 16;
        for (int i = 0; i < lados; i++)
        {
            float a = i * MathF.PI * 2 / lados, b = (i + 1) * MathF.PI * 2 / lados;
            p.WorldLine(Sobre(c, r, a), Sobre(c, r, b), grueso, color);
        }
    }

    private static Vector3 Sobre(Vector3 c, float r, float angulo) => new(c.X + MathF.Cos(angulo) * r, 0.02f, c.Z + MathF.Sin(angulo) * r * 0.85f);

    private static void Punta(Painter p, Vector3 c)
    {
        float pulso = 0.6f + 0.4f * MathF.Abs(MathF.Sin(p.Time * 4f));
        var color = Palette.FlagRed.WithAlphaByte((byte)(235 * pulso));
        var cola = new Vector3(c.X - 0.7f, 0.03f, c.Z);
        var punta = new Vector3(c.X + 0.6f, 0.03f, c.Z);
        p.WorldLine(cola, punta - new Vector3(0.35f, 0, 0), 9f, color);
        Span<Vector3> t = stackalloc Vector3[] { punta, punta + new Vector3(-0.55f, 0, 0.42f), punta + new Vector3(-0.55f, 0, -0.42f) };
        p.WorldPolygon(t, color);
    }
}
