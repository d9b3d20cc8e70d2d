/*
 * Measures how much of a saved store survives damage. For every case a fresh store is written
 * through PrefStore and closed, its file is spoiled directly on disk, and PrefStore opens it again
 * to see which of the known rows read back. The order matters: the damage has to fall on a closed
 * file, and the reopened store is closed before the next case starts. PrefStore is static, so the
 * cases share it and run one after another.
 */
using Microsoft.Data.Sqlite;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// Opens stores damaged in the ways a disk, a crash or another program leave them, each
/// holding the same known rows, and counts what the game still gets from them.
/// </summary>
internal static class DamagedStores
{
    public const int Rows = 60;

    static readonly (string Name, Action<string> Damage)[] Cases =
    {
        ("not a database", path => File.WriteAllText(path, "nivel=12\n")),
        ("header only", path => Cut(path, _ => 100)),
        ("truncated tail", path => Cut(path, n => n * 3 / 4)),
        ("other columns", path => Edit(path, "ALTER TABLE prefs ADD COLUMN extra INTEGER")),
        ("other columns, rollback journal", path => Edit(path, "PRAGMA journal_mode = DELETE", "ALTER TABLE prefs ADD COLUMN extra INTEGER")),
        ("rows without key or kind", path => Edit(path, "CREATE TABLE t AS SELECT * FROM prefs", "DROP TABLE prefs",
            "CREATE TABLE prefs (key TEXT PRIMARY KEY, kind INTEGER, value)", "INSERT INTO prefs SELECT * FROM t", "DROP TABLE t",
            "INSERT INTO prefs VALUES (NULL, 0, 1), ('sin tipo', NULL, 1)")),
        ("newer schema", path => Edit(path, "PRAGMA user_version = 99")),
        ("numbers out of range", path => Edit(path, "INSERT INTO prefs VALUES ('x', 1, 1000000000000), ('y', 0, 1e300), ('preguntas', 1, -5)")),
    };

    /// <summary>One line per case; returns (cases recovered, rows kept, rows there were to keep).</summary>
    public static (int Recovered, int Kept, int Readable) Run(string folder, Action<string> print)
    {
        int recovered = 0, kept = 0, readable = 0;
        foreach (var (name, damage) in Cases)
        {
            // A case that fails leaves the recovered count as it was, so two cases can get the
            // same number; the GUID keeps their paths apart.
            var path = Path.Combine(folder, "danado-" + recovered + "-" + Guid.NewGuid().ToString("N") + ".db");
            Write(path);
            damage(path);
            PrefStore.Open(path);
            // Row i holds the value i, and the fallback of -1 matches no row, so a lost row is not
            // counted as kept.
            var found = Enumerable.Range(0, Rows).Count(i => PrefStore.GetInt("k" + i, -1) == i);
            var opened = PrefStore.IsPersistent || PrefStore.NotSaving;
            var expected = name is "not a database" or "header only" ? 0 : Rows;
            print($"damaged store \"{name}\": {(PrefStore.IsPersistent ? "saving" : PrefStore.NotSaving ? "read only" : "memory")}, {found} of {Rows} rows kept");
            // Where no rows are expected, Min(0, 1) is 0 and opening is enough; elsewhere Min(60,
            // 1) is 1, so one surviving row counts as recovery and the kept total shows the rest.
            if (opened && found >= Math.Min(expected, 1))
                recovered++;
            kept += found;
            readable += expected;
            PrefStore.Close();
        }
        return (recovered, kept, readable);
    }

    public static int Count => Cases.Length;

    static void Write(string path)
    {
        PrefStore.Open(path);
        for (var i = 0; i < Rows; i++)
            PrefStore.SetInt("k" + i, i);
        PrefStore.Commit();
        for (var i = 0; i < 300; i++)
            PrefStore.SetString("relleno" + i, new string('x', 100));
        PrefStore.Close();
    }

    static void Cut(string path, Func<int, int> kept)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..kept(bytes.Length)]);
    }

    static void Edit(string path, params string[] statements)
    {
        // Pooling is off so that disposing the connection closes the file, rather than holding it
        // in a pool while PrefStore opens it.
        using var connection = new SqliteConnection("Data Source=" + path + ";Pooling=False");
        connection.Open();
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }
}
