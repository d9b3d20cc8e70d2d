using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A REST client for tests: records every GET and answers only when the test says so,
/// on the test's own thread, which stands for the frame loop.
/// </summary>
public sealed class FakeRestClient : IRestClient
{
    public List<FakeRestRequest> Requests { get; } = [];

    public IEnumerable<FakeRestRequest> Pending => Requests.Where(r => !r.Answered);

    public void Get<T>(string url, Action<T> onReply, Action<string> onFailure = null, Action onEmpty = null) =>
        Requests.Add(new FakeRestRequest(url, typeof(T),
            json =>
            {
                if (onEmpty != null && PlainJson.IsEmptyDocument(json))
                    onEmpty();
                else if (PlainJson.TryRead<T>(json, out var record, out var problem))
                    onReply?.Invoke(record);
                else
                    onFailure?.Invoke(problem);
            },
            problem => onFailure?.Invoke(problem)));

    /// <summary>Answers every pending request for <paramref name="url"/>; returns how many there were.</summary>
    public int Reply(string url, string json)
    {
        var waiting = Pending.Where(r => r.Url == url).ToList();
        waiting.ForEach(r => r.Reply(json));
        return waiting.Count;
    }

    /// <summary>Fails every pending request.</summary>
    public void FailAll(string problem = "no connection") => Pending.ToList().ForEach(r => r.Fail(problem));
}
