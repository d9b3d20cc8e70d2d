using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A coconut off a palm, standing on its object's position, with its shadow on the ground while it falls.</summary>
public sealed class CocoPalmaArte : Visual
{
    public float Radio = 0.22f;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        if (c.Y > 0.05f)
        {
            float r = Radio * MathF.Max(0.4f, 1.2f - c.Y * 0.15f);
            PiedraArte.Anillo(p, new Vector3(c.X, 0.01f, c.Z), r, 0.01f, Palette.Velo(60));
        }
        p.Circle(0, Radio, Radio, PaletaObjetos.CocoCascara);
        p.Circle(-Radio * 0.3f, Radio * 1.3f, Radio * 0.35f, PaletaObjetos.CocoClaro);
        p.Circle(Radio * 0.35f, Radio * 0.75f, Radio * 0.18f, PaletaObjetos.CocoOjo);
    }
}
