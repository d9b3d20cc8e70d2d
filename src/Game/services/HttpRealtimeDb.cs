using System.Text;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Writes documents of the leaderboard database with PUT, in the REST convention of
/// hosted realtime JSON databases ("users/01" is PUT to base + "users/01.json"). Results
/// reach the frame loop through the <c>post</c> delegate.
/// </summary>
public sealed class HttpRealtimeDb : IRealtimeDb, IDisposable
{
    /// <summary>The document every copy of the game reads, so the availability check asks for it.</summary>
    public const string ProbeDocument = "Version.json";

    readonly DatabaseAddress address;
    readonly Action<Action> post;
    readonly HttpClient http;

    /// <param name="baseUrl">the database's base address</param>
    /// <param name="secret">the write secret, sent as ?auth=; null when writes are open</param>
    /// <param name="post">runs a callback on the frame loop</param>
    /// <param name="timeout">how long a request may take; 5 s when not given</param>
    public HttpRealtimeDb(string baseUrl, string secret, Action<Action> post, TimeSpan? timeout = null)
    {
        address = new DatabaseAddress(baseUrl, secret);
        this.post = post;
        http = HttpExchange.CreateClient(timeout);
    }

    public void SetRawJson(string path, string json, Action<bool> onDone = null) =>
        _ = Send(() => new HttpRequestMessage(HttpMethod.Put, address.ForDocument(path))
        {
            Content = new StringContent(json ?? "null", Encoding.UTF8, "application/json"),
        }, reply => onDone?.Invoke(reply.Ok));

    public void CheckAvailability(Action<string> onProblem) =>
        _ = Send(() => new HttpRequestMessage(HttpMethod.Get, address.ForUrl(ProbeDocument)), reply =>
        {
            if (!reply.Ok)
                onProblem?.Invoke(reply.Problem);
        });

    async Task Send(Func<HttpRequestMessage> request, Action<HttpReply> onReply)
    {
        var reply = await HttpExchange.SendAsync(http, request);
        FrameLoop.Deliver(post, () => onReply(reply));
    }

    public void Dispose() => http.Dispose();
}
