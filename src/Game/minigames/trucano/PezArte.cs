using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A leaping fish, drawn only while it is out of the water: it rises in an arc from where it
/// waits, head first along the way it goes, and is back under when it reaches the point, so the
/// jump back to its resting place is never seen. Splash rings mark where it leaves and re-enters.
/// </summary>
public sealed class PezArte : Visual
{
    public cambiarposi pez;

    /// <summary>How far a leap goes before its point stops it, and how high the arc rises.</summary>
    public float Largo = 2f, Alto = 1.3f;

    private static readonly Color Lomo = PaletaRio.PezLomo, Panza = PaletaRio.PezPanza, Ojo = PaletaRio.PezOjo;

    /// <summary>How far along its leap the fish is, 0 at its resting place and 1 at the point; below 0 while it rests.</summary>
    public float Avance => pez == null || !pez.adelante ? -1f : Math.Clamp(Recorrido() / Largo, 0f, 1f);

    public override void Draw(Painter p)
    {
        float t = Avance;
        if (t < 0) return;
        var frente = Mirada.Frente(Owner);
        var salida = new Vector3(pez.po.X, 0.01f, pez.po.Z);
        var llegada = salida + frente * Largo;
        if (t < 0.35f) Salpicon(p, salida, t / 0.35f);
        if (t > 0.7f) Salpicon(p, llegada, (t - 0.7f) / 0.3f);
        if (t < 0.97f) Cuerpo(p, t, frente);
    }

    private float Recorrido()
    {
        var d = Owner.Position - pez.po;
        return new Vector2(d.X, d.Z).Length();
    }

    // The body lies in the upright plane of the leap, tilted along the arc.
    private void Cuerpo(Painter p, float t, Vector3 frente)
    {
        float alto = MathF.Sin(MathF.PI * t) * Alto;
        float pendiente = MathF.Atan(MathF.PI * Alto / Largo * MathF.Cos(MathF.PI * t));
        var eje = frente * MathF.Cos(pendiente) + Vector3.UnitY * MathF.Sin(pendiente);
        var lado = -frente * MathF.Sin(pendiente) + Vector3.UnitY * MathF.Cos(pendiente);
        var c = new Vector3(Owner.Position.X, alto, Owner.Position.Z);
        const float largo = 0.55f, ancho = 0.22f;
        Span<Vector3> cola = stackalloc Vector3[] { c - eje * largo * 0.8f, c - eje * largo * 1.45f + lado * ancho * 1.3f, c - eje * largo * 1.45f - lado * ancho * 1.3f };
        p.WorldPolygon(cola, Lomo);
        PiedraArte.Elipse(p, c, eje * largo, lado * ancho, Lomo);
        PiedraArte.Elipse(p, c - lado * ancho * 0.25f, eje * largo * 0.85f, lado * ancho * 0.6f, Panza);
        PiedraArte.Elipse(p, c + eje * largo * 0.6f + lado * ancho * 0.3f, eje * 0.04f, lado * 0.04f, Ojo);
    }

    private static void Salpicon(Painter p, Vector3 donde, float t)
    {
        var espuma = Color.White.WithAlphaByte((byte)(170 * (1f - t)));
        PiedraArte.Anillo(p, donde, 0.25f + t * 0.45f, donde.Y, espuma);
        PiedraArte.Anillo(p, donde, 0.15f + t * 0.35f, donde.Y, PaletaRio.Agua.WithAlphaByte(200));
    }
}
