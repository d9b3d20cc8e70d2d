using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The handkerchief hanging from the holder's hand, fluttering a little.</summary>
public sealed class PanueloPa : Visual
{
    public override void Draw(Painter p) => FiguraPa.Panuelo(p, -0.1f, 0);
}
