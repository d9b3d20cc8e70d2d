namespace TreintaDias;

/// <summary>
/// Turns the paths the game uses ("Version.json", "/users/01.json", "users/01") into URLs
/// under the database's base address, adding "?auth=" when there is a secret. The secret is
/// only ever sent to the database itself, never to an absolute URL elsewhere.
/// </summary>
public sealed class DatabaseAddress
{
    readonly string baseUrl;
    readonly string secret;

    public DatabaseAddress(string baseUrl, string secret = null)
    {
        this.baseUrl = (baseUrl ?? "").TrimEnd('/') + "/";
        this.secret = string.IsNullOrEmpty(secret) ? null : secret;
    }

    /// <summary>A URL to read: absolute as given, otherwise relative to the base.</summary>
    public Uri ForUrl(string url)
    {
        url ??= "";
        var absolute = url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        var full = absolute ? url : baseUrl + url.TrimStart('/');
        var ours = full.StartsWith(baseUrl, StringComparison.OrdinalIgnoreCase);
        return new Uri(ours ? WithSecret(full) : full);
    }

    /// <summary>The URL of the document at a database path: "users/01" is base + "users/01.json".</summary>
    public Uri ForDocument(string path)
    {
        path = (path ?? "").Trim('/');
        return ForUrl(path.EndsWith(".json", StringComparison.Ordinal) ? path : path + ".json");
    }

    string WithSecret(string url) =>
        secret == null ? url : url + (url.Contains('?') ? "&" : "?") + "auth=" + Uri.EscapeDataString(secret);
}
