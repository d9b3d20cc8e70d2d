using TreintaDias.RankingServer;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class ServerArgumentsTests
{
    [Theory]
    [InlineData("--urls http://127.0.0.1:9000 --data /tmp/r.db", "http://127.0.0.1:9000", "/tmp/r.db", "TREINTADIAS_RANKING_SECRET")]
    [InlineData("--urls=http://127.0.0.1:1;http://[::1]:1 --secret-env MY_SECRET", "http://127.0.0.1:1", null, "MY_SECRET")]
    [InlineData("", "http://127.0.0.1:8787", null, "TREINTADIAS_RANKING_SECRET")]
    public void ReadsTheOptions(string line, string url, string data, string variable)
    {
        var parsed = ServerArguments.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), out var problem);
        Assert.Null(problem);
        Assert.Equal(url, parsed.Url);
        Assert.Equal(variable, parsed.SecretVariable);
        if (data != null)
            Assert.Equal(data, parsed.DataFile);
        else
            Assert.EndsWith(Path.Combine("TreintaDias", "ranking.db"), parsed.DataFile);
    }

    [Theory]
    [InlineData("--port 8787", "unknown option --port")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--urls=", "--urls needs a value")]
    [InlineData("--secret s3cr3t", "unknown option --secret")]
    public void RefusesWhatItDoesNotKnow(string line, string expected)
    {
        Assert.Null(ServerArguments.Parse(line.Split(' '), out var problem));
        Assert.Equal(expected, problem);
    }
}
