namespace TreintaDias.Platform;

/// <summary>
/// The objects of one loaded scene. A builder fills a scene that is not live yet (possibly on a
/// worker thread); when the scene becomes active its objects join the frame loop together, so
/// every Awake of the scene runs before any Start.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private Runtime runtime;

    public Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => roots;
    public bool IsLive => runtime != null;

    /// <summary>Builder's progress 0..1, read by a background load.</summary>
    public volatile float BuildProgress;

    /// <summary>Creates a root object (live at once when the scene is live).</summary>
    public SceneObject Create(string name, SceneObject parent = null)
    {
        if (parent != null) return parent.CreateChild(name);
        var obj = new SceneObject(name);
        obj.AssignScene(this);
        roots.Add(obj);
        obj.RefreshActive();
        runtime?.Join(obj);
        return obj;
    }

    /// <summary>Creates a template: an object outside the scene, copied by Instantiate.</summary>
    public SceneObject CreateTemplate(string name)
    {
        var obj = new SceneObject(name);
        return obj;
    }

    /// <summary>Lets the builder report how far it got (0..1), shown by loading screens.</summary>
    public void ReportProgress(float fraction) => BuildProgress = Math.Clamp(fraction, 0f, 1f);

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj)) roots.Add(obj);
        obj.AssignScene(this);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void GoLive(Runtime rt)
    {
        runtime = rt;
        // Snapshot: Awake may create more objects, which join on their own.
        var snapshot = roots.ToArray();
        rt.JoinMany(snapshot);
    }

    internal void Unload()
    {
        var snapshot = roots.ToArray();
        foreach (var r in snapshot) r.Destroy();
        roots.Clear();
        runtime = null;
    }

    /// <summary>Every object of the scene, parents first.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var list = new List<SceneObject>();
        foreach (var r in roots.ToArray()) r.Walk(list.Add);
        return list;
    }
}
