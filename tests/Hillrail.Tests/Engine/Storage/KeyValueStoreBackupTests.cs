/*
 * Checks that grouped writes reach the settings file together and that a damaged file is replaced
 * by its last backup. The tests work on a real SQLite file in a temporary folder and look at it
 * from outside, through a second connection or by overwriting it with text. To act out a restart
 * they dispose the store, alter the files and open the same path again.
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

// Several keys committed as one, and the copy of the last good store that a damaged file is recovered from.
public sealed class KeyValueStoreBackupTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Tests that reopen the file put the new store here, so Dispose closes the one in use at the
    /// end.
    /// </summary>
    private KeyValueStore store;

    public KeyValueStoreBackupTests() => store = KeyValueStore.Open(DbPath);

    private string DbPath => folder.File(PersistentData.SettingsFileName);

    public void Dispose()
    {
        // The store goes first, since it holds the file open inside the folder.
        store.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InOneTransaction_IsInTheFileWhenItEnds_AndABrokenOneWaitsForTheNextCommit(bool breaksOff)
    {
        store.SetInt("gold", 1);
        store.Commit();

        var run = () => store.InOneTransaction(() =>
        {
            store.SetInt("gold", 2);
            store.InOneTransaction(() => store.SetString("time", "later"));
            // The inner call has ended by now, yet the file still holds the old gold and no time:
            // only the end of the outermost call commits.
            Assert.Equal((1L, false), InTheFile());
            if (breaksOff)
                throw new InvalidOperationException("power cut");
        });
        if (breaksOff)
            Assert.Throws<InvalidOperationException>(run);
        else
            run();

        // An exception leaves the file at (1, no time), but the changes are not rolled back in
        // memory, so the plain Commit below stores both of them.
        Assert.Equal(breaksOff ? (1L, false) : (2L, true), InTheFile());
        store.Commit();
        Assert.Equal((2L, true), InTheFile());
    }

    // What another reader of the file sees now: the gold and whether the time is there.
    private (long Gold, bool HasTime) InTheFile()
    {
        // A separate connection sees committed data only, which is what sets the file apart from
        // the store's memory. The gold row must exist, as GetInt64 throws on NULL. Without pooling
        // the file is let go at once.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT (SELECT value FROM prefs WHERE key = 'gold'), EXISTS (SELECT 1 FROM prefs WHERE key = 'time')";
        using var reader = command.ExecuteReader();
        reader.Read();
        return (reader.GetInt64(0), reader.GetInt64(1) == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedStore_IsRecoveredFromItsBackup_WhateverItsLeftoverLog(bool leftoverLog)
    {
        store.SetInt("gold", 500);
        store.BackUp();
        // Written after the backup, so this 700 is lost with the damaged file and 500 comes back.
        store.SetInt("gold", 700);
        store.Dispose();
        File.WriteAllText(DbPath, "scribbled over");
        if (leftoverLog)
            File.WriteAllText(DbPath + "-wal", "a log of the damaged file");

        store = KeyValueStore.Open(DbPath);

        Assert.True(store.RecoveredFromBackup);
        Assert.Equal(500, store.GetInt("gold"));
        Assert.Equal("scribbled over", File.ReadAllText(store.DamagedFilePath!));
    }

    [Fact]
    public void ADamagedStoreWithADamagedBackup_StartsEmpty_AndKeepsBoth()
    {
        store.Dispose();
        File.WriteAllText(DbPath, "scribbled over");
        File.WriteAllText(DbPath + KeyValueStore.BackupSuffix, "this one too");

        store = KeyValueStore.Open(DbPath);

        // The damage is reported, but nothing could be restored, so the store starts without keys.
        // The unusable backup stays where it was, byte for byte.
        Assert.Equal((true, false), (store.RecoveredFromDamage, store.RecoveredFromBackup));
        Assert.False(store.HasKey("gold"));
        Assert.Equal("this one too", File.ReadAllText(DbPath + KeyValueStore.BackupSuffix));
    }

    [Fact]
    public void BackUp_ReplacesTheEarlierBackup_AndLeavesNoTemporaryFile()
    {
        store.SetInt("gold", 1);
        store.BackUp();
        store.SetInt("gold", 2);
        store.BackUp();

        // A backup is a complete store of its own and opens like any other, which lets its
        // contents be read directly.
        using var backup = KeyValueStore.Open(DbPath + KeyValueStore.BackupSuffix);

        Assert.Equal(2, backup.GetInt("gold"));
        Assert.False(File.Exists(DbPath + KeyValueStore.BackupSuffix + ".tmp"));
    }

    private void Reopen()
    {
        store.Dispose();
        store = KeyValueStore.Open(DbPath);
    }
}
