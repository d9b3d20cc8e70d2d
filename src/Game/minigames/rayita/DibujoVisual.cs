using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>World art drawn by a painter given in the scene.</summary>
public sealed class DibujoVisual : Visual
{
    public Action<Painter> Dibujo;

    public override void Draw(Painter p) => Dibujo?.Invoke(p);
}
