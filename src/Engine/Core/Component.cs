namespace TreintaDias.Platform;

/// <summary>
/// Anything attached to a <see cref="SceneObject"/>: scripts, colliders, visuals, UI pieces.
/// A component belongs to exactly one object for its whole life.
/// </summary>
public abstract class Component
{
    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; }

    /// <summary>A disabled component keeps its state but takes no part in the frame.</summary>
    public bool Enabled { get; set; } = true;

    public string Name => Owner?.Name;
    public string Tag => Owner?.Tag;

    /// <summary>True while the component is enabled and its object is active in the scene.</summary>
    public bool IsActiveAndEnabled => Enabled && Owner != null && Owner.ActiveInHierarchy && !Owner.Destroyed;

    public T GetComponent<T>() where T : class => Owner?.GetComponent<T>();

    /// <summary>Called once the object joins a live scene (right after creation or scene activation).</summary>
    internal virtual void Attach(Runtime runtime) { }

    /// <summary>Called when the object leaves the scene for good.</summary>
    internal virtual void Detach(Runtime runtime) { }

    /// <summary>Called when the object becomes active or inactive in the hierarchy.</summary>
    internal virtual void ActiveChanged(bool active) { }

    /// <summary>Copy made by Instantiate: a shallow copy whose references the cloner remaps.</summary>
    internal virtual Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null;
        copy.ResetAfterClone();
        return copy;
    }

    /// <summary>Lets a copy drop runtime state that must not be shared with the original.</summary>
    protected virtual void ResetAfterClone() { }
}
