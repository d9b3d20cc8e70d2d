using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A node of a scene: a name, a tag, an active flag, a transform and its components.
/// Showing and hiding an object activate and deactivate it and its children; restarting it hides
/// and shows it in one step, which replays its animation. Templates are objects that are not in
/// the scene; <see cref="Runtime.Instantiate"/> copies them.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private readonly List<SceneObject> children = new();
    private Vector3 localPosition;
    private Vector3 localRotation;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;

    public SceneObject(string name)
    {
        Name = name ?? "";
    }

    public string Name { get; set; }

    /// <summary>Contact tag the scripts test ("Player", "suelo", "enemy", ...). "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Drawing layer, free for the game (background, world, effects).</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool Destroyed { get; private set; }

    /// <summary>The scene holding this object; null for templates and for objects kept across scenes it is that scene still.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>True once the object takes part in the running frame loop.</summary>
    public bool IsLive => Runtime != null;

    internal Runtime Runtime;

    public SceneObject Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    // ---- Transform ----------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    /// <summary>Euler angles in degrees (x, y, z); 2D objects turn about z.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromYawPitchRoll(Deg(localRotation.Y), Deg(localRotation.X), Deg(localRotation.Z))
                    * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>World rotation about z in degrees (the sum of the chain, for 2D use).</summary>
    public float RotationZ => localRotation.Z + (Parent?.RotationZ ?? 0f);

    /// <summary>World scale, ignoring rotation (product of the chain).</summary>
    public Vector3 WorldScale => Parent == null ? localScale : localScale * Parent.WorldScale;

    /// <summary>Raised whenever the world transform may have changed (physics bodies resync).</summary>
    internal int TransformVersion;

    private void MarkDirty()
    {
        worldDirty = true;
        TransformVersion++;
        foreach (var c in children) c.MarkDirty();
    }

    private static float Deg(float d) => d * MathF.PI / 180f;

    public void Translate(Vector3 delta) => LocalPosition = localPosition + delta;

    // ---- Hierarchy ----------------------------------------------------------------

    /// <summary>Creates a child object in the same scene (live at once when this object is live).</summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPosition = false)
    {
        if (parent == this || parent == Parent) return;
        var world = Position;
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            if (Scene == null && parent.Scene != null) AssignScene(parent.Scene);
        }
        else Scene?.AddRoot(this);
        MarkDirty();
        if (keepWorldPosition) Position = world;
        if (parent?.Runtime != null && Runtime == null) parent.Runtime.Join(this);
        RefreshActive();
    }

    internal void AssignScene(Scene scene)
    {
        Scene = scene;
        foreach (var c in children) c.AssignScene(scene);
    }

    /// <summary>Finds a direct or deeper child by name (a path "a/b" walks the levels).</summary>
    public SceneObject Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject next = null;
            foreach (var c in node.children) if (c.Name == part) { next = c; break; }
            if (next == null) return FindDeep(path);
            node = next;
        }
        return node;
    }

    private SceneObject FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var deeper = c.FindDeep(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Visits this object and every descendant, parents first.</summary>
    public void Walk(Action<SceneObject> visit)
    {
        visit(this);
        for (int i = 0; i < children.Count; i++) children[i].Walk(visit);
    }

    // ---- Components ---------------------------------------------------------------

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null) throw new InvalidOperationException("component already attached");
        component.Owner = this;
        components.Add(component);
        Runtime?.JoinComponent(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t) list.Add(t);
        return list;
    }

    public T GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            if (!includeHidden && !c.ActiveSelf) continue;
            var found = c.GetComponentInChildren<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeHidden = true) where T : class
    {
        var list = new List<T>();
        Walk(o => { if (includeHidden || o.ActiveInHierarchy) foreach (var c in o.components) if (c is T t) list.Add(t); });
        return list;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- Activity -----------------------------------------------------------------

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (Destroyed || ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Hides and shows the object in one step: its routines stop and its animation replays.</summary>
    public void Restart()
    {
        if (Destroyed) return;
        SetActive(false);
        SetActive(true);
    }

    internal void RefreshActive()
    {
        bool now = ActiveSelf && !Destroyed && (Parent == null ? Scene != null || Runtime != null : Parent.ActiveInHierarchy);
        if (Runtime == null)
        {
            // Not live yet: only remember the flag; activation callbacks run when the scene goes live.
            ActiveInHierarchy = now;
            foreach (var c in children) c.RefreshActive();
            return;
        }
        if (now == ActiveInHierarchy)
        {
            foreach (var c in children) c.RefreshActive();
            return;
        }
        ActiveInHierarchy = now;
        if (now) Runtime.OnActivated(this); else Runtime.OnDeactivated(this);
        foreach (var c in children) c.RefreshActive();
    }

    /// <summary>Recomputes the active flag without callbacks (an object joining the loop).</summary>
    internal void RefreshActiveFlagOnly()
    {
        ActiveInHierarchy = ActiveSelf && !Destroyed && (Parent == null || Parent.ActiveInHierarchy);
    }

    // ---- Destruction ----------------------------------------------------------------

    /// <summary>Removes the object and its children from the scene: OnDisable, OnDestroy, bodies removed.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        for (int i = children.Count - 1; i >= 0; i--) children[i].Destroy();
        if (Runtime != null && ActiveInHierarchy) Runtime.OnDeactivated(this);
        ActiveInHierarchy = false;
        Destroyed = true;
        Runtime?.OnDestroyed(this);
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Runtime = null;
    }

    internal void MarkLive(Runtime runtime) => Runtime = runtime;

    /// <summary>Copies this object and its subtree (not yet live): components are shallow copies.</summary>
    internal SceneObject CloneTree(Dictionary<object, object> map)
    {
        var copy = new SceneObject(Name) { Tag = Tag, Layer = Layer };
        copy.ActiveSelf = ActiveSelf;
        copy.localPosition = localPosition;
        copy.localRotation = localRotation;
        copy.localScale = localScale;
        map[this] = copy;
        foreach (var c in components)
        {
            var cc = c.CloneShallow();
            cc.Owner = copy;
            copy.components.Add(cc);
            map[c] = cc;
        }
        foreach (var child in children)
        {
            var cc = child.CloneTree(map);
            cc.Parent = copy;
            copy.children.Add(cc);
        }
        return copy;
    }

    public override string ToString() => $"{Name} ({Tag})";
}
