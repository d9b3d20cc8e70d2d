using System.Text;
using System.Text.Json;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class RefusedRequestTests
{
    const string Place = "{\"username\":\"Tony\",\"email\":5}";

    /// <summary>A whole board of eight places, "01" to "08" (or up to <paramref name="last"/>).</summary>
    static string BoardOf(int first = 1, int last = 8) => "{" + string.Join(',', Enumerable.Range(first, last - first + 1)
        .Select(p => $"\"{p:00}\":{{\"username\":\"j{p}\",\"email\":{100 - p}}}")) + "}";

    static readonly string Board = BoardOf();

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);
    static string Deep(int segments) => "/" + string.Join('/', Enumerable.Repeat("n", segments)) + ".json";

    public static TheoryData<string, string, string, int> Refusals => new()
    {
        // method, raw target, body, status
        { "PUT", "/a.json", "{", 400 },
        { "PUT", "/a.json", "", 400 },
        { "PUT", "/a.json", "1 2", 400 },
        { "PUT", "/a.json", "{'a':1}", 400 },
        { "PUT", "/users/01.json", Place + new string(' ', 16 * 1024 - Place.Length + 1), 413 },
        { "PUT", "/a.json", Nested(32), 400 },
        { "PUT", "/.json", Nested(33), 400 },
        { "PUT", Deep(31), "{\"a\":{\"b\":1}}", 400 },
        { "PUT", Deep(33), "1", 400 },
        { "PUT", "/a/../users.json", "{}", 400 },
        { "PUT", "/a/./b.json", "1", 400 },
        { "PUT", "/..json", "1", 400 },
        { "PUT", "//a.json", "1", 400 },
        { "PUT", "/a//b.json", "1", 400 },
        { "PUT", "/users/.json", Place, 400 },
        { "PUT", "/a%2Fb.json", "1", 400 },
        { "PUT", "/a.b.json", "1", 400 },
        { "GET", "/a/../users.json", "", 400 },
        { "PUT", "/a.json", "{\"a.b\":1}", 400 },
        { "PUT", "/a.json", "{\"\":1}", 400 },
        { "PUT", "/a.json", "{\"x\":{\"a/b\":1}}", 400 },
        { "PUT", "/a.json", "{\"a\":1,\"a\":2}", 400 },
        { "PUT", "/users/01.json", "null", 400 },
        { "PUT", "/users/01.json", "[]", 400 },
        { "PUT", "/users/01.json", "\"Tony\"", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\"}", 400 },
        { "PUT", "/users/01.json", "{\"email\":5}", 400 },
        { "PUT", "/users/01.json", "{\"username\":5,\"email\":5}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\",\"email\":\"5\"}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\",\"email\":5.5}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\",\"email\":3000000000}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"" + new string('a', 25) + "\",\"email\":5}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\",\"email\":5,\"extra\":1}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"Tony\",\"username\":\"Tony\",\"email\":5}", 400 },
        { "PUT", "/users/01/email.json", "5", 403 },
        // Only the game's documents, in the shape the game reads, are writable.
        { "PUT", "/a.json", "1", 403 },
        { "PUT", "/a.json", Nested(31), 403 },
        { "PUT", "/.json", Nested(32), 400 },
        { "PUT", Deep(30), "{\"a\":{\"b\":1}}", 403 },
        { "PUT", Deep(32), "1", 403 },
        { "PUT", "/users.json", "{}", 400 },
        { "PUT", "/users.json", BoardOf(1, 7), 400 },
        { "PUT", "/users.json", BoardOf(1, 9), 400 },
        { "PUT", "/users.json", BoardOf(2, 9), 400 },
        { "PUT", "/.json", "null", 400 },
        { "PUT", "/.json", "{}", 400 },
        { "PUT", "/.json", "{\"users\":" + BoardOf() + "}", 400 },
        { "PUT", "/.json", "{\"Version\":{\"v\":2}}", 400 },
        { "PUT", "/.json", "{\"Version\":{\"v\":2},\"users\":" + BoardOf() + ",\"x\":1}", 400 },
        { "PUT", "/users/09.json", Place, 400 },
        { "PUT", "/users/00.json", Place, 400 },
        { "PUT", "/users/1.json", Place, 400 },
        { "PUT", "/users/001.json", Place, 400 },
        { "PUT", "/Version.json", "null", 400 },
        { "PUT", "/Version.json", "{}", 400 },
        { "PUT", "/Version.json", "3", 400 },
        { "PUT", "/Version.json", "{\"v\":\"3\"}", 400 },
        { "PUT", "/Version.json", "{\"v\":3.5}", 400 },
        { "PUT", "/Version.json", "{\"v\":-1}", 400 },
        { "PUT", "/Version.json", "{\"v\":3,\"w\":4}", 400 },
        { "PUT", "/Version/v.json", "3", 403 },
        { "PUT", "/users.json", "{\"01\":" + Place + ",\"02\":{\"username\":\"Luis\"}}", 400 },
        { "PUT", "/users.json", "[" + Place + "]", 400 },
        { "PUT", "/users.json", "null", 400 },
        { "PUT", "/.json", "{\"users\":{\"01\":{\"username\":\"Ana\",\"email\":true}}}", 400 },
        { "DELETE", "/users.json", "", 405 },
        { "POST", "/users.json", Place, 405 },
        { "PATCH", "/users/01.json", Place, 405 },
        { "OPTIONS", "/users.json", "", 405 },
        { "TRACE", "/users.json", "", 405 },
        { "BREW", "/users.json", Place, 405 },
        // Text no reader could decode.
        { "PUT", "/users/01.json", "{\"username\":\"\\ud800\",\"email\":5}", 400 },
        { "PUT", "/users/01.json", "{\"username\":\"a\\udc00b\",\"email\":5}", 400 },
        { "PUT", "/users/01.json", "{\"\\ud83d\":\"Tony\",\"email\":5}", 400 },
        { "PUT", "/users", Place, 404 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task RefusalAnswersAnErrorAndChangesNothing(string method, string target, string body, int status)
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/users.json", Board);
        var before = await server.RootAsync();

        var (answered, reply) = await server.RawAsync(method, target, Encoding.UTF8.GetBytes(body));

        Assert.True(status == answered, $"{method} {target}: {answered} {reply}");
        AssertError(reply);
        Assert.Equal(before, await server.RootAsync());
    }

    public static TheoryData<string, string> Limits => new()
    {
        // target, body right at a limit that is still accepted
        { "/users/01.json", Place + new string(' ', 16 * 1024 - Place.Length) },
        { "/Version.json", "{\"v\":2147483647}" },
        { "/users/01.json", "{\"username\":\"" + string.Concat(Enumerable.Repeat("ñ", 23)) + "🇩\",\"email\":-2147483648}" },
        { "/users/01.json", "{\"email\":2147483647,\"username\":\"\"}" },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public async Task ValuesRightAtALimitAreStored(string target, string body)
    {
        await using var server = await RankingTestServer.StartAsync();
        var (status, reply) = await server.PutAsync(target, body);
        Assert.True(status == 200, reply);
        Assert.Equal((200, reply), await server.GetAsync(target));
        Assert.NotEqual("null", reply);
    }

    public static TheoryData<string, byte[], string, int> HostileRequests => new()
    {
        // what, raw request target and body, extra headers, status
        { "invalid UTF-8 in a name", Bytes("/users/01.json", "{\"username\":\"T\xFF\xFEny\",\"email\":5}"), "", 400 },
        { "a cut-off UTF-8 sequence", Bytes("/users/01.json", "{\"username\":\"Pe\xC3\",\"email\":5}"), "", 400 },
        { "an encoded surrogate", Bytes("/users/01.json", "{\"username\":\"\xED\xA0\x80\",\"email\":5}"), "", 400 },
        { "a target too long", Bytes("/users/01.json?x=" + new string('x', 9 * 1024), Place), "", 414 },
        { "headers too large", Bytes("/users/01.json", Place), "X-Relleno: " + new string('x', 40 * 1024) + "\r\n", 431 },
    };

    /// <summary>A raw target and body joined by a NUL, each char taken as one byte (so "\xFF" is the byte 0xFF).</summary>
    static byte[] Bytes(string target, string body) => Encoding.Latin1.GetBytes(target + "\0" + body);

    [Theory]
    [MemberData(nameof(HostileRequests))]
    public async Task HostileRequestIsAnsweredWithAnErrorAndChangesNothing(string what, byte[] request, string headers, int status)
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/users.json", Board);
        var before = await server.RootAsync();
        var split = Array.IndexOf(request, (byte)0);

        var (answered, _, reply) = await server.RawWithHeadersAsync("PUT", Encoding.Latin1.GetString(request[..split]),
            request[(split + 1)..], headers);

        Assert.True(status == answered, $"{what}: {answered} {reply}");
        AssertError(reply);
        Assert.Equal(before, await server.RootAsync());
    }

    [Fact]
    public async Task ABodyThatStopsArrivingIsAnswered408()
    {
        await using var server = await RankingTestServer.StartAsync(bodyTimeout: TimeSpan.FromMilliseconds(300));
        var before = await server.RootAsync();

        var (status, _, reply) = await server.RawWithHeadersAsync("PUT", "/users/01.json",
            Encoding.UTF8.GetBytes(Place[..10]), declaredLength: Place.Length);

        Assert.Equal(408, status);
        AssertError(reply);
        Assert.Equal(before, await server.RootAsync());
    }

    [Fact]
    public async Task HeadIsRefusedWithTheHeadersOfTheError()
    {
        await using var server = await RankingTestServer.StartAsync();
        var (status, head, body) = await server.RawWithHeadersAsync("HEAD", "/users.json", []);

        Assert.Equal(405, status);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Matches(@"Content-Length: [1-9]\d*", head);
        Assert.Equal("", body);
    }

    static void AssertError(string reply)
    {
        using var error = JsonDocument.Parse(reply);
        Assert.Equal(JsonValueKind.String, error.RootElement.GetProperty("error").ValueKind);
    }
}
