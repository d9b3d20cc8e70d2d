using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>World art of the yard drawn by a painting routine (figures, houses, the ground).</summary>
public sealed class PinturaYun : Visual
{
    public Action<Painter> Pinta;

    public override void Draw(Painter p) => Pinta?.Invoke(p);
}
