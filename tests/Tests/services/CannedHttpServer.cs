using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TreintaDias.Tests.services;

/// <summary>
/// A loopback listener that reads each request and answers with fixed bytes, or, given
/// null, never answers at all: the slow and broken databases a player may meet.
/// </summary>
public sealed class CannedHttpServer : IDisposable
{
    public const string ServerError = "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    public const string NotHttp = "hola, esto no es HTTP\r\n\r\n";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly string reply;

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public CannedHttpServer(string reply)
    {
        this.reply = reply;
        listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>A 200 answer carrying <paramref name="body"/> as JSON.</summary>
    public static string Ok(string body) =>
        $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    async Task AcceptLoop()
    {
        try
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (OperationCanceledException)
        {
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadHead(stream);
                if (reply == null)
                    await Task.Delay(Timeout.Infinite, closing.Token);
                await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), closing.Token);
            }
            catch (Exception ended) when (ended is IOException or OperationCanceledException or SocketException)
            {
            }
        }
    }

    /// <summary>Reads up to the blank line after the headers (tests send no bodies worth reading).</summary>
    async Task ReadHead(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer, closing.Token);
            if (read == 0)
                return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }
}
