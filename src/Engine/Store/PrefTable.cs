namespace TreintaDias.Platform;

/// <summary>
/// The store's values in memory, with the keys changed since the last commit. Every read of
/// the game is served from here; the file only ever receives the changes.
/// </summary>
internal sealed class PrefTable
{
    readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    readonly HashSet<string> changed = new(StringComparer.Ordinal);

    /// <summary>True when the whole store was wiped since the last commit.</summary>
    public bool Wiped { get; private set; }

    public bool HasChanges => Wiped || changed.Count > 0;

    /// <summary>Keys set or deleted since the last commit (a HashSet so foreach allocates nothing).</summary>
    public HashSet<string> Changed => changed;

    public int Count => values.Count;

    public IEnumerable<KeyValuePair<string, PrefValue>> Entries => values;

    public bool TryGet(string key, out PrefValue value) => values.TryGetValue(key, out value);

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, PrefValue value)
    {
        // Scripts often write back the value they just read; that is not a change.
        if (values.TryGetValue(key, out var old) && old.SameAs(value))
            return;
        values[key] = value;
        changed.Add(key);
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void Wipe()
    {
        values.Clear();
        changed.Clear();
        Wiped = true;
    }

    /// <summary>Puts a value read from the file: already on disk, so not a change.</summary>
    public void Load(string key, PrefValue value) => values[key] = value;

    /// <summary>Sets every value of <paramref name="other"/> here, as changes to be written.</summary>
    public void TakeFrom(PrefTable other)
    {
        foreach (var (key, value) in other.values)
            Set(key, value);
    }

    /// <summary>Makes the next commit write the whole table over whatever the file holds.</summary>
    public void MarkAllChanged()
    {
        Wiped = true;
        changed.UnionWith(values.Keys);
    }

    public void MarkWritten()
    {
        changed.Clear();
        Wiped = false;
    }

    /// <summary>Forgets everything, changes included, as if just created.</summary>
    public void Reset()
    {
        values.Clear();
        MarkWritten();
    }
}
