using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>Notes where its object's origin lands on the screen each time it is drawn.</summary>
internal sealed class ScreenMark : Visual
{
    public readonly List<float> X = new();

    public override void Draw(Painter p) => X.Add(p.Map(0, 0).X);
}
