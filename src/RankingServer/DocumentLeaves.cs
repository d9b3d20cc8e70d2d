using System.Text.Json;

namespace TreintaDias.RankingServer;

/// <summary>
/// Breaks a document into the leaves the store keeps. Objects become paths; null and
/// empty objects hold nothing, so writing them clears the place, as in the hosted
/// databases whose convention the game speaks. Arrays are kept whole as one leaf.
/// </summary>
public static class DocumentLeaves
{
    public static List<Leaf> Of(DocumentPath path, JsonElement value)
    {
        var leaves = new List<Leaf>();
        Collect(path.Key, path.Segments.Count, value, leaves);
        return leaves;
    }

    static void Collect(string key, int depth, JsonElement value, List<Leaf> leaves)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Null:
                return;
            case JsonValueKind.Object:
                CollectMembers(key, depth + 1, value, leaves);
                return;
            default:
                if (depth + ContainerDepth(value) > DocumentPath.MaxDepth)
                    throw TooDeep();
                leaves.Add(new Leaf(key, CompactJson.Of(value)));
                return;
        }
    }

    static void CollectMembers(string key, int depth, JsonElement value, List<Leaf> leaves)
    {
        if (depth > DocumentPath.MaxDepth)
            throw TooDeep();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in value.EnumerateObject())
        {
            DocumentPath.CheckSegment(member.Name, "member name");
            if (!seen.Add(member.Name))
                throw new RequestError(400, $"member \"{member.Name}\" appears twice");
            Collect(key.Length == 0 ? member.Name : key + "/" + member.Name, depth, member.Value, leaves);
        }
    }

    /// <summary>How many arrays and objects nest inside a leaf value (0 for a plain value).</summary>
    static int ContainerDepth(JsonElement value)
    {
        var deepest = 0;
        if (value.ValueKind == JsonValueKind.Array)
            foreach (var item in value.EnumerateArray())
                deepest = Math.Max(deepest, ContainerDepth(item));
        else if (value.ValueKind == JsonValueKind.Object)
            foreach (var member in value.EnumerateObject())
                deepest = Math.Max(deepest, ContainerDepth(member.Value));
        else
            return 0;
        return deepest + 1;
    }

    static RequestError TooDeep() =>
        new(400, $"nesting deeper than {DocumentPath.MaxDepth} levels below the root");
}
