/*
 * Checks the on/off switches of SaveLoadManager that have their own turn-on and turn-off methods,
 * and the auto clicker, which takes a number. The raw keys are read as well, because the stored
 * number doesn't always have the same meaning: for the gem confirmation, 1 means off. The base
 * class supplies an empty store for each test.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class SwitchesTests : SettingsStoreTest
{
    [Fact]
    public void EmptyStore_AsksBeforeSpendingGemsWithOtherSwitchesOff()
    {
        Assert.True(SaveLoadManager.loadIsShowGemConfirmMenuOn());
        Assert.False(SaveLoadManager.loadIsPersistSkinsOn());
        Assert.False(SaveLoadManager.LoadAutoClicker());
    }

    [Fact]
    public void ShowGemConfirmMenu_IsStoredInverted()
    {
        // Turning the question off stores 1. An absent key and a stored 0 both read as on, so a
        // new player is asked.
        SaveLoadManager.TurnOffShowGemConfirmMenu();
        Assert.Equal(1, Store.GetInt("ShowGemConfirmMenu"));
        Assert.False(SaveLoadManager.loadIsShowGemConfirmMenuOn());

        SaveLoadManager.TurnOnShowGemConfirmMenu();
        // The default of -1 tells a stored 0 from a missing key: turning the question on writes
        // the value and doesn't remove it.
        Assert.Equal(0, Store.GetInt("ShowGemConfirmMenu", -1));
        Assert.True(SaveLoadManager.loadIsShowGemConfirmMenuOn());
    }

    [Fact]
    public void PersistSkins_TurnsOnAndOff()
    {
        SaveLoadManager.TurnOnPersistSkings();
        Assert.Equal(1, Store.GetInt("PersistSkins"));
        Assert.True(SaveLoadManager.loadIsPersistSkinsOn());

        SaveLoadManager.TurnOffPersistSkins();
        Assert.False(SaveLoadManager.loadIsPersistSkinsOn());
    }

    /// <summary>
    /// The row with -1 shows that a nonzero number other than 1 is stored unchanged but reads as
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void AutoClicker_IsOnOnlyWhenExactlyOne(int on, bool expected)
    {
        SaveLoadManager.SaveAutoClicker(on);

        Assert.Equal(on, Store.GetInt("IsAutoClickerOn"));
        Assert.Equal(expected, SaveLoadManager.LoadAutoClicker());
    }
}
