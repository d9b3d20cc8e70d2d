using System.Text.Json;

namespace TreintaDias.RankingServer;

/// <summary>
/// Puts the leaves found under a path back together into one JSON value: nested objects
/// whose members come in ordinal order of their names, so the same data always reads
/// back as the same text.
/// </summary>
public static class SubtreeJson
{
    public const string Nothing = "null";

    /// <summary>Leaves are (store key, compact JSON) pairs at or below <paramref name="key"/>.</summary>
    public static string Build(string key, IEnumerable<Leaf> leaves)
    {
        var root = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var leaf in leaves)
        {
            if (leaf.Key == key)
                return leaf.Json;
            var relative = key.Length == 0 ? leaf.Key : leaf.Key[(key.Length + 1)..];
            Place(root, relative.Split('/'), leaf.Json);
        }
        return root.Count == 0 ? Nothing : CompactJson.Write(w => WriteObject(w, root));
    }

    static void Place(SortedDictionary<string, object> node, string[] segments, string json)
    {
        for (var i = 0; i < segments.Length - 1; i++)
        {
            if (!node.TryGetValue(segments[i], out var child))
                node[segments[i]] = child = new SortedDictionary<string, object>(StringComparer.Ordinal);
            node = (SortedDictionary<string, object>)child;
        }
        node[segments[^1]] = json;
    }

    static void WriteObject(Utf8JsonWriter writer, SortedDictionary<string, object> node)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in node)
        {
            writer.WritePropertyName(name);
            if (value is string json)
                writer.WriteRawValue(json, skipInputValidation: true);
            else
                WriteObject(writer, (SortedDictionary<string, object>)value);
        }
        writer.WriteEndObject();
    }
}
