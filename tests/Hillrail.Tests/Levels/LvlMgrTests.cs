using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Levels;

[Collection("StaticState")]
public sealed class LvlMgrTests
{
    [Theory]
    [InlineData("MaxUnlockedLevel", 0, 1)]
    [InlineData("MaxUnlockedLevel", -5, 1)]
    [InlineData("MaxUnlockedLevel", 250, 100)]
    [InlineData("MaxUnlockedLevel", 42, 42)]
    [InlineData("TripCount", 0, 1)]
    [InlineData("TripCount", 9, 4)]
    [InlineData("TripCount", 3, 3)]
    [InlineData("SelectedLevel", -1, 1)]
    [InlineData("SelectedLevel", 101, 100)]
    [InlineData("PrestigeLevel", -2, 0)]
    [InlineData("PrestigeLevel", 500, 100)]
    public void StoredLevelValues_ReadBackWithinTheirRanges(string key, int stored, int expected)
    {
        SaveLoadManager.Store = new MemoryKeyValueStore();
        SaveLoadManager.Store.SetInt(key, stored);

        var read = key switch
        {
            "MaxUnlockedLevel" => SaveLoadManager.LoadMaxUnlockedLevel(),
            "TripCount" => SaveLoadManager.LoadTripCount(),
            "SelectedLevel" => SaveLoadManager.LoadSelectedLevel(),
            _ => SaveLoadManager.LoadPrestigeLvl(100),
        };

        Assert.Equal(expected, read);
    }
}
