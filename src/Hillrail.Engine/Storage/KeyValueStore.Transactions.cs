using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

public sealed partial class KeyValueStore
{
    private int transactionDepth;

    /// <summary>
    /// Runs <paramref name="writes"/> and commits what they set, with every other set still waiting, as one SQLite
    /// transaction, synced once at the end. A transaction begun inside one joins it.
    /// </summary>
    public void InOneTransaction(Action writes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        transactionDepth++;
        try
        {
            writes();
        }
        finally
        {
            transactionDepth--;
        }
        if (transactionDepth == 0)
            Commit();
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
