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
        { "/Version.json", "{ \"v\" : 7 }", "{\"v\":7}", "/.json", "{\"Version\":{\"v\":7}}" },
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

    /// <summary>Eight places, all named <paramref name="name"/>, stored form (members in ordinal order).</summary>
    static string BoardOf(string name, int score) => "{" + string.Join(',', Enumerable.Range(1, 8)
        .Select(p => $"\"{p:00}\":{{\"email\":{score + p},\"username\":\"{name}\"}}")) + "}";

    [Fact]
    public async Task PutReplacesTheWholeSubtree()
    {
        await using var server = await RankingTestServer.StartAsync();
        var placeThree = "{\"email\":1,\"username\":\"Tony\"}";
        var mixed = BoardOf("a", 0).Replace("{\"email\":3,\"username\":\"a\"}", placeThree);
        string[][] steps =
        [
            // target, body, whole board afterwards
            ["/users.json", BoardOf("a", 0), BoardOf("a", 0)],
            ["/users/03.json", placeThree, mixed],
            ["/users.json", BoardOf("b", 10), BoardOf("b", 10)],
            ["/.json", "{\"Version\":{\"v\":4},\"users\":" + BoardOf("c", 20) + "}", BoardOf("c", 20)],
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            Assert.Equal(200, (await server.PutAsync(steps[i][0], steps[i][1])).Status);
            Assert.True((await server.GetAsync("/users.json")).Body == steps[i][2], $"step {i}: {await server.GetAsync("/users.json")}");
        }
        Assert.Equal("{\"v\":4}", (await server.GetAsync("/Version.json")).Body);
    }

    [Fact]
    public async Task RootCanBeReplacedWhole()
    {
        await using var server = await RankingTestServer.StartAsync();
        var root = "{\"Version\":{\"v\":2},\"users\":" + BoardOf("b", 0) + "}";
        Assert.Equal((200, root), await server.PutAsync("/.json", root));
        Assert.Equal(root, await server.RootAsync());
    }
}
