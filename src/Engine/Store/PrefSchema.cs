using Microsoft.Data.Sqlite;

namespace TreintaDias.Platform;

/// <summary>
/// The layout of the store file: one table of (key, kind, value) and a version number in
/// the file header. Creates it in an empty file and refuses any other layout.
/// </summary>
internal static class PrefSchema
{
    public const long Version = 1;

    const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)";

    // (name, declared type, part of the primary key) of each column, in order.
    static readonly (string Name, string Type, bool Key)[] Columns =
    {
        ("key", "TEXT", true),
        ("kind", "INTEGER", false),
        ("value", "", false),
    };

    /// <summary>
    /// Checks the file without writing a byte of it: true when it is empty (a new store),
    /// false when it is a store of this layout; throws <see cref="PrefFileDamagedException"/>
    /// otherwise, and for a store written by a newer build (whose values may still be read).
    /// </summary>
    public static bool Check(SqliteConnection connection)
    {
        var version = Scalar(connection, "PRAGMA user_version");
        if (version == 0 && Scalar(connection, "SELECT count(*) FROM sqlite_master") == 0)
            return true;
        if (version > Version)
        {
            CheckColumns(connection);
            throw new PrefFileDamagedException("schema version " + version + " of a newer build, expected " + Version, newer: true);
        }
        if (version != Version)
            throw new PrefFileDamagedException("schema version " + version + ", expected " + Version);
        CheckColumns(connection);
        CheckPages(connection);
        return false;
    }

    public static void Create(SqliteConnection connection)
    {
        Execute(connection, CreateTable);
        Execute(connection, "PRAGMA user_version = " + Version);
    }

    static void CheckColumns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, pk FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var index = 0;
        while (reader.Read())
        {
            if (index >= Columns.Length || !Matches(Columns[index], reader))
                throw new PrefFileDamagedException("unexpected column " + reader.GetString(0) + " in prefs");
            index++;
        }
        if (index != Columns.Length)
            throw new PrefFileDamagedException("table prefs is missing or has " + index + " columns");
    }

    static bool Matches((string Name, string Type, bool Key) column, SqliteDataReader reader) =>
        reader.GetString(0) == column.Name
        && string.Equals(reader.GetString(1), column.Type, StringComparison.OrdinalIgnoreCase)
        && (reader.GetInt64(2) > 0) == column.Key;

    // A cut-off file can still have an intact first page; walking every page finds the hole.
    static void CheckPages(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
            throw new PrefFileDamagedException("integrity check: " + result);
    }

    static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    internal static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
