using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What lies under the hopper: its shadow, an arrow on the ground toward where it would walk,
/// and the rings of the splash once it has fallen in.
/// </summary>
public sealed class SombraTrucano : Visual
{
    public controlartrucano cont;
    public simple simple;
    public float Piso = 0.16f;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        if (simple != null && simple.hundido > 0.05f) { Chapuzon(p, c, simple.hundido); return; }
        Elipse(p, c, 0.45f, 0.3f, Palette.Velo(70));
        if (cont != null && cont.espera && !cont.adelante) Flecha(p, c, Mirada.Frente(Owner));
    }

    private void Flecha(Painter p, Vector3 c, Vector3 f)
    {
        var lado = new Vector3(f.Z, 0, -f.X);
        var color = Palette.Mango.WithAlphaByte(200);
        var desde = new Vector3(c.X, Piso, c.Z) + f * 0.55f;
        var punta = desde + f * 0.9f;
        p.WorldLine(desde, punta - f * 0.2f, 5f, color);
        Span<Vector3> t = stackalloc Vector3[] { punta + f * 0.15f, punta - f * 0.3f + lado * 0.3f, punta - f * 0.3f - lado * 0.3f };
        p.WorldPolygon(t, color);
    }

    private void Chapuzon(Painter p, Vector3 c, float hundido)
    {
        float abre = MathF.Min(hundido, 1.5f);
        var agua = new Vector3(c.X, 0.01f, c.Z);
        Elipse(p, agua, 0.5f + abre * 0.6f, 0.4f + abre * 0.45f, Color.White.WithAlphaByte(120));
        Elipse(p, agua, 0.3f + abre * 0.4f, 0.25f + abre * 0.3f, PaletaRio.Agua);
    }

    // Flat on the water, its half-axes along x and z.
    private static void Elipse(Painter p, Vector3 c, float rx, float rz, Color color) =>
        PiedraArte.Elipse(p, c, new Vector3(rx, 0, 0), new Vector3(0, 0, rz), color);
}
