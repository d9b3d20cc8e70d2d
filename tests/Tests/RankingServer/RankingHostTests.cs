using TreintaDias.RankingServer;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class RankingHostTests
{
    [Fact]
    public async Task PortZeroIsReportedAsTheBoundLoopbackPort()
    {
        await using var server = await RankingTestServer.StartAsync();
        var uri = new Uri(server.BaseUrl);
        Assert.Equal("127.0.0.1", uri.Host);
        Assert.NotEqual(0, uri.Port);
        Assert.EndsWith("/", server.BaseUrl);
    }

    [Fact]
    public async Task APortInUseFailsTheStartAndLeavesTheRunningServerAlone()
    {
        await using var server = await RankingTestServer.StartAsync();
        var otherFile = server.DataFile + ".other";
        await Assert.ThrowsAnyAsync<IOException>(() => RankingHost.StartAsync(otherFile, server.BaseUrl));
        Assert.Equal((200, "{\"v\":1}"), await server.GetAsync("/Version.json"));
    }

    [Fact]
    public async Task StoppingTwiceIsHarmless()
    {
        var server = await RankingTestServer.StartAsync();
        await server.Handle.StopAsync();
        await server.DisposeAsync();
    }
}
