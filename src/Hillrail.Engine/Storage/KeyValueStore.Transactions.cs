using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

public sealed partial class KeyValueStore
{
    private bool inTransaction;

    /// <summary>
    /// Runs <paramref name="writes"/> as one SQLite transaction, committed and synced once at the end. If they throw,
    /// the file keeps none of them (the in-memory copy may be ahead of it until they are written again).
    /// A transaction begun inside one joins it.
    /// </summary>
    public void InOneTransaction(Action writes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inTransaction)
        {
            writes();
            return;
        }
        // Plain statements: the prepared set commands then run inside it unchanged.
        Execute("BEGIN IMMEDIATE");
        inTransaction = true;
        try
        {
            writes();
            Execute("COMMIT");
        }
        catch
        {
            RollBack();
            throw;
        }
        finally
        {
            inTransaction = false;
        }
    }

    // SQLite may have rolled the transaction back itself (a full disk); then there is nothing left to undo.
    private void RollBack()
    {
        try
        {
            Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
        }
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
