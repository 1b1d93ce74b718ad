using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

/// <summary>The one table of the settings file, and the check that an existing file has it in the right shape.</summary>
internal static class PrefsTable
{
    public const string CreateSql =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL)";

    private static readonly (string Name, string Type, bool IsKey)[] Columns =
        [("key", "TEXT", true), ("kind", "INTEGER", false), ("value", "", false)];

    /// <summary>Sets the connection up (WAL, synced at checkpoints) and creates the table if the file has none.</summary>
    public static void Prepare(SqliteConnection connection)
    {
        // In WAL mode NORMAL keeps every commit through a killed process (it is in the log when the commit returns)
        // and syncs only at checkpoints, so a power cut can take back the last commits; FULL would sync each one.
        Execute(connection, "PRAGMA journal_mode=WAL");
        Execute(connection, "PRAGMA synchronous=NORMAL");
        Execute(connection, CreateSql);
    }

    /// <summary>
    /// True if the file has no table yet, or one with exactly our three columns (types, NOT NULL, the key).
    /// Reads only, so a file that fails is moved aside as it was found.
    /// </summary>
    public static bool IsMissingOrExpected(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA table_info(prefs)";
        using var reader = command.ExecuteReader();
        var count = 0;
        while (reader.Read())
        {
            if (count == Columns.Length || !Matches(reader, Columns[count]))
                return false;
            count++;
        }
        return count == 0 || count == Columns.Length;
    }

    // table_info rows are: cid, name, type, notnull, dflt_value, pk.
    private static bool Matches(SqliteDataReader row, (string Name, string Type, bool IsKey) column) =>
        row.GetString(1) == column.Name
        && string.Equals(row.GetString(2), column.Type, StringComparison.OrdinalIgnoreCase)
        && row.GetInt64(3) == 1
        && row.IsDBNull(4)
        && row.GetInt64(5) > 0 == column.IsKey;

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
