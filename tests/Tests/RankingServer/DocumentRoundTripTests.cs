using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class DocumentRoundTripTests
{
    /// <summary>Each case: a PUT, what it answers (and what GET then reads at the same path), and what its parent reads.</summary>
    public static TheoryData<string, string, string, string, string> Writes => new()
    {
        // target, body, stored value, parent target, parent value
        { "/users/01.json", "{\"username\":\"Tony\",\"email\":80}", "{\"email\":80,\"username\":\"Tony\"}",
            "/users.json", "{\"01\":{\"email\":80,\"username\":\"Tony\"}}" },
        { "/users/02.json", "{ \"username\" : \"Peña \\\"la\\\" \\u00f1\", \"email\": -50 }", "{\"email\":-50,\"username\":\"Peña \\\"la\\\" ñ\"}",
            "/users.json", "{\"02\":{\"email\":-50,\"username\":\"Peña \\\"la\\\" ñ\"}}" },
        { "/a/b.json", "[1, {\"x\": null}, \"dos\"]", "[1,{\"x\":null},\"dos\"]", "/a.json", "{\"b\":[1,{\"x\":null},\"dos\"]}" },
        { "/a/b.json", "{\"c\":{\"d\":true},\"e\":null,\"f\":{}}", "{\"c\":{\"d\":true}}", "/a.json", "{\"b\":{\"c\":{\"d\":true}}}" },
        { "/a-1/b_2.json", "3.25", "3.25", "/a-1.json", "{\"b_2\":3.25}" },
        { "/a/b.json", "null", "null", "/a.json", "null" },
        { "/a/b.json", "{}", "null", "/a.json", "null" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public async Task WrittenValueReadsBackAtItsPathAndInItsParent(string target, string body, string stored, string parent, string parentValue)
    {
        await using var server = await RankingTestServer.StartAsync();
        Assert.Equal((200, stored), await server.PutAsync(target, body));
        Assert.Equal((200, stored), await server.GetAsync(target));
        Assert.Equal((200, parentValue), await server.GetAsync(parent));
    }

    [Fact]
    public async Task FreshDatabaseHoldsTheFirstVersionAndNothingElse()
    {
        await using var server = await RankingTestServer.StartAsync();
        Assert.Equal((200, "{\"v\":1}"), await server.GetAsync("/Version.json"));
        Assert.Equal((200, "{\"Version\":{\"v\":1}}"), await server.GetAsync("/.json"));
        Assert.Equal((200, "null"), await server.GetAsync("/users/01.json"));
    }

    [Fact]
    public async Task DataAndAPublishedVersionSurviveARestart()
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/Version.json", "{\"v\":3}");
        await server.PutAsync("/users/01.json", "{\"username\":\"Ana\",\"email\":10}");
        await server.RestartAsync();
        Assert.Equal("{\"Version\":{\"v\":3},\"users\":{\"01\":{\"email\":10,\"username\":\"Ana\"}}}", await server.RootAsync());
    }

    [Fact]
    public async Task PutReplacesTheWholeSubtreeAndPlainValuesInTheWay()
    {
        await using var server = await RankingTestServer.StartAsync();
        string[][] steps =
        [
            // target, body, whole "a" afterwards
            ["/a.json", "{\"x\":1,\"y\":{\"z\":2}}", "{\"x\":1,\"y\":{\"z\":2}}"],
            ["/a/y.json", "{\"w\":3}", "{\"x\":1,\"y\":{\"w\":3}}"],
            ["/a.json", "{\"q\":4}", "{\"q\":4}"],
            ["/a.json", "5", "5"],
            ["/a/b/c.json", "6", "{\"b\":{\"c\":6}}"],
            ["/a/b.json", "null", "null"],
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            Assert.Equal(200, (await server.PutAsync(steps[i][0], steps[i][1])).Status);
            Assert.True((await server.GetAsync("/a.json")).Body == steps[i][2], $"step {i}: {await server.GetAsync("/a.json")}");
        }
        Assert.Equal("{\"Version\":{\"v\":1}}", await server.RootAsync());
    }

    [Fact]
    public async Task RootCanBeReplacedWhole()
    {
        await using var server = await RankingTestServer.StartAsync();
        const string root = "{\"Version\":{\"v\":2},\"users\":{\"01\":{\"email\":1,\"username\":\"b\"}}}";
        Assert.Equal((200, root), await server.PutAsync("/.json", root));
        Assert.Equal(root, await server.RootAsync());
    }
}
