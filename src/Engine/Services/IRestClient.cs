namespace TreintaDias.Platform;

/// <summary>GETs a URL and maps the JSON reply onto a record; the reply arrives later on the frame loop.</summary>
public interface IRestClient
{
    void Get<T>(string url, Action<T> onReply, Action<string> onFailure = null);
}
