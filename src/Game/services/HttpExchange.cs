using System.Net.Sockets;

namespace TreintaDias;

/// <summary>
/// The one place the game's service clients talk HTTP: a client with a time limit and a
/// cap on reply size, and a send that never throws but says what went wrong.
/// </summary>
public static class HttpExchange
{
    /// <summary>How long a request may take before the game gives up on it.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Longest reason a failure gives; the reason ends up in the log.</summary>
    public const int MaxProblemLength = 200;

    /// <summary>Leaderboard documents are tiny; anything bigger is not one of ours.</summary>
    const int MaxReplyBytes = 1024 * 1024;

    public static HttpClient CreateClient(TimeSpan? timeout)
    {
        var limit = timeout ?? DefaultTimeout;
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = limit,
            // Picks up a changed address of the database now and then instead of holding one socket forever.
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        return new HttpClient(handler) { Timeout = limit, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    /// <summary>Builds the request (a bad address fails like any other request) and sends it.</summary>
    public static async Task<HttpReply> SendAsync(HttpClient client, Func<HttpRequestMessage> build)
    {
        HttpRequestMessage request = null;
        try
        {
            request = build();
            using var response = await client.SendAsync(request);
            var body = await response.Content.ReadAsStringAsync();
            return response.IsSuccessStatusCode
                ? new HttpReply(body, null)
                : new HttpReply(body, Printable($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"));
        }
        catch (Exception failure)
        {
            return new HttpReply(null, Printable(Describe(failure, client.Timeout)));
        }
        finally
        {
            request?.Dispose();
        }
    }

    /// <summary>
    /// A reason fit for the log whatever the far end sent: anything outside printable ASCII
    /// is written as \uXXXX (so no terminal control or stray byte gets through) and the whole
    /// is cut to <see cref="MaxProblemLength"/> characters.
    /// </summary>
    public static string Printable(string problem)
    {
        const string Cut = "...";
        var text = new System.Text.StringBuilder(Math.Min(problem.Length, MaxProblemLength));
        foreach (var c in problem)
        {
            var piece = c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:x4}";
            if (text.Length + piece.Length > MaxProblemLength - Cut.Length)
                return text.Append(Cut).ToString();
            text.Append(piece);
        }
        return text.ToString();
    }

    static string Describe(Exception failure, TimeSpan timeout) => failure switch
    {
        UriFormatException => "bad address: " + failure.Message,
        TaskCanceledException => $"no answer within {timeout.TotalSeconds:0.###} s",
        HttpRequestException { InnerException: SocketException socket } => "no connection: " + socket.SocketErrorCode,
        HttpRequestException http => "no usable answer: " + http.Message,
        _ => failure.GetType().Name + ": " + failure.Message,
    };
}
