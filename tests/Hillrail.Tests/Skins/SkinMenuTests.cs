/*
 * Opens the skin menu for a car or an engine of the running train, presses its entries and checks
 * the save, the vehicle and the menu together. Tests first put skins into the save, since the menu
 * lists owned skins of the vehicle's kind. Equipping takes one free copy, the default entry gives
 * it back, and selling removes a free copy for gold. The new-skin badge is compared after the menu
 * has closed.
 */
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Tests.Skins;

/// <summary>The skin menu of one vehicle: equipping, going back to the default look, selling spare copies, the badge.</summary>
public sealed class SkinMenuTests : SkinsTest
{
    private const string Coach = "car_sunrise_coach";

    private static UISkinMenu Menu => UISkinMenu.Instance;

    private BaseCar FirstCar => TrainReading.Cars(Train).First();

    private BaseCar FirstEngine => TrainReading.Engines(Train).First();

    /// <summary>
    /// Looks only at active entries and throws unless exactly one carries the name, so a skin
    /// listed twice or not at all fails the test here.
    /// </summary>
    private static UISkinElement EntryOf(string name) => Menu.ownedSkins.Single(e => e.GameObject.ActiveSelf && e.skinData!.name == name);

    private static IEnumerable<string> ShownSkins() => Menu.ownedSkins.Where(e => e.GameObject.ActiveSelf).Select(e => e.skinData!.name);

    [Fact]
    public void ASkinOwnedTwice_EquipsOnce_ThenSellsItsSpareCopy_AndNoMore()
    {
        Save.AddCarSkin(CarSkin(Coach), 2);
        Menu.OpenSkinMenu(FirstCar);
        // The text reads free copies over owned copies. Equipping one of two gives x1/2, and
        // selling the other gives x0/1.
        Assert.Equal("x2/2", EntryOf(Coach).skinCountTxt!.Content);

        Press(EntryOf(Coach).elementBtn);
        Assert.Equal("x1/2", EntryOf(Coach).skinCountTxt!.Content);
        // Read after equipping and just before the sale, so the difference is the sale alone.
        var gold = Utility.player_gold;
        Press(EntryOf(Coach).sellBtn);

        Assert.Equal("x0/1", EntryOf(Coach).skinCountTxt!.Content);
        Assert.Equal(gold + CarSkin(Coach).sellValue, Utility.player_gold);
        // The one copy left is worn by the car, so there is nothing spare to sell and the button
        // is disabled.
        Assert.False(EntryOf(Coach).sellBtn!.Interactable);
        Assert.Equal((1, 1), (Save.getSkinOwnedCount(Coach, 0), Save.getSkinEquippedCount(Coach, 0)));
    }

    [Fact]
    public void Equipping_DressesTheVehicle_AndTheDefaultEntryTakesTheCopyBack()
    {
        Save.AddCarSkin(CarSkin(Coach), 1);
        Menu.OpenSkinMenu(FirstCar);

        Press(EntryOf(Coach).elementBtn);
        Assert.Equal((Coach, false), (FirstCar.my_carbody!.skinData!.name, Save.isUsingDefaultSkin(FirstCar._ID)));
        Assert.True(EntryOf(Coach).IsSelected);
        Assert.False(Menu.defaultSkin!.IsSelected);

        Press(Menu.defaultSkin.elementBtn);

        Assert.True(Save.isUsingDefaultSkin(FirstCar._ID));
        // The vehicle itself must change too; checking only the save would miss a car that still
        // wears the old skin.
        Assert.NotEqual(Coach, FirstCar.my_carbody!.skinData!.name);
        Assert.Equal(("x1/1", 0), (EntryOf(Coach).skinCountTxt!.Content, Save.getSkinEquippedCount(Coach, 0)));
        Assert.True(Menu.defaultSkin.IsSelected);
    }

    [Fact]
    public void ASkinWornBySomeVehicle_ShowsAsEquippedWhenItsMenuOpensAgain()
    {
        Save.AddCarSkin(CarSkin(Coach), 1);
        Menu.OpenSkinMenu(FirstCar);
        Press(EntryOf(Coach).elementBtn);
        // Closing and opening again makes the menu work out the selection from what the vehicle
        // wears, not from the press just made.
        Menu.CloseSkinMenu();

        Menu.OpenSkinMenu(FirstCar);

        Assert.True(EntryOf(Coach).IsSelected);
        Assert.Equal(Coach, Menu.assignedSkin!.name);
        Assert.False(Menu.defaultSkin!.IsSelected);
    }

    [Fact]
    public void ACarsMenu_ListsOnlyCarSkins_AndAnEnginesOnlyEngineSkins()
    {
        // One skin of each kind is owned throughout, so an entry of the wrong kind would show up
        // in either list.
        Save.AddCarSkin(CarSkin(Coach), 1);
        Save.AddEngineSkin(World.GetEngineSkinFromName("engine_night_owl")!, 1);

        Menu.OpenSkinMenu(FirstCar);
        Assert.Equal([Coach], ShownSkins());
        Menu.CloseSkinMenu();
        Menu.OpenSkinMenu(FirstEngine);

        Assert.Equal(["engine_night_owl"], ShownSkins());
    }

    [Fact]
    public void EquippingANewSkin_LowersTheNewSkinBadge_OnceTheMenuCloses()
    {
        Save.AddCarSkin(CarSkin(Coach), 1);
        // The skin was added straight to the save, so the badge is refreshed by hand before it is
        // read.
        Menu.RefreshBadge();
        Assert.Equal(1, Menu.countNotice!.NoticeCount);
        Menu.OpenSkinMenu(FirstCar);
        Assert.True(EntryOf(Coach).newIndicator!.ActiveSelf);

        Press(EntryOf(Coach).elementBtn);
        Menu.CloseSkinMenu();

        Assert.Equal(0, Menu.countNotice.NoticeCount);
        Assert.False(Menu.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeepSkinsToggle_StoresThePreference_AndShowsItOnOpening(bool on)
    {
        // The preference is set before the menu opens, so the toggle's state below must have come
        // from the stored value.
        Menu.onSkinPersistToggle(on);

        Menu.OpenSkinMenu(FirstCar);

        Assert.Equal(on, SaveLoadManager.loadIsPersistSkinsOn());
        Assert.Equal(on, Menu.persistSkinToggle!.IsOn);
    }
}
