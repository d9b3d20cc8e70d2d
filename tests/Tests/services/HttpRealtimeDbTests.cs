/*
 * Runs HttpRealtimeDb over real HTTP, against the ranking server or a canned one that misbehaves.
 * The client hands its results to PostedCallbacks, and they reach the lists only when the test
 * calls RunNext. That puts the callbacks on the test's thread, so the lists need no locking and
 * are filled before the asserts.
 */
using TreintaDias.Tests.RankingServer;
using Xunit;

namespace TreintaDias.Tests.services;

public class HttpRealtimeDbTests
{
    /// <summary>The time limit for the database that never answers; the others get the game's own.</summary>
    static readonly TimeSpan Short = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// A write is refused when the server has a secret and the client sends none or another, when
    /// the score has a fraction (80.5), or when the JSON is cut short.
    /// </summary>
    [Theory]
    [InlineData(null, null, "{\"username\":\"Tony\",\"email\":80}", true)]
    [InlineData("s3cr3t", "s3cr3t", "{\"username\":\"Tony\",\"email\":80}", true)]
    [InlineData("s3cr3t", null, "{\"username\":\"Tony\",\"email\":80}", false)]
    [InlineData("s3cr3t", "otro", "{\"username\":\"Tony\",\"email\":80}", false)]
    [InlineData(null, null, "{\"username\":\"Tony\",\"email\":80.5}", false)]
    [InlineData(null, null, "{\"username\":\"Tony\"", false)]
    public async Task SetRawJsonWritesThePlaceAndSaysWhetherItWasTaken(string serverSecret, string clientSecret, string json, bool taken)
    {
        await using var server = await RankingTestServer.StartAsync(serverSecret);
        var posted = new PostedCallbacks();
        using var db = new HttpRealtimeDb(server.BaseUrl, clientSecret, posted.Post);
        var results = new List<bool>();

        db.SetRawJson("users/01", json, results.Add);
        posted.RunNext();

        Assert.Equal([taken], results);
        // Reading the place back proves the flag matches what was stored. The server returns keys
        // in alphabetical order, so email comes first although username was sent first; a refused
        // write leaves null.
        var stored = (await server.GetAsync("/users/01.json")).Body;
        Assert.Equal(taken ? "{\"email\":80,\"username\":\"Tony\"}" : "null", stored);
    }

    [Theory]
    [InlineData("answering", null)]
    [InlineData("stopped", "no connection")]
    [InlineData("silent", "no answer within 0.3 s")]
    [InlineData("server error", "HTTP 500")]
    public async Task AvailabilityCheckNamesTheProblemOnlyWhenThereIsOne(string behind, string reason)
    {
        await using var server = await RankingTestServer.StartAsync();
        // With no canned reply the server stays silent, which the time limit of 0.3 s turns into a
        // failure.
        using var canned = new CannedHttpServer(behind == "server error" ? CannedHttpServer.ServerError : null);
        var baseUrl = behind switch
        {
            "answering" => server.BaseUrl,
            "stopped" => await HttpRestClientTests.StoppedServerUrl(),
            _ => canned.BaseUrl,
        };
        var posted = new PostedCallbacks();
        using var db = new HttpRealtimeDb(baseUrl, null, posted.Post, behind == "silent" ? Short : null);
        var problems = new List<string>();
        var writes = new List<bool>();

        db.CheckAvailability(problems.Add);
        db.SetRawJson("users/01", new User("Tony", 1).ToJson(), writes.Add);
        // RunNext fails if nothing is posted, so both calls must post even when the database
        // answers and no problem is reported. Separate lists make the order of arrival irrelevant.
        posted.RunNext();
        posted.RunNext();

        Assert.Equal([reason == null], writes);
        if (reason == null)
            Assert.Empty(problems);
        else
            Assert.True(problems.Count == 1 && problems[0].Contains(reason), $"{behind}: {string.Join(" | ", problems)}");
    }
}
