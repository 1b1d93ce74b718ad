/*
 * Checks the stored state of engine upgrades: two flags, a start time and a notification ID for
 * each slot. SwitchEngUpgradeInfo is the central case, exchanging the data when both slots hold
 * engines, moving it when one does, and doing nothing otherwise. StoreUpgrade writes a slot
 * through the save manager, and Upgrade reads it back as a tuple for comparison.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class EngineUpgradeTests : SettingsStoreTest
{
    /// <summary>
    /// A different number in each field, so that swapped parts such as month and day show up in the
    /// stored text.
    /// </summary>
    private static readonly DateTime Start = new(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc);

    /// <summary>
    /// The raw number is stored as given and judged only on reading, so 2 and -1 count as false
    /// although they are not zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void UpgradeFlags_AreTrueOnlyWhenExactlyOne(int isit, bool expected)
    {
        SaveLoadManager.SaveIsEngineUpgrading(2, isit);
        SaveLoadManager.SaveIsUpgradeComplete(2, isit);

        Assert.Equal(isit, Store.GetInt("EngUpgrading2"));
        Assert.Equal(isit, Store.GetInt("EngineUpdateComplete2"));
        Assert.Equal(expected, SaveLoadManager.IsEngineUpgrading(2));
        Assert.Equal(expected, SaveLoadManager.IsUpgradeComplete(2));
    }

    [Fact]
    public void TrainUpdatedTime_KeepsWholeSecondsInUtc()
    {
        // The text has no fraction, so the 750 ms are cut off and not rounded up to the next
        // second.
        SaveLoadManager.SaveTrainUpdatedTime(3, Start.AddMilliseconds(750));

        Assert.Equal("03/05/2024 07:08:09", Store.GetString("EngineUpdatedTime_3"));
        var loaded = SaveLoadManager.GetTrainUpdatedTime(3);
        Assert.Equal(Start, loaded);
        Assert.Equal(DateTimeKind.Utc, loaded.Kind);
    }

    /// <summary>
    /// Missing and unreadable text give the same result, so a caller does not have to handle a
    /// parse error.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    public void GetTrainUpdatedTime_AbsentOrUnreadable_IsTheEarliestTime(string? text)
    {
        if (text is not null)
            Store.SetString("EngineUpdatedTime_0", text);

        Assert.Equal(DateTime.MinValue, SaveLoadManager.GetTrainUpdatedTime(0));
    }

    [Fact]
    public void EngineUpgradeNotification_RoundTripsAndIsNoneWhenAbsent()
    {
        Assert.Equal("none", SaveLoadManager.LoadEngineUpgradeNotification(1));

        SaveLoadManager.SaveEngineUpgradeNotification(1, "n-17");

        Assert.Equal("n-17", Store.GetString("EngUpgradingNotif1"));
        Assert.Equal("n-17", SaveLoadManager.LoadEngineUpgradeNotification(1));
    }

    [Fact]
    public void SwitchEngUpgradeInfo_TwoEngines_ExchangeTheirBookkeepingAndNotifications()
    {
        StoreUpgrade(1, upgrading: 1, complete: 0, Start);
        // Flags and time all differ from slot 1, so a field left out of the exchange would be
        // noticed.
        StoreUpgrade(4, upgrading: 0, complete: 1, Start.AddHours(2));
        SaveLoadManager.SaveEngineUpgradeNotification(1, "n-1");

        SaveLoadManager.SwitchEngUpgradeInfo(1, 4, true, true);

        Assert.Equal((0, 1, Start.AddHours(2)), Upgrade(1));
        Assert.Equal((1, 0, Start), Upgrade(4));
        // Slot 4 had no notification, so slot 1 reads the default "none" after the exchange.
        Assert.Equal(("none", "n-1"), (SaveLoadManager.LoadEngineUpgradeNotification(1), SaveLoadManager.LoadEngineUpgradeNotification(4)));
    }

    /// <summary>
    /// The engine sits in slot 2 in both rows, once as source and once as target. The flags say
    /// which side holds it, and its data must end up in slot 5 either way.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true, false)]
    [InlineData(5, 2, false, true)]
    public void SwitchEngUpgradeInfo_OneEngine_TakesItsBookkeepingAndNotificationAlong(int source, int target, bool isSrcEng, bool isTargetEng)
    {
        StoreUpgrade(2, upgrading: 1, complete: 0, Start);
        SaveLoadManager.SaveEngineUpgradeNotification(2, "n-2");

        SaveLoadManager.SwitchEngUpgradeInfo(source, target, isSrcEng, isTargetEng);

        Assert.Equal((1, 0, Start), Upgrade(5));
        // The slot left behind loses its keys entirely instead of keeping zeros or old times.
        Assert.False(Store.HasKey("EngUpgrading2") || Store.HasKey("EngineUpdateComplete2"));
        Assert.False(Store.HasKey("EngineUpdatedTime_2"));
        Assert.Equal("n-2", Store.GetString("EngUpgradingNotif5"));
        Assert.False(Store.HasKey("EngUpgradingNotif2"));
    }

    /// <summary>
    /// With nothing stored, the flags arrive as explicit zeros and the time as a midnight later
    /// than the earliest date. A copy of the missing-time value would fail here.
    /// </summary>
    [Fact]
    public void SwitchEngUpgradeInfo_OneEngineWithoutStartTime_MovesAMidnight()
    {
        SaveLoadManager.SwitchEngUpgradeInfo(0, 1, true, false);

        var moved = SaveLoadManager.GetTrainUpdatedTime(1);
        Assert.Equal(TimeSpan.Zero, moved.TimeOfDay);
        Assert.NotEqual(DateTime.MinValue, moved);
        // The default of -1 tells a written 0 from a missing key.
        Assert.Equal((0, 0), (Store.GetInt("EngUpgrading1", -1), Store.GetInt("EngineUpdateComplete1", -1)));
    }

    [Fact]
    public void SwitchEngUpgradeInfo_NoEngine_ChangesNothing()
    {
        StoreUpgrade(2, upgrading: 1, complete: 0, Start);

        // With neither side an engine, the upgrade in slot 2 stays put, even though data is stored
        // there.
        SaveLoadManager.SwitchEngUpgradeInfo(2, 5, false, false);

        Assert.Equal((1, 0, Start), Upgrade(2));
        Assert.False(Store.HasKey("EngUpgrading5"));
    }

    private static void StoreUpgrade(int id, int upgrading, int complete, DateTime start)
    {
        SaveLoadManager.SaveIsEngineUpgrading(id, upgrading);
        SaveLoadManager.SaveIsUpgradeComplete(id, complete);
        SaveLoadManager.SaveTrainUpdatedTime(id, start);
    }

    /// <summary>
    /// Flags are read raw, with -1 for a missing key, while the time goes through the loader, which
    /// parses it.
    /// </summary>
    private (int, int, DateTime) Upgrade(int id) =>
        (Store.GetInt($"EngUpgrading{id}", -1), Store.GetInt($"EngineUpdateComplete{id}", -1),
            SaveLoadManager.GetTrainUpdatedTime(id));
}
