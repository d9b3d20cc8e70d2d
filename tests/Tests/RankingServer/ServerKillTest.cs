using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using TreintaDias.RankingServer;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

/// <summary>
/// Kills the leaderboard server (SIGKILL) while eight players write their places as fast as
/// they can, starts it again on the same file: every write it acknowledged must be there.
/// </summary>
public sealed class ServerKillTest : IDisposable
{
    const int Kills = 3;
    static readonly TimeSpan LoadTime = TimeSpan.FromMilliseconds(400);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly string folder = Directory.CreateTempSubdirectory("ranking-kill-").FullName;
    readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(5) };

    public void Dispose()
    {
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AKilledServerKeepsEveryWriteItAcknowledged()
    {
        var data = Path.Combine(folder, "ranking.db");
        var acknowledged = new long[GameDocuments.Places + 1];
        for (var kill = 0; kill < Kills; kill++)
        {
            var (server, url) = await StartAsync(data);
            AssertHolds(await ReadBoardAsync(url), acknowledged, $"after kill {kill}");
            using var stop = new CancellationTokenSource(LoadTime);
            var writers = Enumerable.Range(1, GameDocuments.Places)
                .Select(place => WriteUntilStoppedAsync(url, place, acknowledged, stop.Token)).ToList();
            await Task.Delay(LoadTime);
            server.Kill();
            server.WaitForExit();
            await Task.WhenAll(writers);
            server.Dispose();
        }
        var (last, lastUrl) = await StartAsync(data);
        AssertHolds(await ReadBoardAsync(lastUrl), acknowledged, "at the end");
        Assert.All(acknowledged.Skip(1), n => Assert.True(n > 0, "a writer never got a write through"));
        last.Kill();
        last.WaitForExit();
        last.Dispose();
    }

    static void AssertHolds(long[] stored, long[] acknowledged, string when)
    {
        for (var place = 1; place <= GameDocuments.Places; place++)
            Assert.True(stored[place] >= acknowledged[place],
                $"{when}: place {place} holds {stored[place]}, but {acknowledged[place]} was acknowledged");
    }

    async Task WriteUntilStoppedAsync(string url, int place, long[] acknowledged, CancellationToken stop)
    {
        var score = acknowledged[place];
        while (!stop.IsCancellationRequested)
        {
            score++;
            var body = $"{{\"username\":\"j{place}\",\"email\":{score}}}";
            try
            {
                using var content = new StringContent(body, Encoding.UTF8, "application/json");
                using var reply = await http.PutAsync($"{url}users/{place:00}.json", content);
                if (reply.StatusCode == HttpStatusCode.OK)
                    acknowledged[place] = score;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                return;
            }
        }
    }

    async Task<long[]> ReadBoardAsync(string url)
    {
        var scores = new long[GameDocuments.Places + 1];
        using var board = JsonDocument.Parse(await http.GetStringAsync(url + "users.json"));
        if (board.RootElement.ValueKind != JsonValueKind.Object)
            return scores;
        foreach (var place in board.RootElement.EnumerateObject())
            scores[int.Parse(place.Name)] = place.Value.GetProperty("email").GetInt64();
        return scores;
    }

    async Task<(Process Server, string Url)> StartAsync(string data)
    {
        var url = $"http://127.0.0.1:{FreePort()}/";
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(RankingHost).Assembly.Location);
        start.ArgumentList.Add("--urls");
        start.ArgumentList.Add(url);
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(data);
        var server = Process.Start(start);
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                using var reply = await http.GetAsync(url + "Version.json");
                if (reply.IsSuccessStatusCode)
                    return (server, url);
            }
            catch (HttpRequestException)
            {
            }
            Assert.True(!server.HasExited && waited.Elapsed < Patience, "the server did not start");
            await Task.Delay(50);
        }
    }

    static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
