namespace TreintaDias.Platform;

/// <summary>
/// The game's one source of chance (thieves, draws, questions, slot reels). A window plays with
/// a fresh seed each launch; headless runs and tests seed it, so the same input plays the same
/// game. Scripts may keep <see cref="Shared"/> in a field: reseeding changes what it draws, not
/// the instance.
/// </summary>
public sealed class GameRandom : Random
{
    /// <summary>The seed of every headless run and test host.</summary>
    public const int FixedSeed = 30;

    private readonly object gate = new();
    private Random inner = new();

    private GameRandom() { }

    public static new GameRandom Shared { get; } = new();

    /// <summary>Starts the draws over from this seed.</summary>
    public static void Seed(int seed)
    {
        lock (Shared.gate) Shared.inner = new Random(seed);
    }

    public override int Next() { lock (gate) return inner.Next(); }
    public override int Next(int maxValue) { lock (gate) return inner.Next(maxValue); }
    public override int Next(int minValue, int maxValue) { lock (gate) return inner.Next(minValue, maxValue); }
    public override long NextInt64() { lock (gate) return inner.NextInt64(); }
    public override long NextInt64(long maxValue) { lock (gate) return inner.NextInt64(maxValue); }
    public override long NextInt64(long minValue, long maxValue) { lock (gate) return inner.NextInt64(minValue, maxValue); }
    public override double NextDouble() { lock (gate) return inner.NextDouble(); }
    public override float NextSingle() { lock (gate) return inner.NextSingle(); }
    public override void NextBytes(byte[] buffer) { lock (gate) inner.NextBytes(buffer); }
    public override void NextBytes(Span<byte> buffer) { lock (gate) inner.NextBytes(buffer); }
    protected override double Sample() { lock (gate) return inner.NextDouble(); }
}
