using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The art of one thing flying past, or of the sky behind it all.</summary>
public sealed class DibujoVuelo : Visual
{
    public Action<Painter, float> arte;

    /// <summary>Distance flown, for the sky; the things in the air animate on the clock.</summary>
    public generadoravion generador;

    public override void Draw(Painter p) => arte?.Invoke(p, generador != null ? generador.recorrido : p.Time);
}
