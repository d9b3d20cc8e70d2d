namespace TreintaDias.Platform;

/// <summary>What a 3D trigger callback is told: the other object and its collider.</summary>
public readonly struct Contact3D
{
    public Contact3D(Collider3D other) { Collider = other; }

    public Collider3D Collider { get; }
    public SceneObject Other => Collider?.Owner;
    public string Tag => Other?.Tag;
    public string Name => Other?.Name;
    public T GetComponent<T>() where T : class => Other?.GetComponent<T>();
    public bool CompareTag(string tag) => Other != null && Other.Tag == tag;
}
