/*
 * Exercises HttpRestClient against a live ranking server and against canned replies that are
 * broken in different ways. A Get ends in either the mapped record or a failure reason, and both
 * travel through the post function given to the constructor. PostedCallbacks queues them, so
 * nothing reaches the test until RunNext. StoppedServerUrl also serves the realtime database
 * tests.
 */
using TreintaDias.Tests.RankingServer;
using Xunit;

namespace TreintaDias.Tests.services;

public class HttpRestClientTests
{
    /// <summary>The hub's version record: one int field "v".</summary>
    public sealed class VersionRecord
    {
        /// <summary>
        /// Mapping goes by member name, so this must match the JSON key exactly.
        /// </summary>
        public int v;
    }

    /// <summary>The time limit for the database that never answers; the others get the game's own.</summary>
    static readonly TimeSpan Short = TimeSpan.FromMilliseconds(300);

    [Fact]
    public async Task RepliesAreMappedAndDeliveredOnlyThroughThePost()
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/users/01.json", new User("Peña", 250).ToJson());
        var posted = new PostedCallbacks();
        using var client = new HttpRestClient(server.BaseUrl, null, posted.Post);
        User place = null;
        VersionRecord version = null;

        client.Get<User>("/users/01.json", u => place = u, problem => Assert.Fail(problem));
        client.Get<VersionRecord>("Version.json", v => version = v, problem => Assert.Fail(problem));
        // Still null even if the reply has already come in, because a posted callback waits in the
        // queue until RunNext takes it.
        Assert.Null(place);
        Assert.Null(version);
        // One run per request; the two replies may arrive in either order, as each callback sets
        // its own variable.
        posted.RunNext();
        posted.RunNext();

        Assert.Equal(("Peña", 250), (place.username, place.email));
        Assert.Equal(1, version.v);
    }

    public static TheoryData<string, string> Failures => new()
    {
        // what stands behind the address, words the reason must hold
        { "stopped", "no connection" },
        { "silent", "no answer within 0.3 s" },
        { "not http", "no usable answer" },
        { "server error", "HTTP 500" },
        { "empty document", "empty" },
        { "broken json", "unreadable" },
        { "wrong kind", "unreadable" },
        { "bad address", "bad address" },
        { "garbled", "unreadable" },
        { "garbled status", "HTTP 500" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task EveryKindOfBadReplyEndsInOneFailureCallback(string behind, string reason)
    {
        await using var server = await RankingTestServer.StartAsync();
        // Rows that match no canned reply get null, a server that never answers. Only the silent
        // row connects to it; the others use the ranking server or a stopped one.
        using var canned = new CannedHttpServer(behind switch
        {
            "not http" => CannedHttpServer.NotHttp,
            "server error" => CannedHttpServer.ServerError,
            "broken json" => CannedHttpServer.Ok("{\"username\":\"Tony\","),
            "wrong kind" => CannedHttpServer.Ok("{\"username\":\"Tony\",\"email\":\"cinco\"}"),
            "garbled" => CannedHttpServer.Ok("\u0001\u001b[31m" + new string('\u00ff', 3000)),
            "garbled status" => "HTTP/1.1 500 \u001b[2J" + new string('x', 3000) + "\r\nContent-Length: 0\r\nConnection: close\r\n\r\n",
            _ => null,
        });
        // Place 05 was never written on this fresh server, so it reads as null and counts as
        // empty. The bad address has an unclosed bracket in its host, so it cannot be parsed as a
        // URL.
        var (baseUrl, url) = behind switch
        {
            "stopped" => (await StoppedServerUrl(), "/users/01.json"),
            "empty document" => (server.BaseUrl, "/users/05.json"),
            "bad address" => (server.BaseUrl, "http://[nope/x.json"),
            _ => (canned.BaseUrl, "/users/01.json"),
        };
        var posted = new PostedCallbacks();
        // The short limit is for the silent row alone; null keeps the client's default, so a slow
        // machine does not turn other rows into timeouts.
        using var client = new HttpRestClient(baseUrl, null, posted.Post, behind == "silent" ? Short : null);
        var failures = new List<string>();

        // A mapped user fails the test at once, so a partly read record cannot pass as success.
        client.Get<User>(url, u => Assert.Fail($"{behind}: mapped {u.username}"), failures.Add);
        posted.RunNext();

        Assert.True(failures.Count == 1 && failures[0].Contains(reason), $"{behind}: {string.Join(" | ", failures)}");
        // The reason goes to the log: whatever the far end sent, it stays one short printable line.
        Assert.InRange(failures[0].Length, 1, HttpExchange.MaxProblemLength);
        // Printable ASCII only. The garbled rows send escape codes and 3000 filler characters, in
        // the body or the status line, to prove that the reason is both cleaned and cut.
        Assert.DoesNotContain(failures[0], c => char.IsControl(c) || c > '~');
    }

    /// <summary>An address where a ranking server was and is no more.</summary>
    internal static async Task<string> StoppedServerUrl()
    {
        // Starting and then disposing a real server gives a well-formed address with nothing
        // listening, so the connection itself fails.
        var gone = await RankingTestServer.StartAsync();
        var url = gone.BaseUrl;
        await gone.DisposeAsync();
        return url;
    }
}
