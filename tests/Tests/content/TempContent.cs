namespace TreintaDias.Tests.Content;

/// <summary>A throw-away folder for content files written by a test; removed on dispose.</summary>
public sealed class TempContent : IDisposable
{
    private readonly string folder =
        Path.Combine(Path.GetTempPath(), "treintadias-content-" + Guid.NewGuid().ToString("N"));

    public TempContent() => Directory.CreateDirectory(folder);

    /// <summary>Writes the text to a file of that name and returns its full path.</summary>
    public string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    public string PathOf(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
