using System.Text;
using System.Text.Json;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class RefusedRequestTests
{
    const string Board = "{\"01\":{\"username\":\"Ana\",\"email\":100},\"02\":{\"username\":\"Luis\",\"email\":70}}";
    const string Place = "{\"username\":\"Tony\",\"email\":5}";

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);
    static string Deep(int segments) => "/" + string.Join('/', Enumerable.Repeat("n", segments)) + ".json";

    public static TheoryData<string, string, string, int> Refusals => new()
    {
        // method, raw target, body, status
        { "PUT", "/a.json", "{", 400 },
        { "PUT", "/a.json", "", 400 },
        { "PUT", "/a.json", "1 2", 400 },
        { "PUT", "/a.json", "{'a':1}", 400 },
        { "PUT", "/a.json", "\"" + new string('x', 16 * 1024) + "\"", 413 },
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
        { "PUT", "/users/01/email.json", "5", 400 },
        { "PUT", "/users.json", "{\"01\":" + Place + ",\"02\":{\"username\":\"Luis\"}}", 400 },
        { "PUT", "/users.json", "[" + Place + "]", 400 },
        { "PUT", "/users.json", "null", 400 },
        { "PUT", "/.json", "{\"users\":{\"01\":{\"username\":\"Ana\",\"email\":true}}}", 400 },
        { "DELETE", "/users.json", "", 405 },
        { "POST", "/users.json", Place, 405 },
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

        Assert.Equal(status, answered);
        using (var error = JsonDocument.Parse(reply))
            Assert.Equal(JsonValueKind.String, error.RootElement.GetProperty("error").ValueKind);
        Assert.Equal(before, await server.RootAsync());
    }

    public static TheoryData<string, string> Limits => new()
    {
        // target, body right at a limit that is still accepted
        { "/a.json", "\"" + new string('x', 16 * 1024 - 2) + "\"" },
        { "/a.json", Nested(31) },
        { "/.json", Nested(32) },
        { Deep(30), "{\"a\":{\"b\":1}}" },
        { Deep(32), "1" },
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
}
