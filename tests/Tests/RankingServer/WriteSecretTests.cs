/*
 * Starts a ranking server for each test and checks who may write to it. A PUT must be stored when
 * the auth value in its query equals the secret the server was started with, and refused with 401
 * otherwise, while a GET needs no secret. The log must not show the secret, and an empty secret
 * leaves writes open.
 */
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class WriteSecretTests
{
    const string Secret = "cl4ve-del-colmado";
    const string Place = "{\"username\":\"Tony\",\"email\":5}";

    /// <summary>
    /// The near misses are one character short, one too many and in the wrong case. In the last
    /// case %2D decodes to a hyphen, so the value equals the secret.
    /// </summary>
    [Theory]
    [InlineData("", 401)]
    [InlineData("?auth=", 401)]
    [InlineData("?auth=cl4ve-del-colmad", 401)]
    [InlineData("?auth=cl4ve-del-colmadoo", 401)]
    [InlineData("?auth=CL4VE-DEL-COLMADO", 401)]
    [InlineData("?print=pretty", 401)]
    [InlineData("?auth=cl4ve-del-colmado", 200)]
    [InlineData("?print=pretty&auth=cl4ve%2Ddel%2Dcolmado", 200)]
    public async Task WritesNeedTheSecretAndReadsDoNot(string query, int status)
    {
        await using var server = await RankingTestServer.StartAsync(Secret);
        var (answered, _) = await server.PutAsync("/users/01.json" + query, Place);
        Assert.Equal(status, answered);
        // The stored keys come back as email, username although Place sends them the other way
        // round, so the text compared is not the text sent.
        var stored = status == 200 ? "{\"email\":5,\"username\":\"Tony\"}" : "null";
        Assert.Equal((200, stored), await server.GetAsync("/users/01.json"));
    }

    [Fact]
    public async Task TheSecretNeverReachesTheLog()
    {
        await using var server = await RankingTestServer.StartAsync(Secret);
        await server.PutAsync("/users/01.json?auth=" + Secret, Place);
        await server.PutAsync("/users/01.json?auth=" + Secret, "{broken");
        await server.PutAsync("/a/b.json?auth=" + Secret + "x", "1");
        await server.RestartAsync(Secret);
        // An empty log would pass the next check without proving anything.
        Assert.NotEmpty(server.Log);
        Assert.DoesNotContain(server.Log, line => line.Contains("cl4ve"));
    }

    [Fact]
    public async Task WithoutASecretWritesAreOpen()
    {
        await using var server = await RankingTestServer.StartAsync("");
        Assert.Equal(200, (await server.PutAsync("/users/01.json", Place)).Status);
    }
}
