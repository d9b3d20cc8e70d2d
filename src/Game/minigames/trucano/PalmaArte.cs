using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A palm on the river bank, standing on its object's position and swaying a little.</summary>
public sealed class PalmaArte : Visual
{
    public float Alto = 3.2f;

    public override void Draw(Painter p)
    {
        float mece = MathF.Sin(p.Time * 1.3f + Owner.Position.X) * 0.12f;
        var tronco = Color.Hex("#8B5A2B");
        p.Line(0, 0, 0.25f + mece, Alto, 0.28f, tronco);
        float tx = 0.25f + mece, ty = Alto;
        var hoja = Palette.Palm;
        p.Triangle(tx, ty, tx + 1.5f, ty - 0.6f, tx + 0.5f, ty + 0.2f, hoja);
        p.Triangle(tx, ty, tx - 1.5f, ty - 0.6f, tx - 0.5f, ty + 0.2f, hoja.Darker(0.1f));
        p.Triangle(tx, ty, tx + 0.9f, ty + 0.7f, tx + 0.2f, ty + 0.25f, Palette.Leaf);
        p.Triangle(tx, ty, tx - 0.9f, ty + 0.7f, tx - 0.2f, ty + 0.25f, Palette.Leaf.Darker(0.1f));
        p.Circle(tx, ty - 0.15f, 0.18f, Color.Hex("#6B4423"));
    }
}
