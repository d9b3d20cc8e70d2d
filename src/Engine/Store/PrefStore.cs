namespace TreintaDias.Platform;

/// <summary>Placeholder in-memory store until the SQLite store lands.</summary>
public static class PrefStore
{
    private static readonly Dictionary<string, object> Values = new();

    public static float GetFloat(string key, float def) => Values.TryGetValue(key, out var v) && v is float f ? f : def;
    public static int GetInt(string key, int def) => Values.TryGetValue(key, out var v) && v is int i ? i : def;
    public static string GetString(string key, string def) => Values.TryGetValue(key, out var v) && v is string s ? s : def;
    public static void SetFloat(string key, float v) => Values[key] = v;
    public static void SetInt(string key, int v) => Values[key] = v;
    public static void SetString(string key, string v) => Values[key] = v ?? "";
    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    public static void DeleteAll() => Values.Clear();
    public static void OpenInMemory() => Values.Clear();
    public static void Open(string path) => Values.Clear();
    public static void Commit() { }
    public static void Close() { }
    public static Action<string> Log { get; set; } = s => Console.Error.WriteLine(s);
    public static string DefaultPath => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "TreintaDias", "treintadias.db");
}
