using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The pharmacy's shop front in a level.</summary>
public sealed class FarmaciaDibujo : Visual
{
    public override void Draw(Painter p) => FarmaciaArte.Fachada(p);
}
