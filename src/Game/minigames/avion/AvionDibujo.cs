/*
 * Draws the plane by choosing one lean angle per frame from the animator's flags and turning all
 * its points by it. Draw stores the angle's sine and cosine in fields, and Cuerpo, Helice, Humo,
 * Punto and Poly read them through Giro, so they must run after that step. Parts are painted from
 * back to front.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The small propeller plane, in world units (y up) around its object. It leans with the
/// "sube" and "baja" flags and dives trailing smoke once "perder" is set.
/// </summary>
public sealed class AvionDibujo : Visual
{
    public PinturaAvion pintura = PinturaAvion.Todas()[0];
    /// <summary>
    /// May be null; the plane then just rocks gently in level flight.
    /// </summary>
    public Animator anim;

    private float seno, coseno = 1f;

    public override void Draw(Painter p)
    {
        bool cae = anim != null && anim.GetBool("perder");
        // The flags are tested in order of weight: a crash overrides both controls, and climbing
        // wins if both are set. Angles are in radians, positive for nose up; -0.6 is a dive of
        // about 34 degrees.
        float angulo = cae ? -0.6f : anim != null && anim.GetBool("sube") ? 0.2f : anim != null && anim.GetBool("baja") ? -0.2f : MathF.Sin(p.Time * 2f) * 0.04f;
        seno = MathF.Sin(angulo);
        coseno = MathF.Cos(angulo);
        if (cae) Humo(p);
        var c = pintura;
        Poly(p, c.Alas.Darker(0.25f), (-0.05f, 0.02f), (0.2f, 0.02f), (-0.2f, 0.32f), (-0.32f, 0.32f));
        Poly(p, c.Cola, (-0.5f, 0.05f), (-0.72f, 0.05f), (-0.78f, 0.4f), (-0.64f, 0.4f));
        Cuerpo(p, c);
        Poly(p, c.Alas, (-0.08f, -0.04f), (0.22f, -0.04f), (-0.12f, -0.42f), (-0.28f, -0.42f));
        Poly(p, c.Cola.Darker(0.2f), (-0.6f, 0.02f), (-0.78f, 0.02f), (-0.84f, -0.12f), (-0.7f, -0.12f));
        Helice(p, p.Time);
    }

    private void Cuerpo(Painter p, PinturaAvion c)
    {
        // Eighteen points go once round without repeating the first. Behind the middle the height
        // factor falls from 0.2 to 0.14, and both halves give 0.2 at x = 0, so the outline has no
        // step.
        Span<Vector2> puntos = stackalloc Vector2[18];
        for (int i = 0; i < puntos.Length; i++)
        {
            float t = i / (float)puntos.Length * 2 * MathF.PI;
            // A body that tapers to the tail.
            float x = MathF.Cos(t) * 0.62f, y = MathF.Sin(t) * (x < 0 ? 0.14f + 0.06f * (1 + x / 0.62f) : 0.2f);
            puntos[i] = Giro(x - 0.08f, y);
        }
        p.Polygon(puntos, c.Cuerpo);
        Poly(p, c.Franja, (-0.62f, -0.03f), (0.5f, -0.03f), (0.5f, -0.08f), (-0.62f, -0.08f));
        for (int i = 0; i < 3; i++) Punto(p, -0.32f + i * 0.16f, 0.06f, 0.045f, Palette.SkyDeep);
        Punto(p, 0.3f, 0.07f, 0.08f, Palette.Sky.Lighter(0.3f));
        Punto(p, 0.54f, 0f, 0.06f, Palette.Ink);
    }

    private void Helice(Painter p, float time)
    {
        // The blade's half length swings between 0.06 and 0.34, like a spinning blade seen from
        // the side.
        float largo = 0.28f * MathF.Abs(MathF.Sin(time * 40f)) + 0.06f;
        var centro = Giro(0.58f, 0);
        var arriba = Giro(0.58f, largo);
        var abajo = Giro(0.58f, -largo);
        p.Line(arriba.X, arriba.Y, abajo.X, abajo.Y, 0.05f, Palette.Ink.WithAlphaByte(200));
        p.Circle(centro.X, centro.Y, 0.05f, Palette.Mango);
    }

    private void Humo(Painter p)
    {
        for (int i = 0; i < 5; i++)
        {
            // Each puff runs through a half-second cycle, a fifth apart from the next. At k = 0.5
            // it has radius 0.19 and alpha 100; it fades out just as it restarts at the tail.
            float k = (p.Time * 2f + i * 0.2f) % 1f;
            var at = Giro(-0.7f - k * 0.9f, 0.1f + k * 0.3f);
            p.Circle(at.X, at.Y, 0.1f + k * 0.18f, PaletaAvion.Humo.WithAlphaByte((byte)(200 * (1 - k))));
        }
    }

    /// <summary>
    /// Rotates about the object's origin. At 0.2 radians the nose (0.54, 0) lands near (0.53,
    /// 0.11).
    /// </summary>
    private Vector2 Giro(float x, float y) => new(x * coseno - y * seno, x * seno + y * coseno);

    private void Punto(Painter p, float x, float y, float r, Color c)
    {
        var at = Giro(x, y);
        p.Circle(at.X, at.Y, r, c);
    }

    /// <summary>
    /// Corners must be given in order round the outline. The buffer is on the stack, so keep the
    /// shapes small.
    /// </summary>
    private void Poly(Painter p, Color c, params (float X, float Y)[] puntos)
    {
        Span<Vector2> mapa = stackalloc Vector2[puntos.Length];
        for (int i = 0; i < puntos.Length; i++) mapa[i] = Giro(puntos[i].X, puntos[i].Y);
        p.Polygon(mapa, c);
    }
}
