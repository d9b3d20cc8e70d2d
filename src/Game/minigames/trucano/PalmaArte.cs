using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A palm on the river bank, standing on its object's position and swaying a little.</summary>
public sealed class PalmaArte : Visual
{
    public float Alto = 3.2f;

    public override void Draw(Painter p)
    {
        using (p.Frame(0, 0, Alto * 1.1f, Alto * 1.1f)) Escenario.Palma(p, Owner.Position.X);
    }
}
