using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hillrail.Engine.Storage;

/// <summary>
/// The statements that commit the settings store's marked keys, prepared once on the store's own connection and run
/// through SQLite's own calls, so a commit of numbers allocates nothing: each key's UTF-8 bytes are made the first
/// time the key is written and kept.
/// </summary>
internal sealed class CommitStatements : IDisposable
{
    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) "
        + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly sqlite3 db;
    private readonly sqlite3_stmt begin;
    private readonly sqlite3_stmt commit;
    private readonly sqlite3_stmt rollback;
    private readonly sqlite3_stmt upsert;
    private readonly Dictionary<string, byte[]> keys = [];

    public CommitStatements(sqlite3 db)
    {
        this.db = db;
        begin = Prepare("BEGIN");
        commit = Prepare("COMMIT");
        rollback = Prepare("ROLLBACK");
        upsert = Prepare(UpsertSql);
    }

    /// <summary>Writes every value in one transaction; on a failure nothing of it is written and the error is thrown.</summary>
    public void Write(Dictionary<string, PendingValue> values)
    {
        Run(begin);
        try
        {
            foreach (var (key, value) in values)
                Upsert(key, value);
            Run(commit);
        }
        catch
        {
            raw.sqlite3_reset(upsert);
            raw.sqlite3_step(rollback);
            raw.sqlite3_reset(rollback);
            throw;
        }
    }

    public void Dispose()
    {
        raw.sqlite3_finalize(begin);
        raw.sqlite3_finalize(commit);
        raw.sqlite3_finalize(rollback);
        raw.sqlite3_finalize(upsert);
    }

    private void Upsert(string key, PendingValue value)
    {
        if (!keys.TryGetValue(key, out var utf8))
            keys[key] = utf8 = Encoding.UTF8.GetBytes(key);
        Check(raw.sqlite3_bind_text(upsert, 1, utf8));
        Check(raw.sqlite3_bind_int64(upsert, 2, value.Kind));
        Check(value switch
        {
            { Text: { } text } => raw.sqlite3_bind_text(upsert, 3, text),
            { Kind: 1 } => raw.sqlite3_bind_double(upsert, 3, value.Real),
            _ => raw.sqlite3_bind_int64(upsert, 3, value.Integer),
        });
        Run(upsert);
    }

    private void Run(sqlite3_stmt statement)
    {
        var rc = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (rc != raw.SQLITE_DONE)
            throw Failure(rc);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
            throw Failure(rc);
    }

    private SqliteException Failure(int rc) =>
        new($"The settings store could not be written: {raw.sqlite3_errmsg(db).utf8_to_string()}", rc);

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(db, sql, out var statement));
        return statement;
    }
}
