namespace TreintaDias;

/// <summary>
/// What the leaderboard clients share: the database's address, an HTTP client with a time
/// limit, and the frame-loop dispatcher that every answer is handed to. Nothing here throws
/// at the caller or calls back on a network thread.
/// </summary>
public abstract class DatabaseClient : IDisposable
{
    readonly Action<Action> post;
    readonly HttpClient http;

    protected DatabaseAddress Address { get; }

    /// <param name="baseUrl">the database's base address, against which relative paths are read</param>
    /// <param name="secret">sent as ?auth= to the database; null when it is open</param>
    /// <param name="post">runs a callback on the frame loop</param>
    /// <param name="timeout">how long a request may take; 5 s when not given</param>
    protected DatabaseClient(string baseUrl, string secret, Action<Action> post, TimeSpan? timeout)
    {
        Address = new DatabaseAddress(baseUrl, secret);
        this.post = post;
        http = HttpExchange.CreateClient(timeout);
    }

    protected Task<HttpReply> Send(Func<HttpRequestMessage> request) => HttpExchange.SendAsync(http, request);

    /// <summary>
    /// Posts <paramref name="callback"/> to the frame loop. A loop that has already shut down
    /// (the game is closing) refuses it; the answer is then of no use and is dropped.
    /// </summary>
    protected void Deliver(Action callback)
    {
        try
        {
            post(callback);
        }
        catch (Exception closing) when (closing is InvalidOperationException or ObjectDisposedException)
        {
        }
    }

    public void Dispose() => http.Dispose();
}
