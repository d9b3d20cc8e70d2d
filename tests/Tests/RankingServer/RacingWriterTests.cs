using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class RacingWriterTests
{
    const int Writers = 24;

    /// <summary>Writer w's whole board: eight places all named "wW", scores telling the places apart.</summary>
    static string BoardOf(int writer, bool asStored = false) => "{" + string.Join(',', Enumerable.Range(1, 8)
        .Select(p => asStored
            ? $"\"{p:00}\":{{\"email\":{writer * 100 + p},\"username\":\"w{writer}\"}}"
            : $"\"{p:00}\":{{\"username\":\"w{writer}\",\"email\":{writer * 100 + p}}}")) + "}";

    /// <summary>The writer whose whole board this is, or -1 when it is a mix or misses places.</summary>
    static int WriterOf(string board) =>
        Enumerable.Range(0, Writers + 1).Where(w => board == BoardOf(w, asStored: true)).DefaultIfEmpty(-1).First();

    /// <summary>What the server said of itself (a store fault is logged there), for a failure's message.</summary>
    static string LogOf(RankingTestServer server)
    {
        lock (server.Log) return "\nserver log:\n" + string.Join("\n", server.Log);
    }

    [Fact]
    public async Task RacingBoardWritesLeaveOneWritersBoardWhole()
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/users.json", BoardOf(0));
        var writes = Enumerable.Range(1, Writers).Select(w => server.PutAsync("/users.json", BoardOf(w))).ToList();
        var reads = Enumerable.Range(0, 8).Select(async _ =>
        {
            var seen = new List<string>();
            for (var i = 0; i < 10; i++)
                seen.Add((await server.GetAsync("/users.json")).Body);
            return seen;
        }).ToList();

        var written = await Task.WhenAll(writes);
        var seenByReaders = (await Task.WhenAll(reads)).SelectMany(s => s).ToList();

        for (var w = 0; w < Writers; w++)
            Assert.True(written[w].Status == 200 && WriterOf(written[w].Body) == w + 1, $"writer {w + 1}: {written[w]}{LogOf(server)}");
        for (var r = 0; r < seenByReaders.Count; r++)
            Assert.True(WriterOf(seenByReaders[r]) >= 0, $"read {r} saw a mixed board: {seenByReaders[r]}{LogOf(server)}");
        Assert.InRange(WriterOf((await server.GetAsync("/users.json")).Body), 1, Writers);
    }

    [Fact]
    public async Task RacingPlaceWritesLeaveOneOfThemWhole()
    {
        await using var server = await RankingTestServer.StartAsync();
        var bodies = Enumerable.Range(1, Writers).Select(w => $"{{\"email\":{w},\"username\":\"w{w}\"}}").ToList();
        await Task.WhenAll(bodies.Select(body => server.PutAsync("/users/03.json", body)).ToList());
        Assert.Contains((await server.GetAsync("/users/03.json")).Body, bodies);
    }
}
