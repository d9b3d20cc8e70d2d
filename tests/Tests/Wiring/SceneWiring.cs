using System.Collections;
using System.Reflection;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Wiring;

/// <summary>One reference a script reads that nothing set: the script type, the field, and where it was found.</summary>
public sealed record UnsetReference(string Script, string Field, string Where)
{
    public override string ToString() => $"{Script}.{Field} (on {Where})";
}

/// <summary>
/// Walks a running scene (hidden objects, kept objects and the templates its scripts point at)
/// and lists every reference field of every game script that is still null: a scene object, a
/// component (texts, images, buttons, sounds, other scripts), a clip, or a list or array of them
/// that is missing or holds a null.
/// </summary>
public static class SceneWiring
{
    public static List<UnsetReference> Unset(Runtime runtime)
    {
        var found = new List<UnsetReference>();
        var seen = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<SceneObject>();
        foreach (var root in runtime.ActiveScene.Roots) pending.Push(root);
        foreach (var kept in runtime.Persistent) pending.Push(kept);
        while (pending.Count > 0)
        {
            var obj = pending.Pop();
            if (obj == null || !seen.Add(obj)) continue;
            foreach (var child in obj.Children) pending.Push(child);
            foreach (var script in obj.Components.OfType<GameScript>())
                Inspect(script, PathOf(obj), found, pending);
        }
        return found;
    }

    private static void Inspect(GameScript script, string where, List<UnsetReference> found, Stack<SceneObject> pending)
    {
        foreach (var field in ReferenceFields(script.GetType()))
        {
            var value = field.GetValue(script);
            void Report(string name) => found.Add(new UnsetReference(field.DeclaringType.Name, name, where));
            if (value == null) { Report(field.Name); continue; }
            if (value is IList list)
            {
                for (int k = 0; k < list.Count; k++)
                    if (list[k] == null) Report($"{field.Name}[{k}]"); else Follow(list[k], pending);
            }
            else Follow(value, pending);
        }
    }

    /// <summary>Templates and objects of other scenes are wired too: walk whatever a script points at.</summary>
    private static void Follow(object value, Stack<SceneObject> pending)
    {
        if (value is SceneObject o) pending.Push(o);
        else if (value is Component c && c.Owner != null) pending.Push(c.Owner);
    }

    private static readonly Dictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>The public instance fields a scene sets: references and collections of references.</summary>
    public static FieldInfo[] ReferenceFields(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var fields)) return fields;
            fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => IsWired(f.FieldType)).ToArray();
            Cache[type] = fields;
            return fields;
        }
    }

    private static bool IsWired(Type t)
    {
        if (IsReference(t)) return true;
        if (t.IsArray) return IsReference(t.GetElementType());
        return t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsReference(t.GetGenericArguments()[0]);
    }

    private static bool IsReference(Type t) =>
        t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t) || t == typeof(AudioClip);

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null; o = o.Parent) names.Insert(0, o.Name);
        return string.Join("/", names);
    }
}
