using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A dry coconut bobbing on the water: a brown husk, a darker eye patch and a ring of foam.</summary>
public sealed class CocoArte : Visual
{
    public const float Radio = 0.45f;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        Disco(p, c, Radio * 1.3f, 0f, Color.White.WithAlphaByte(80));
        Disco(p, c, Radio, 0.1f, PaletaObjetos.CocoCascara);
        Disco(p, c + new Vector3(-0.12f, 0, 0.12f), Radio * 0.35f, 0.12f, PaletaObjetos.CocoClaro);
        Disco(p, c + new Vector3(0.15f, 0, -0.1f), Radio * 0.18f, 0.13f, PaletaObjetos.CocoOjo);
    }

    private static void Disco(Painter p, Vector3 centro, float r, float alto, Color color) => PiedraArte.Anillo(p, centro, r, alto, color);
}
