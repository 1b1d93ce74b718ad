/*
 * Checks how gold and gems are saved, held within their range and loaded. Gold lives under
 * PlayerGoldf as a float; an older whole number under PlayerGold is moved over when the float key
 * is absent. The tests write raw keys through Store to imitate saves that the save methods would
 * not produce, then load them through SaveLoadManager.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class CurrenciesTests : SettingsStoreTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(123456.75f)]
    [InlineData(float.MaxValue)]
    public void SavePlayerGold_ThenLoad_GivesTheAmountBack(float gold)
    {
        SaveLoadManager.SavePlayerGold(gold);

        // The raw key is read as well, so a fault in saving cannot be hidden by a matching one in
        // loading.
        Assert.Equal(gold, Store.GetFloat("PlayerGoldf"));
        Assert.Equal(gold, SaveLoadManager.LoadPlayerGold());
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void SavePlayerGold_NotAFiniteNumber_KeepsTheStoredGold(float gold)
    {
        // A known amount goes in first, so a refused write can be told from one that stored 0.
        SaveLoadManager.SavePlayerGold(42f);

        SaveLoadManager.SavePlayerGold(gold);

        Assert.Equal(42f, SaveLoadManager.LoadPlayerGold());
    }

    [Theory]
    // A negative amount is never turned into a positive one.
    [InlineData(-3.5f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    // A stored number beyond the float range (1e40) reads back as infinity: the most gold a purse holds.
    [InlineData(float.PositiveInfinity, float.MaxValue)]
    public void LoadPlayerGold_StoredOutsideItsRange_ReadsAtTheNearestEnd_WithoutMigrating(float stored, float expected)
    {
        Store.SetFloat("PlayerGoldf", stored);
        // Old gold is planted beside the bad value. It must stay at 77, because a float key that
        // is present, even out of range, stops the migration.
        Store.SetInt("PlayerGold", 77);

        Assert.Equal(expected, SaveLoadManager.LoadPlayerGold());
        Assert.Equal(77, Store.GetInt("PlayerGold"));
    }

    [Theory]
    [InlineData(250, 250f)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void LoadPlayerGold_OnlyOldWholeGold_MovesItOverOnce(int oldGold, float expected)
    {
        Store.SetInt("PlayerGold", oldGold);

        Assert.Equal(expected, SaveLoadManager.LoadPlayerGold());
        Assert.Equal(expected, Store.GetFloat("PlayerGoldf"));
        Assert.Equal(0, Store.GetInt("PlayerGold"));

        // A second old amount shows that the move happens once: the float key exists by now, so 99
        // is neither added nor cleared.
        Store.SetInt("PlayerGold", 99);
        Assert.Equal(expected, SaveLoadManager.LoadPlayerGold());
        Assert.Equal(99, Store.GetInt("PlayerGold"));
    }

    /// <summary>
    /// Flipping the sign would turn -250 into 250, and int.MinValue has no positive counterpart at
    /// all; both must become 0.
    /// </summary>
    [Theory]
    [InlineData(-250)]
    [InlineData(int.MinValue)]
    public void LoadPlayerGold_NegativeOldWholeGold_MovesOverAsNone(int oldGold)
    {
        Store.SetInt("PlayerGold", oldGold);

        Assert.Equal(0f, SaveLoadManager.LoadPlayerGold());
        Assert.Equal(0, Store.GetInt("PlayerGold"));
    }

    [Fact]
    public void LoadPlayerGold_EmptyStore_IsZero()
    {
        Assert.Equal(0f, SaveLoadManager.LoadPlayerGold());
    }

    /// <summary>
    /// The cap of 2000000000 lies below int.MaxValue; one gem above it is already cut.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(2000000000, 2000000000)]
    [InlineData(2000000001, 2000000000)]
    [InlineData(int.MaxValue, 2000000000)]
    public void SavePlayerGems_StoresAtMostTheCap(int gems, int stored)
    {
        SaveLoadManager.SavePlayerGems(gems);

        Assert.Equal(stored, Store.GetInt("PlayerGems"));
    }

    /// <summary>
    /// Null leaves the key unset. The row just past the negative of the cap shows that the lower
    /// end is 0, not -2000000000.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(12, 12)]
    [InlineData(-7, 0)]
    [InlineData(int.MaxValue, 2000000000)]
    [InlineData(-2000000001, 0)]
    [InlineData(int.MinValue, 0)]
    public void LoadPlayerGems_ReadsFromNoneUpToTheCap(int? stored, int expected)
    {
        if (stored is { } gems)
            Store.SetInt("PlayerGems", gems);

        Assert.Equal(expected, SaveLoadManager.LoadPlayerGems());
    }
}
