using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Reads documents of the leaderboard database (or any JSON URL) over HTTP and maps them
/// onto plain records; answers reach the frame loop through the <c>post</c> delegate.
/// </summary>
public sealed class HttpRestClient : DatabaseClient, IRestClient
{
    public HttpRestClient(string baseUrl, string secret, Action<Action> post, TimeSpan? timeout = null)
        : base(baseUrl, secret, post, timeout)
    {
    }

    public void Get<T>(string url, Action<T> onReply, Action<string> onFailure = null, Action onEmpty = null) =>
        _ = Fetch(url, onReply, onFailure, onEmpty);

    async Task Fetch<T>(string url, Action<T> onReply, Action<string> onFailure, Action onEmpty)
    {
        var reply = await Send(() => new HttpRequestMessage(HttpMethod.Get, Address.ForUrl(url)));
        var problem = reply.Problem;
        if (reply.Ok && onEmpty != null && PlainJson.IsEmptyDocument(reply.Body))
            Deliver(onEmpty);
        else if (reply.Ok && PlainJson.TryRead<T>(reply.Body, out var record, out problem))
            Deliver(() => onReply?.Invoke(record));
        else if (onFailure != null)
            Deliver(() => onFailure(HttpExchange.Printable(problem)));
    }
}
