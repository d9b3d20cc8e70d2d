using System.Text;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Writes documents of the leaderboard database with PUT, in the REST convention of
/// hosted realtime JSON databases ("users/01" is PUT to base + "users/01.json"). Results
/// reach the frame loop through the <c>post</c> delegate.
/// </summary>
public sealed class HttpRealtimeDb : DatabaseClient, IRealtimeDb
{
    /// <summary>The document every copy of the game reads, so the availability check asks for it.</summary>
    public const string ProbeDocument = "Version.json";

    public HttpRealtimeDb(string baseUrl, string secret, Action<Action> post, TimeSpan? timeout = null)
        : base(baseUrl, secret, post, timeout)
    {
    }

    public void SetRawJson(string path, string json, Action<bool> onDone = null) =>
        _ = Exchange(() => new HttpRequestMessage(HttpMethod.Put, Address.ForDocument(path))
        {
            Content = new StringContent(json ?? "null", Encoding.UTF8, "application/json"),
        }, reply => onDone?.Invoke(reply.Ok));

    /// <summary>Always posts one callback, which tells <paramref name="onProblem"/> only about a failure.</summary>
    public void CheckAvailability(Action<string> onProblem) =>
        _ = Exchange(() => new HttpRequestMessage(HttpMethod.Get, Address.ForUrl(ProbeDocument)), reply =>
        {
            if (!reply.Ok)
                onProblem?.Invoke(reply.Problem);
        });

    async Task Exchange(Func<HttpRequestMessage> request, Action<HttpReply> onReply)
    {
        var reply = await Send(request);
        Deliver(() => onReply(reply));
    }
}
