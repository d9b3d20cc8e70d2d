using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>What a 2D contact callback is told: the other object and its collider.</summary>
public readonly struct Contact2D
{
    public Contact2D(Collider2D otherCollider, Vector2 normal)
    {
        Collider = otherCollider;
        Normal = normal;
    }

    public Collider2D Collider { get; }
    public SceneObject Other => Collider?.Owner;
    public string Tag => Other?.Tag;
    public string Name => Other?.Name;

    /// <summary>Contact normal pointing from the other object towards this one (solid contacts).</summary>
    public Vector2 Normal { get; }

    public T GetComponent<T>() where T : class => Other?.GetComponent<T>();
    public bool CompareTag(string tag) => Other != null && Other.Tag == tag;
}
