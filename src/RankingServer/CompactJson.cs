using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TreintaDias.RankingServer;

/// <summary>
/// The one way the database writes JSON: no whitespace, and letters such as "ñ" kept as
/// they are (replies are JSON, never HTML, so only what JSON itself needs is escaped).
/// </summary>
public static class CompactJson
{
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            write(writer);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static string Of(JsonElement element) => Write(element.WriteTo);

    /// <summary>An error reply: {"error":"..."}.</summary>
    public static string Error(string message) => Write(w =>
    {
        w.WriteStartObject();
        w.WriteString("error", message);
        w.WriteEndObject();
    });
}
