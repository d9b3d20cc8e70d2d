namespace TreintaDias.Platform;

/// <summary>
/// Fetches a JSON document over HTTP and maps it onto a plain record. The answer comes
/// later, on the frame loop, through exactly one of the callbacks.
/// </summary>
public interface IRestClient
{
    /// <summary>
    /// GETs <paramref name="url"/> (absolute, or relative to the client's base address) and
    /// hands the reply, mapped onto <typeparamref name="T"/> by its public field and property
    /// names (case-sensitive), to <paramref name="onReply"/>. A missing, late, refused, empty
    /// ("null") or unreadable reply goes to <paramref name="onFailure"/> with the reason, except
    /// that a document that does not exist yet (the reply "null") goes to <paramref name="onEmpty"/>
    /// when one is given: for a caller with its own defaults that is an answer, not a failure.
    /// </summary>
    void Get<T>(string url, Action<T> onReply, Action<string> onFailure = null, Action onEmpty = null);
}
