namespace TreintaDias;

/// <summary>
/// Loads the curious facts about the country that the loading screen shows, one per load,
/// in turn. The file is a JSON array of strings.
/// </summary>
public static class CuriousFacts
{
    public const string FileName = "facts.json";

    public static IReadOnlyList<string> LoadDefault() => Load(ContentPath.Of(FileName));

    public static IReadOnlyList<string> Load(string path)
    {
        List<string> facts = ContentFile.ReadEntries(path,
            (entry, index) => ContentFile.Text(entry, path, index, "the fact"));
        // The loading screen cycles through the list, so it must never be empty.
        if (facts.Count == 0)
            throw new InvalidDataException($"{Path.GetFileName(path)}: holds no facts");
        return facts;
    }
}
