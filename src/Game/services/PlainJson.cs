using System.Text.Encodings.Web;
using System.Text.Json;

namespace TreintaDias;

/// <summary>
/// JSON for the game's plain records (the leaderboard's <see cref="User"/>, the published
/// version): public fields and properties by their exact names, no whitespace, letters such
/// as "ñ" written as they are and only what JSON needs escaped.
/// </summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>True for the reply of a document that does not exist yet: the JSON literal null.</summary>
    public static bool IsEmptyDocument(string json) => json?.Trim() == "null";

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Maps <paramref name="json"/> onto a <typeparamref name="T"/>. An empty document
    /// ("null"), broken JSON or a value of the wrong kind fail with the reason; members the
    /// reply lacks keep the record's defaults.
    /// </summary>
    public static bool TryRead<T>(string json, out T record, out string problem)
    {
        record = default;
        problem = null;
        try
        {
            record = JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (Exception bad) when (bad is JsonException or NotSupportedException or InvalidOperationException)
        {
            problem = "unreadable reply: " + bad.Message;
            return false;
        }
        if (record == null)
            problem = "the document is empty";
        return record != null;
    }
}
