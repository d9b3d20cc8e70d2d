/*
 * Judges one write by how deep its path goes: the whole database, the whole board or a single
 * place, with each level handing its content down to the next check. Paths outside the board pass
 * without a look at their value. A normal return means the write is acceptable; a refusal leaves
 * as a RequestError with status 400, so the check belongs before the value is stored.
 */
using System.Text.Json;

namespace TreintaDias.RankingServer;

/// <summary>
/// Keeps the leaderboard readable by every copy of the game: whatever is written under
/// "users" must leave each place an object of exactly a "username" (a string of at most
/// 24 letters) and an "email" (the score, a whole number that fits the game's int).
/// </summary>
public static class PlaceRules
{
    public const string Board = "users";
    public const int MaxNameLength = 24;

    public static void Check(DocumentPath path, JsonElement value)
    {
        var segments = path.Segments;
        if (segments.Count == 0)
        {
            // The kind is tested first because TryGetProperty throws on anything but an object. A
            // root value without a board has nothing to check here.
            if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty(Board, out var board))
                CheckBoard(board);
        }
        else if (segments[0] != Board)
            return;
        else if (segments.Count == 1)
            CheckBoard(value);
        else if (segments.Count == 2)
            CheckPlace(segments[1], value);
        else
            throw new RequestError(400, "a leaderboard place is written whole, at /users/NN.json");
    }

    static void CheckBoard(JsonElement board)
    {
        if (board.ValueKind != JsonValueKind.Object)
            throw new RequestError(400, "\"users\" holds an object of leaderboard places");
        foreach (var place in board.EnumerateObject())
            CheckPlace(place.Name, place.Value);
    }

    static void CheckPlace(string name, JsonElement place)
    {
        if (place.ValueKind != JsonValueKind.Object)
            throw Bad(name, "is not an object");
        // Both flags must end up true, so {"username":"Ana"} alone is refused, as is an empty
        // object.
        bool hasName = false, hasScore = false;
        foreach (var member in place.EnumerateObject())
        {
            if (member.Name == "username")
                hasName = CheckName(name, member.Value);
            else if (member.Name == "email")
                hasScore = CheckScore(name, member.Value);
            else
                throw Bad(name, $"has an unknown member \"{member.Name}\"");
        }
        if (!hasName || !hasScore)
            throw Bad(name, "needs exactly \"username\" and \"email\"");
    }

    static bool CheckName(string name, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
            throw Bad(name, "needs a string \"username\"");
        // Counts Unicode code points, not UTF-16 units, so an emoji outside the basic plane counts
        // as one where Length would give two.
        if (value.GetString().EnumerateRunes().Count() > MaxNameLength)
            throw Bad(name, $"has a \"username\" longer than {MaxNameLength} characters");
        return true;
    }

    static bool CheckScore(string name, JsonElement value)
    {
        // TryGetInt32 throws on a value that is not a number, hence the kind test before it. It
        // returns false for 1.5 and for 2147483648, one past the largest int.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out _))
            throw Bad(name, "needs a whole number \"email\"");
        return true;
    }

    static RequestError Bad(string name, string problem) => new(400, $"place \"{name}\" {problem}");
}
