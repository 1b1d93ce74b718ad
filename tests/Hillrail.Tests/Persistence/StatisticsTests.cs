/*
 * Checks how SaveLoadManager keeps the game score, the statistics and the played time in the
 * key-value store. The base class puts an empty memory store behind it for every case, so what a
 * test reads is what it stored itself. Tests write through SaveLoadManager to check the stored
 * form, or straight into Store to plant values that loading must bring into range. Keys of the
 * wrong kind must throw instead.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class StatisticsTests : SettingsStoreTest
{
    /// <summary>
    /// The sign is dropped before the cap applies: -500 reads as 500. int.MinValue has no positive
    /// int counterpart, yet must still end at the cap of 1000000000 without overflowing.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1234, 1234)]
    [InlineData(-500, 500)]
    [InlineData(2000000000, 1000000000)]
    [InlineData(int.MinValue, 1000000000)]
    public void LoadGameScore_ReadsTheAbsoluteValueUpToTheCap(int? stored, int expected)
    {
        if (stored is { } score)
            SaveLoadManager.SaveGameScore(score);

        // The store keeps the score exactly as saved, so the correction belongs to loading.
        Assert.Equal(stored ?? 0, Store.GetInt("GameScore"));
        Assert.Equal(expected, SaveLoadManager.LoadGameScore());
    }

    [Theory]
    [InlineData("totalgoldgained", float.PositiveInfinity, float.MaxValue)]
    [InlineData("totalgoldspent", -10f, 0f)]
    [InlineData("besttimepercent", float.NegativeInfinity, 0f)]
    [InlineData("besttimepercent", 0.25f, 0.25f)]
    public void GoldStatistic_StoredOutsideItsRange_ReadsAtTheNearestEnd(string key, float stored, float expected)
    {
        Store.SetFloat(key, stored);

        Assert.Equal(expected, SaveLoadManager.LoadFloatStatistic(key));
    }

    /// <summary>
    /// Unlike the score, a negative count is not turned positive but reads as 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(42, 42)]
    public void WholeNumberStatistic_StoredBelowNone_ReadsAsNone(int stored, int expected)
    {
        Store.SetInt("trips", stored);

        Assert.Equal(expected, SaveLoadManager.LoadStatistic("trips"));
    }

    [Theory]
    [InlineData("trips")]
    [InlineData("cars_reached_dest")]
    [InlineData("maxcarslvlreached")]
    public void WholeNumberStatistic_RoundTripsUnderItsName(string key)
    {
        // A statistic never saved reads as 0.
        Assert.Equal(0, SaveLoadManager.LoadStatistic(key));

        SaveLoadManager.SaveStatistic(key, 17);

        Assert.Equal(17, Store.GetInt(key));
        Assert.Equal(17, SaveLoadManager.LoadStatistic(key));
    }

    [Theory]
    [InlineData("totalgoldgained")]
    [InlineData("totalgoldspent")]
    [InlineData("besttimepercent")]
    public void GoldStatistic_RoundTripsUnderItsName(string key)
    {
        Assert.Equal(0f, SaveLoadManager.LoadFloatStatistic(key));

        // The float argument selects the overload for gold statistics; 2.5e20 is beyond even a
        // long, so a detour through whole numbers would show.
        SaveLoadManager.SaveStatistic(key, 2.5e20f);

        Assert.Equal(2.5e20f, Store.GetFloat(key));
        Assert.Equal(2.5e20f, SaveLoadManager.LoadFloatStatistic(key));
    }

    /// <summary>
    /// A gold statistic, a name in the wrong case and the score's own key: names must match
    /// exactly, and both saving and loading refuse the rest.
    /// </summary>
    [Theory]
    [InlineData("totalgoldgained")]
    [InlineData("Trips")]
    [InlineData("GameScore")]
    public void WholeNumberStatistic_OtherKey_IsRefused(string key)
    {
        Assert.Throws<ArgumentException>(() => SaveLoadManager.SaveStatistic(key, 1));
        Assert.Throws<ArgumentException>(() => SaveLoadManager.LoadStatistic(key));
    }

    [Fact]
    public void GoldStatistic_WholeNumberKey_IsRefused()
    {
        Assert.Throws<ArgumentException>(() => SaveLoadManager.SaveStatistic("trips", 1f));
    }

    /// <summary>
    /// "1.02:03:04" is 1 day, 2 hours, 3 minutes and 4 seconds: 86400 + 7200 + 180 + 4 = 93784.
    /// Missing or unreadable text gives zero instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("1.02:03:04", 93784)]
    [InlineData("not a span", 0)]
    public void LoadTotalPlayedTime_ReadsTheSpanTextLeniently(string? stored, double seconds)
    {
        if (stored is not null)
            Store.SetString("totalplayedtime", stored);

        Assert.Equal(TimeSpan.FromSeconds(seconds), SaveLoadManager.LoadTotalPlayedTime());
    }

    [Fact]
    public void SaveTotalPlayedTime_WritesTheStandardSpanText()
    {
        // With zero days the standard text has no day part.
        SaveLoadManager.SaveTotalPlayedTime(new TimeSpan(0, 3, 4, 5));

        Assert.Equal("03:04:05", Store.GetString("totalplayedtime"));
    }
}
