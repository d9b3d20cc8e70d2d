using TreintaDias.Platform;
using TreintaDias.RankingServer;

namespace TreintaDias.Bench;

/// <summary>
/// What the saves and the leaderboard keep whatever the disk, the file and the network do,
/// in one run: store kills survived with nothing committed lost, damaged stores recovered
/// with their rows, hostile requests refused with nothing changed, and the server's GET and
/// PUT throughput and p99 under 32 loopback clients.
/// </summary>
public sealed class ReliabilityBench : IBench
{
    const int StoreKills = 10;
    const int Clients = 32;

    public string Name => "reliability";

    public void Run(Action<string> print) => RunAsync(print).GetAwaiter().GetResult();

    static async Task RunAsync(Action<string> print)
    {
        var folder = Directory.CreateTempSubdirectory("reliability-bench-");
        var log = PrefStore.Log;
        try
        {
            var survived = StoreKillLoop.Run(folder.FullName, StoreKills);
            print($"store kills survived with zero committed values lost: {survived} of {StoreKills}");
            PrefStore.Log = _ => { };
            var (recovered, kept, readable) = DamagedStores.Run(folder.FullName, print);
            PrefStore.Log = log;
            print($"damaged stores recovered: {recovered} of {DamagedStores.Count}, rows salvaged: {kept} of {readable}");
            await Server(folder.FullName, print);
        }
        finally
        {
            PrefStore.Log = log;
            PrefStore.OpenInMemory();
            folder.Delete(recursive: true);
        }
    }

    static async Task Server(string folder, Action<string> print)
    {
        await using var server = await RankingHost.StartAsync(Path.Combine(folder, "ranking.db"), bodyTimeout: TimeSpan.FromMilliseconds(500));
        var clients = Enumerable.Range(0, Clients).Select(_ => new HttpClient { BaseAddress = new Uri(server.BaseUrl) }).ToList();
        for (var k = 1; k <= 8; k++)
            await RankingBench.Put(clients[0], $"users/{k:00}.json", new User("jugador" + k, 1000 - k).ToJson());
        var refused = await HostileRequests.RunAsync(clients[0], new Uri(server.BaseUrl));
        print($"hostile requests answered 4xx with nothing changed: {refused} of {HostileRequests.Count}");
        await RankingBench.Measure(print, "GET place", clients, 60_000, c => RankingBench.Get(c, "users/01.json"));
        var written = 0;
        await RankingBench.Measure(print, "PUT place", clients, 20_000,
            c => RankingBench.Put(c, "users/03.json", new User("jugador", Interlocked.Increment(ref written)).ToJson()));
        clients.ForEach(c => c.Dispose());
    }
}
