/*
 * Stores a boss reward as raw keys or through SaveBossReward and reads it back as gold, gems and
 * packs. SaveLoadManager holds its store statically, so each test points it at a fresh one, and
 * the shared collection keeps such tests from running side by side.
 */
using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

// The reward of a passed boss level waiting to be collected, held to what a boss level can pay when read back.
[Collection("StaticState")]
public sealed class BossRewardTests
{
    private readonly MemoryKeyValueStore store = new();

    public BossRewardTests() => SaveLoadManager.Store = store;

    /// <summary>
    /// Negative parts read as 0 and 5000 packs as 100. Infinite gold reads as 0, not as a largest
    /// amount, and leaves the 20 gems beside it untouched.
    /// </summary>
    [Theory]
    [InlineData(500f, 10, 1, 500f, 10, 1)]
    [InlineData(-5f, -3, -1, 0f, 0, 0)]
    [InlineData(20f, 0, 5000, 20f, 0, 100)]
    [InlineData(float.PositiveInfinity, 20, 0, 0f, 20, 0)]
    public void AStoredReward_IsReadBackWithinItsRange(float gold, int gems, int packs, float readGold, int readGems, int readPacks)
    {
        store.SetFloat("BossRewardGold", gold);
        store.SetInt("BossRewardGems", gems);
        store.SetInt("BossRewardPacks", packs);

        Assert.Equal((readGold, readGems, readPacks), SaveLoadManager.LoadBossReward());
    }

    [Fact]
    public void ACollectedReward_LeavesNothingWaiting()
    {
        SaveLoadManager.SaveBossReward(900f, 20, 2);

        SaveLoadManager.ClearBossReward();

        Assert.Equal((0f, 0, 0), SaveLoadManager.LoadBossReward());
        // A stored zero would satisfy the line above as well, so the key itself must be gone.
        Assert.False(store.HasKey("BossRewardGold"));
    }
}
