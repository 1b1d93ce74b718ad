/*
 * Checks the highest car and engine levels ever reached, which are kept twice: in the settings
 * store and in static fields of Utility. Each setter must update both places, and an empty store
 * reads as 0.
 */
using Hillrail.Core;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class RecordsTests : SettingsStoreTest
{
    [Fact]
    public void EmptyStore_HasNoRecordedMaximumLevels()
    {
        Assert.Equal((0, 0), (SaveLoadManager.GetMaxLevelCarEverReached(), SaveLoadManager.GetMaxLevelEngineEverReached()));
    }

    [Fact]
    public void SetMaxLevelCarEverReached_StoresAndMirrorsTheLevel()
    {
        SaveLoadManager.SetMaxLevelCarEverReached(23);

        Assert.Equal(23, Store.GetInt("MaxLevelCarEverReached"));
        Assert.Equal(23, SaveLoadManager.GetMaxLevelCarEverReached());
        Assert.Equal(23, Utility.maxLevelCarEverReached);
        // The other vehicle kind must stay untouched, which would expose a setter writing to the
        // wrong mirror. It relies on the static field starting at 0.
        Assert.Equal(0, Utility.maxLevelEngineEverReached);
    }

    [Fact]
    public void SetMaxLevelEngineEverReached_StoresAndMirrorsTheLevel()
    {
        SaveLoadManager.SetMaxLevelEngineEverReached(6);

        Assert.Equal(6, Store.GetInt("MaxLevelEngineEverReached"));
        Assert.Equal(6, SaveLoadManager.GetMaxLevelEngineEverReached());
        Assert.Equal(6, Utility.maxLevelEngineEverReached);
        Assert.Equal(0, Utility.maxLevelCarEverReached);
    }
}
