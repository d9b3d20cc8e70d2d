using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Reads documents of the leaderboard database (or any JSON URL) over HTTP. Every answer
/// is handed to the frame loop through the <c>post</c> delegate; nothing here throws at
/// the caller or calls back on a network thread.
/// </summary>
public sealed class HttpRestClient : IRestClient, IDisposable
{
    readonly DatabaseAddress address;
    readonly Action<Action> post;
    readonly HttpClient http;

    /// <param name="baseUrl">the database's base address, against which relative URLs are read</param>
    /// <param name="secret">added as ?auth= to requests to the database; null when reads are open</param>
    /// <param name="post">runs a callback on the frame loop</param>
    /// <param name="timeout">how long a request may take; 5 s when not given</param>
    public HttpRestClient(string baseUrl, string secret, Action<Action> post, TimeSpan? timeout = null)
    {
        address = new DatabaseAddress(baseUrl, secret);
        this.post = post;
        http = HttpExchange.CreateClient(timeout);
    }

    public void Get<T>(string url, Action<T> onReply, Action<string> onFailure = null) =>
        _ = Fetch(url, onReply, onFailure);

    async Task Fetch<T>(string url, Action<T> onReply, Action<string> onFailure)
    {
        var reply = await HttpExchange.SendAsync(http, () => new HttpRequestMessage(HttpMethod.Get, address.ForUrl(url)));
        var problem = reply.Problem;
        if (reply.Ok && PlainJson.TryRead<T>(reply.Body, out var record, out problem))
            FrameLoop.Deliver(post, () => onReply?.Invoke(record));
        else if (onFailure != null)
            FrameLoop.Deliver(post, () => onFailure(problem));
    }

    public void Dispose() => http.Dispose();
}
