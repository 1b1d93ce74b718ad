using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

// Several keys committed as one, and the copy of the last good store that a damaged file is recovered from.
public sealed class KeyValueStoreBackupTests : IDisposable
{
    private readonly TempFolder folder = new();
    private KeyValueStore store;

    public KeyValueStoreBackupTests() => store = KeyValueStore.Open(DbPath);

    private string DbPath => folder.File(PersistentData.SettingsFileName);

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InOneTransaction_TheFileKeepsAllOfItsSetsOrNone(bool breaksOff)
    {
        store.SetInt("gold", 1);

        var run = () => store.InOneTransaction(() =>
        {
            store.SetInt("gold", 2);
            store.InOneTransaction(() => store.SetString("time", "later"));
            if (breaksOff)
                throw new InvalidOperationException("power cut");
        });
        if (breaksOff)
            Assert.Throws<InvalidOperationException>(run);
        else
            run();
        Reopen();

        Assert.Equal(breaksOff ? (1, false) : (2, true), (store.GetInt("gold"), store.HasKey("time")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedStore_IsRecoveredFromItsBackup_WhateverItsLeftoverLog(bool leftoverLog)
    {
        store.SetInt("gold", 500);
        store.BackUp();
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
