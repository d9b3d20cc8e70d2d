/*
 * Measures how fast the leaderboard server answers when several clients call it at once. It starts
 * a server on a database in a temporary folder, fills eight places, and then runs the phases in
 * turn; each one sends unrecorded warm-up requests before the timed ones. Within a phase the
 * clients draw from one shared request budget, and each sends its next request only after the last
 * was answered. ReliabilityBench reuses the measuring and request helpers with its own clients.
 */
using System.Diagnostics;
using System.Text;
using TreintaDias.RankingServer;

namespace TreintaDias.Bench;

/// <summary>
/// The leaderboard database under the load of several players at once, on loopback:
/// reads of one place, reads of the whole board, and writes of a place. Each phase is
/// bounded by a request count and a time limit.
/// </summary>
public sealed class RankingBench : IBench
{
    const int Clients = 8;
    const int WarmUpRequests = 2_000;
    /// <summary>
    /// Applies to the warm-up and to the timed part separately, so one phase can take about twice
    /// this long.
    /// </summary>
    static readonly TimeSpan PhaseLimit = TimeSpan.FromSeconds(4);

    public string Name => "ranking";

    public void Run(Action<string> print) => RunAsync(print).GetAwaiter().GetResult();

    static async Task RunAsync(Action<string> print)
    {
        var folder = Directory.CreateTempSubdirectory("ranking-bench-");
        try
        {
            await using var server = await RankingHost.StartAsync(Path.Combine(folder.FullName, "ranking.db"));
            var clients = Enumerable.Range(0, Clients).Select(_ => new HttpClient { BaseAddress = new Uri(server.BaseUrl) }).ToList();
            // The places must exist before the reads start, because a reply without a success
            // status throws. Place 01 gets 999 and place 08 gets 992.
            for (var k = 1; k <= 8; k++)
                await Put(clients[0], $"users/{k:00}.json", new User("jugador" + k, 1000 - k).ToJson());

            await Measure(print, "GET place", clients, 60_000, c => Get(c, "users/01.json"));
            await Measure(print, "GET board", clients, 60_000, c => Get(c, "users.json"));
            // Keeps rising through warm-up and timed requests, so every PUT carries a new value
            // and none repeats what is stored.
            var written = 0;
            await Measure(print, "PUT place", clients, 20_000,
                c => Put(c, "users/03.json", new User("jugador", Interlocked.Increment(ref written)).ToJson()));
            clients.ForEach(c => c.Dispose());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs <paramref name="request"/> from every client at once until the count or the time runs out.</summary>
    internal static async Task Measure(Action<string> print, string what, List<HttpClient> clients, int maxRequests, Func<HttpClient, Task> request)
    {
        await Load(clients, WarmUpRequests, request, null);
        var latencies = new List<double>[clients.Count];
        var watch = Stopwatch.StartNew();
        await Load(clients, maxRequests, request, latencies);
        var seconds = watch.Elapsed.TotalSeconds;
        var all = latencies.SelectMany(l => l).Order().ToList();
        print($"{what} requests per second ({clients.Count} clients, {all.Count} requests): {all.Count / seconds:F0}");
        print($"{what} p50 latency ms: {all[all.Count / 2]:F3}");
        // With 60,000 latencies this is entry 59,400 of the sorted list; a phase stopped by the
        // time limit has fewer entries and the index shrinks with them.
        print($"{what} p99 latency ms: {all[(int)(all.Count * 0.99)]:F3}");
    }

    static async Task Load(List<HttpClient> clients, int maxRequests, Func<HttpClient, Task> request, List<double>[] latencies)
    {
        var left = maxRequests;
        var deadline = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(async (client, i) =>
        {
            var mine = new List<double>();
            // The decrement is atomic, so a budget of N lets exactly N requests through at most:
            // the client that brings it to 0 still sends, and the next sees -1 and stops. Time is
            // checked only between requests, so one already under way may finish after the limit.
            while (Interlocked.Decrement(ref left) >= 0 && deadline.Elapsed < PhaseLimit)
            {
                var start = Stopwatch.GetTimestamp();
                await request(client);
                mine.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            // Each client fills its own slot once at the end, so the array needs no lock; the
            // warm-up passes null and its times are dropped.
            if (latencies != null)
                latencies[i] = mine;
        }));
    }

    internal static async Task Get(HttpClient client, string path)
    {
        using var response = await client.GetAsync(path);
        response.EnsureSuccessStatusCode();
        await response.Content.ReadAsStringAsync();
    }

    internal static async Task Put(HttpClient client, string path, string json)
    {
        using var content = new StringContent(json, Encoding.UTF8, "application/json");
        using var response = await client.PutAsync(path, content);
        response.EnsureSuccessStatusCode();
    }
}
