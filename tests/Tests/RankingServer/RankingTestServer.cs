using System.Net.Sockets;
using System.Text;
using TreintaDias.RankingServer;

namespace TreintaDias.Tests.RankingServer;

/// <summary>
/// A ranking server on a free loopback port with its data in a temporary folder, and the
/// two ways tests talk to it: a plain HttpClient, and raw request lines for targets that
/// HttpClient would tidy up before sending ("/a/../b.json").
/// </summary>
public sealed class RankingTestServer : IAsyncDisposable
{
    readonly string folder;
    readonly HttpClient http = new();

    public RankingHandle Handle { get; private set; }
    public string DataFile { get; }
    public List<string> Log { get; } = [];
    public string BaseUrl => Handle.BaseUrl;

    RankingTestServer(string folder)
    {
        this.folder = folder;
        DataFile = Path.Combine(folder, "ranking.db");
    }

    public static async Task<RankingTestServer> StartAsync(string secret = null, TimeSpan? bodyTimeout = null)
    {
        var server = new RankingTestServer(Directory.CreateTempSubdirectory("ranking-test-").FullName);
        await server.RestartAsync(secret, bodyTimeout);
        return server;
    }

    /// <summary>Stops the server (if running) and starts it again on the same data file.</summary>
    public async Task RestartAsync(string secret = null, TimeSpan? bodyTimeout = null)
    {
        if (Handle != null)
            await Handle.StopAsync();
        Handle = await RankingHost.StartAsync(DataFile, secret: secret, log: line => { lock (Log) Log.Add(line); },
            bodyTimeout: bodyTimeout);
    }

    public async Task<(int Status, string Body)> GetAsync(string target)
    {
        using var response = await http.GetAsync(BaseUrl + target.TrimStart('/'));
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<(int Status, string Body)> PutAsync(string target, string json)
    {
        using var content = new StringContent(json, Encoding.UTF8, "application/json");
        using var response = await http.PutAsync(BaseUrl + target.TrimStart('/'), content);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>The whole database as text, to show that a refused request changed nothing.</summary>
    public async Task<string> RootAsync() => (await GetAsync("/.json")).Body;

    /// <summary>Sends one request exactly as written, on its own connection.</summary>
    public async Task<(int Status, string Body)> RawAsync(string method, string target, byte[] body)
    {
        var (status, _, reply) = await RawWithHeadersAsync(method, target, body);
        return (status, reply);
    }

    /// <summary>
    /// Sends one request exactly as written, with <paramref name="extraHeaders"/> (each ending in
    /// CRLF) and a Content-Length of <paramref name="declaredLength"/> (the body's own length when
    /// null, so a larger one leaves the server waiting for the rest); returns the reply's head too.
    /// </summary>
    public async Task<(int Status, string Head, string Body)> RawWithHeadersAsync(string method, string target, byte[] body,
        string extraHeaders = "", int? declaredLength = null)
    {
        var uri = new Uri(BaseUrl);
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(uri.Host, uri.Port);
        var stream = tcp.GetStream();
        var head = $"{method} {target} HTTP/1.1\r\nHost: {uri.Authority}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {declaredLength ?? body.Length}\r\n{extraHeaders}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
        var reply = await new StreamReader(stream, Encoding.UTF8).ReadToEndAsync();
        var status = int.Parse(reply.Split(' ', 3)[1]);
        var end = reply.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        return (status, reply[..end], reply[(end + 4)..]);
    }

    public async ValueTask DisposeAsync()
    {
        await Handle.StopAsync();
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
