using System.Text.Json;
using System.Text.Unicode;

namespace TreintaDias.RankingServer;

/// <summary>
/// Checks that a body is text the database can keep: UTF-8 throughout, and no string or
/// member name escaping half of a surrogate pair ("\ud800"), which no reader could decode.
/// </summary>
public static class JsonText
{
    public static void CheckBytes(ReadOnlySpan<byte> body)
    {
        if (!Utf8.IsValid(body))
            throw new RequestError(400, "the body is not valid UTF-8");
    }

    public static void CheckStrings(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                Decode(() => value.GetString());
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray())
                    CheckStrings(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                {
                    Decode(() => member.Name);
                    CheckStrings(member.Value);
                }
                break;
        }
    }

    static void Decode(Func<string> text)
    {
        try
        {
            text();
        }
        catch (InvalidOperationException)
        {
            throw new RequestError(400, "a string holds half of a surrogate pair");
        }
    }
}
