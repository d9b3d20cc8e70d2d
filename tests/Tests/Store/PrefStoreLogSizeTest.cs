/*
 * Runs a scene whose one script writes the same key at each of 30,000 frames, and measures the
 * write-ahead log beside the store every 500 frames. The largest size seen must stay within twice
 * the store's limit, and the last value must survive a close and reopen.
 */
using TreintaDias.Platform;
using Xunit;
using Xunit.Abstractions;

namespace TreintaDias.Tests.Store;

[Collection(PrefStoreCollection.Name)]
public sealed class PrefStoreLogSizeTest : IDisposable
{
    const string SceneName = "cada cuadro";
    const int Frames = 30_000;

    readonly StoreFolder store = new();
    readonly ITestOutputHelper output;

    public PrefStoreLogSizeTest(ITestOutputHelper output) => this.output = output;

    public void Dispose() => store.Dispose();

    /// <summary>Writes a key at every frame, as the spawners' shared speed does, for the whole scene.</summary>
    sealed class WritesEveryFrame : GameScript
    {
        int frame;

        /// <summary>
        /// Each frame writes a new value: -3 at first, then -3.1, down to about -3002.9 at the
        /// last.
        /// </summary>
        public override void Update() => PrefStore.SetFloat("velocidad1", -3f - 0.1f * frame++);
    }

    [Fact]
    public void ASceneThatWritesEveryFrameKeepsTheLogSmall()
    {
        var registry = new SceneRegistry();
        registry.Register(SceneName, scene => scene.Create("instanciador").Add(new WritesEveryFrame()));
        using var host = new GameHost(registry, store.StorePath);
        host.Load(SceneName);

        long largest = 0;
        for (var done = 0; done < Frames; done += 500)
        {
            host.Step(500);
            var log = new FileInfo(store.StorePath + "-wal");
            if (log.Exists)
                largest = Math.Max(largest, log.Length);
        }

        output.WriteLine($"largest write-ahead log over {Frames} frames: {largest / 1024} KiB");
        // The lower bound of 1 fails the test if no log was ever seen, as the upper bound alone
        // would then prove nothing.
        Assert.InRange(largest, 1, 2 * PrefFile.LogSizeLimit);
        PrefStore.Close();
        PrefStore.Open(store.StorePath);
        // Repeats the script's own float arithmetic for the last frame, so exact equality can be
        // expected.
        Assert.Equal(-3f - 0.1f * (Frames - 1), PrefStore.GetFloat("velocidad1", 0f));
    }
}
