/*
 * Checks what SaveLoadManager.DeleteAllKeys leaves behind: a currency whose flag is false keeps
 * its amount, while the other saved keys go.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class WipeTests : SettingsStoreTest
{
    [Theory]
    [InlineData(false, false, 500f, 40)]
    [InlineData(true, false, 0f, 40)]
    [InlineData(false, true, 500f, 0)]
    [InlineData(true, true, 0f, 0)]
    public void DeleteAllKeys_KeepsOnlyTheCurrenciesNotWiped(bool isGold, bool isGems, float gold, int gems)
    {
        SaveLoadManager.SavePlayerGold(500f);
        SaveLoadManager.SavePlayerGems(40);
        SaveLoadManager.EndFirstStart();
        SaveLoadManager.SaveLevelSeed(3, 77);
        Store.SetString("totalplayedtime", "01:00:00");

        SaveLoadManager.DeleteAllKeys(isGold, isGems);

        // The keys are checked as well as the amounts, because a missing key also loads as 0 and
        // the amounts alone could not tell a wiped currency from a stored zero.
        Assert.Equal((!isGold, !isGems), (Store.HasKey("PlayerGoldf"), Store.HasKey("PlayerGems")));
        Assert.False(Store.HasKey("FirstStart") || Store.HasKey("Level_3_seed") || Store.HasKey("totalplayedtime"));
        Assert.Equal((gold, gems), (SaveLoadManager.LoadPlayerGold(), SaveLoadManager.LoadPlayerGems()));
    }

    [Fact]
    public void DeleteAllKeys_OldWholeGold_IsKeptAsFloatGold()
    {
        Store.SetInt("PlayerGold", 300);

        // Gold is not wiped here, so the whole number 300 has to move to the float key before its
        // old key is removed.
        SaveLoadManager.DeleteAllKeys(false, true);

        Assert.Equal(300f, Store.GetFloat("PlayerGoldf"));
        Assert.False(Store.HasKey("PlayerGold"));
    }
}
