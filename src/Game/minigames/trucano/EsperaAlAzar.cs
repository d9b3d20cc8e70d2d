using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The river's "now and then": a wait of a random length between two bounds, drawn afresh each
/// time it runs out (the palms' coconuts, the fish's leaps, the hard river's logs).
/// </summary>
public sealed class EsperaAlAzar
{
    public float Minimo, Maximo;
    public Random azar = GameRandom.Shared;

    private float queda;

    public EsperaAlAzar(float minimo, float maximo) => (Minimo, Maximo) = (minimo, maximo);

    /// <summary>Starts the first wait: drawn, or as long as given.</summary>
    public void Empezar(float? primera = null) => queda = primera ?? Sorteo();

    /// <summary>Counts the time down; true when the wait runs out, and the next one is drawn then.</summary>
    public bool Paso(float segundos)
    {
        queda -= segundos;
        if (queda > 0) return false;
        queda = Sorteo();
        return true;
    }

    private float Sorteo() => Minimo + azar.NextSingle() * (Maximo - Minimo);
}
