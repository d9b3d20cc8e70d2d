using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A marker on a bank: a ring on the sand and a little flag standing over it.</summary>
public sealed class MetaArte : Visual
{
    public Color Color = Palette.FlagRed;
    public float Radio = 0.7f;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        Span<Vector3> aro = stackalloc Vector3[16];
        for (int i = 0; i < aro.Length; i++)
        {
            float t = i * MathF.PI * 2 / aro.Length;
            aro[i] = new Vector3(c.X + MathF.Cos(t) * Radio, 0.02f, c.Z + MathF.Sin(t) * Radio);
        }
        p.WorldPolygon(aro, Color.WithAlphaByte(110));
        float ola = MathF.Sin(p.Time * 5f) * 0.08f;
        p.Line(0, 0, 0, 1.6f, 0.08f, Palette.Ink);
        p.Triangle(0, 1.6f, 0.9f, 1.35f + ola, 0, 1.1f, Color);
    }
}
