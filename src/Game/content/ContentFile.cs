using System.Text.Json;

namespace TreintaDias;

/// <summary>
/// Reads the JSON lists under content/ and words their faults the same way everywhere:
/// the file's name, then the entry, then what is wrong, so a bad edit is found at once.
/// </summary>
internal static class ContentFile
{
    /// <summary>Reads each entry of a file whose top level is a JSON array, passing its index along.</summary>
    public static List<T> ReadEntries<T>(string path, Func<JsonElement, int, T> read)
    {
        using JsonDocument document = ReadArray(path);
        var entries = new List<T>();
        int index = 0;
        foreach (JsonElement entry in document.RootElement.EnumerateArray())
            entries.Add(read(entry, index++));
        return entries;
    }

    private static JsonDocument ReadArray(string path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"{Path.GetFileName(path)}: file not found at {path}", path);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(
                $"{Path.GetFileName(path)}: not valid JSON (line {e.LineNumber + 1}): {e.Message}", e);
        }
        if (document.RootElement.ValueKind != JsonValueKind.Array)
        {
            document.Dispose();
            throw new InvalidDataException($"{Path.GetFileName(path)}: the top level must be a JSON array");
        }
        return document;
    }

    public static InvalidDataException EntryError(string path, int index, string problem) =>
        new($"{Path.GetFileName(path)}: entry {index}: {problem}");

    /// <summary>A string that holds more than white space, or the entry's fault.</summary>
    public static string Text(JsonElement element, string path, int index, string what)
    {
        if (element.ValueKind != JsonValueKind.String)
            throw EntryError(path, index, $"{what} must be a string");
        string text = element.GetString();
        if (string.IsNullOrWhiteSpace(text))
            throw EntryError(path, index, $"{what} is empty");
        return text;
    }
}
