namespace TreintaDias.RankingServer;

/// <summary>
/// The place of a document in the tree, taken from a request target such as
/// "/users/01.json" (segments "users", "01") or "/.json" (the root, no segments).
/// Segments are letters, digits, '-' and '_' only, so a stored path never holds a
/// separator, a dot segment or anything that needs escaping.
/// </summary>
public sealed class DocumentPath
{
    /// <summary>Deepest a path may go; values below it count against the same limit.</summary>
    public const int MaxDepth = 32;

    const string Suffix = ".json";

    public IReadOnlyList<string> Segments { get; }

    /// <summary>The segments joined by '/': the key of the path in the store ("" for the root).</summary>
    public string Key { get; }

    DocumentPath(string[] segments)
    {
        Segments = segments;
        Key = string.Join('/', segments);
    }

    public static readonly DocumentPath Root = new([]);

    /// <summary>Reads the path part of a raw request target; the query, if any, is ignored.</summary>
    public static DocumentPath FromTarget(string target)
    {
        var path = target.Split('?', 2)[0];
        if (!path.StartsWith('/') || !path.EndsWith(Suffix, StringComparison.Ordinal))
            throw new RequestError(404, "documents are addressed as /path/to/name.json");
        var inner = path[1..^Suffix.Length];
        if (inner.Length == 0)
            return Root;
        var segments = inner.Split('/');
        if (segments.Length > MaxDepth)
            throw new RequestError(400, $"a path has at most {MaxDepth} segments");
        foreach (var segment in segments)
            CheckSegment(segment, "path segment");
        return new DocumentPath(segments);
    }

    /// <summary>Refuses a name that could not be a path segment (also used for members of a body).</summary>
    public static void CheckSegment(string segment, string what)
    {
        if (!IsSegment(segment))
            throw new RequestError(400, $"bad {what} \"{segment}\": use letters, digits, '-' and '_' only");
    }

    public static bool IsSegment(string segment)
    {
        if (segment.Length == 0)
            return false;
        foreach (var c in segment)
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_')
                return false;
        return true;
    }

    public DocumentPath Child(string segment) => new([.. Segments, segment]);

    /// <summary>The store keys of every proper ancestor, root first ("" , "a", "a/b" for "a/b/c").</summary>
    public IEnumerable<string> AncestorKeys()
    {
        for (var n = 0; n < Segments.Count; n++)
            yield return string.Join('/', Segments.Take(n));
    }

    public override string ToString() => "/" + Key + Suffix;
}
