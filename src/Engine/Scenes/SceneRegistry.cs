namespace TreintaDias.Platform;

/// <summary>
/// The named scenes of the game, each with its build index (the order of registration) and a
/// builder that creates its objects from scratch, so a scene loaded twice starts clean.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action<Scene> Build)> entries = new();

    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException("scene registered twice: " + name);
        entries.Add((name, build));
    }

    public int Count => entries.Count;
    public IEnumerable<string> Names => entries.Select(e => e.Name);

    public int IndexOf(string name)
    {
        for (int i = 0; i < entries.Count; i++) if (entries[i].Name == name) return i;
        return -1;
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public string NameAt(int index) => index >= 0 && index < entries.Count ? entries[index].Name : null;

    /// <summary>Builds a scene that is not live yet. Safe on a worker thread: builders only create objects.</summary>
    public Scene Build(string name)
    {
        var scene = CreateEmpty(name);
        Fill(scene);
        return scene;
    }

    public Scene CreateEmpty(string name)
    {
        int i = IndexOf(name);
        if (i < 0) throw new ArgumentException("no scene named " + name);
        return new Scene(name, i);
    }

    /// <summary>Runs the scene's builder. Safe on a worker thread: builders only create objects.</summary>
    public void Fill(Scene scene)
    {
        entries[scene.BuildIndex].Build(scene);
        scene.ReportProgress(1f);
    }
}
