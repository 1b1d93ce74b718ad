/*
 * Checks two one-time markers in the settings store: while its key is missing, the first start is
 * pending and the old-user reward reads 0, and each setter writes a 1 that the matching getter
 * then reports.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class FirstStartTests : SettingsStoreTest
{
    [Fact]
    public void EmptyStore_IsTheFirstStartWithTheOfferUnsettled()
    {
        Assert.True(SaveLoadManager.IsFirstStart());
        Assert.Equal(0, SaveLoadManager.GetOldUserReward());
    }

    [Fact]
    public void EndFirstStart_WritesOneAndEndsTheFirstStart()
    {
        SaveLoadManager.EndFirstStart();

        Assert.Equal(1, Store.GetInt("FirstStart"));
        Assert.False(SaveLoadManager.IsFirstStart());
    }

    [Fact]
    public void SetOldUserReward_SettlesTheOffer()
    {
        SaveLoadManager.SetOldUserReward();

        Assert.Equal(1, Store.GetInt("OldUserRewarded"));
        Assert.Equal(1, SaveLoadManager.GetOldUserReward());
    }
}
