using System.Text.Json;

namespace TreintaDias.RankingServer;

/// <summary>
/// The only documents the database lets anyone write, each in the shape every copy of the
/// game reads: the eight leaderboard places "users/01" to "users/08" (an object of exactly a
/// "username", a string of at most 24 letters, and an "email", the score, a whole number
/// that fits the game's int), the board of all eight at once, "Version" ({"v": a whole
/// number}) and the root holding both. A write that would leave the board short of a place
/// or without the version (an empty object, a null) is refused, so no request can wipe them.
/// </summary>
public static class GameDocuments
{
    public const string Board = "users";
    public const string Version = "Version";
    public const int Places = 8;
    public const int MaxNameLength = 24;

    static readonly string[] PlaceNames = Enumerable.Range(1, Places).Select(p => p.ToString("00")).ToArray();

    public static void Check(DocumentPath path, JsonElement value)
    {
        var segments = path.Segments;
        if (segments.Count == 0)
            CheckRoot(value);
        else if (segments.Count == 1 && segments[0] == Board)
            CheckBoard(value);
        else if (segments.Count == 1 && segments[0] == Version)
            CheckVersion(value);
        else if (segments.Count == 2 && segments[0] == Board)
            CheckPlace(segments[1], value);
        else
            throw new RequestError(403, "only /users/01.json to /users/08.json, /users.json, /Version.json and /.json can be written");
    }

    static void CheckRoot(JsonElement root) =>
        CheckMembers(root, "the root", [Board, Version], member =>
        {
            if (member.Name == Board) CheckBoard(member.Value);
            else CheckVersion(member.Value);
        });

    static void CheckBoard(JsonElement board)
    {
        if (board.ValueKind == JsonValueKind.Object)
            foreach (var place in board.EnumerateObject())
                CheckPlaceName(place.Name);
        CheckMembers(board, "\"users\"", PlaceNames, place => CheckPlace(place.Name, place.Value));
    }

    static void CheckVersion(JsonElement version) =>
        CheckMembers(version, "\"Version\"", ["v"], member =>
        {
            if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out var v) || v < 0)
                throw new RequestError(400, "\"Version\" needs \"v\", a whole number from 0 to 2147483647");
        });

    static void CheckPlace(string name, JsonElement place)
    {
        CheckPlaceName(name);
        CheckMembers(place, $"place \"{name}\"", ["username", "email"], member =>
        {
            if (member.Name == "username") CheckName(name, member.Value);
            else CheckScore(name, member.Value);
        });
    }

    static void CheckPlaceName(string name)
    {
        if (!PlaceNames.Contains(name))
            throw new RequestError(400, $"place \"{name}\" is not one of \"01\" to \"08\"");
    }

    /// <summary>Needs an object with exactly the <paramref name="members"/>, each once, and checks each.</summary>
    static void CheckMembers(JsonElement value, string what, string[] members, Action<JsonProperty> check)
    {
        var wanted = $"{what} needs exactly " + string.Join(", ", members.Select(m => $"\"{m}\""));
        if (value.ValueKind != JsonValueKind.Object)
            throw new RequestError(400, wanted);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in value.EnumerateObject())
        {
            if (!members.Contains(member.Name) || !seen.Add(member.Name))
                throw new RequestError(400, $"{wanted}, not \"{member.Name}\"");
            check(member);
        }
        if (seen.Count != members.Length)
            throw new RequestError(400, wanted);
    }

    static void CheckName(string name, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
            throw Bad(name, "needs a string \"username\"");
        if (value.GetString().EnumerateRunes().Count() > MaxNameLength)
            throw Bad(name, $"has a \"username\" longer than {MaxNameLength} characters");
    }

    static void CheckScore(string name, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out _))
            throw Bad(name, "needs a whole number \"email\"");
    }

    static RequestError Bad(string name, string problem) => new(400, $"place \"{name}\" {problem}");
}
