using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The spell book or the potion where it waits in a level, bobbing.</summary>
public sealed class VisualBrujeria : Visual
{
    public bool Pocima;

    public override void Draw(Painter p)
    {
        float bob = MathF.Sin(p.Time * 3f + Owner.Position.X) * 0.2f;
        if (Pocima) ArteBrujeria.Pocima(p, bob);
        else ArteBrujeria.Libro(p, bob);
    }
}
