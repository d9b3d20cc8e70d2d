using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The marker's look: its colour is the last piece it landed on.</summary>
public sealed class MarcadorVisual : Visual
{
    public Color color = RayitaArte.Amarillo;
    public Animator anim;

    public override void Draw(Painter p) => RayitaArte.Marcador(p, color, anim);
}
