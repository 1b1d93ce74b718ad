/*
 * Exercises the garage's button row: which buttons appear, which one is highlighted, and which
 * mode, dialog or menu each one opens and closes. A mode is kept twice, as a static flag in
 * Utility and as a toggle on the garage, and the tests check that both move together. Most tests
 * press a button or call its handler twice, because the second press has to undo the first, and
 * then read the recorded sounds to tell opening from closing.
 */
using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Talents;
using GarageSkins = Hillrail.Garage.Skins;
using Snd = Hillrail.Settings.UISoundManager._SndType;

namespace Hillrail.Tests.Garage;

public sealed class GarageButtonTests : GarageViewTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with the garage toggled open.
    /// </summary>
    public GarageButtonTests() => PressToggleAndWait();

    /// <summary>
    /// Each row lists the buttons pressed, by their index in RowButtons, and the one left
    /// highlighted. Pressing 3, 1, 1 ends with none, because taking the highlight off 1 does not
    /// give it back to 3. Pressing 5 three times turns it on, off and on again.
    /// </summary>
    public static TheoryData<int[], int?> Presses => new()
    {
        { [0], 0 },
        { [0, 0], null },
        { [1, 3], 3 },
        { [2, 4, 5], 5 },
        { [5, 5, 5], 5 },
        { [3, 1, 1], null },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void TheRow_HighlightsTheButtonPressedLast_AndPressingTheHighlightedOneTakesItOff(int[] presses, int? highlighted)
    {
        ShowTheWholeRow();
        var buttons = RowButtons();

        foreach (var id in presses)
            buttons[id].GameObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(highlighted is { } h ? buttons[h] : null, Garage.selectedButton);
        for (var id = 0; id < buttons.Length; id++)
        {
            // With no highlight expected, comparing to null is false for all ids, so the loop then
            // checks that the whole row is plain.
            var on = id == highlighted;
            Assert.Equal((on, on), (buttons[id].isSelected, buttons[id].nameTxt!.GameObject.ActiveInHierarchy));
            Assert.Equal(on ? buttons[id].selectedColor : buttons[id].normalColor, buttons[id].bg!.Color);
        }
    }

    [Fact]
    public void TheRow_NamesItsButtons_InTheirOrder()
    {
        var names = RowButtons().Select(b => b.nameTxt!.Content);

        Assert.Equal(["Engineers", "Add Car", "Upgrade", "Add Engine", "Switch", "Skins"], names);
    }

    /// <summary>
    /// Switch depends on the talent alone. Skins need either one restart or level 20 unlocked: 19
    /// is not enough, but a single restart is, even at level 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, false, false)]
    [InlineData(true, 0, 1, true, false)]
    [InlineData(false, 0, 19, false, false)]
    [InlineData(false, 0, 20, false, true)]
    [InlineData(false, 1, 1, false, true)]
    [InlineData(true, 2, 50, true, true)]
    public void SwitchAndSkins_ShowOnlyOnceTheTalentOrTheLevelsAllowThem(bool talent, int restarts, int maxUnlocked, bool switchShown, bool skinsShown)
    {
        TalentUtils.canSwitchCars = talent;
        for (var k = 0; k < restarts; k++)
            SaveLoadManager.IncreaseLevelStageResets();
        LvlMgr.Instance.maxUnlockedLevel = maxUnlocked;

        Garage.Show();

        Assert.Equal((switchShown, skinsShown), (Garage.carSwitchBtn!.GameObject.ActiveSelf, Garage.carSkinBtn!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The fresh train has one engine and one car. The car button is still there at 39 cars and
    /// goes at 40, and the engine button goes when the limit of 1 is already met. The two limits do
    /// not affect each other.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, true)]
    [InlineData(2, 1, true, false)]
    [InlineData(39, 5, true, true)]
    [InlineData(40, 5, false, true)]
    public void TheAddButtons_HideAtTheTrainsLimits(int cars, int maxEngines, bool addCar, bool addEngine)
    {
        // One car is there from the start, so one fewer is added than the row asks for.
        AddCars(cars - 1);
        Train.MAX_ENGINES = maxEngines;

        Garage.InitGarageMenu();

        Assert.Equal((addCar, addEngine), (Garage.addcart_btn!.GameObject.ActiveSelf, Garage.addengine_btn!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchOrSkinsButtonTwice_OpensThenClosesItsMode_AndLeavesItOff(bool switching)
    {
        Sounds.Clear();

        Press(switching);
        Assert.Equal((switching, !switching), (Utility.switch_cars, Utility.isSkins));
        Assert.Equal((switching, !switching), (Garage.switch_car_menu, Garage.skins_menu));
        Press(switching);

        Assert.Equal([Snd.OPEN, Snd.CLOSE], Sounds);
        Assert.False(Utility.switch_cars || Utility.isSkins || Garage.switch_car_menu || Garage.skins_menu);
    }

    [Fact]
    public void SwitchThenSkins_EndsTheSwitchMode_AndAnyUpgradeMode()
    {
        // Set by hand so that an upgrade mode is running beside the switch mode, and opening the
        // skins has to end both.
        Utility.upgrade_with_gold = true;
        SwitchCars.Instance.BTN_SwitchCars();

        GarageSkins.Instance.BTN_Skins();

        Assert.Equal((false, true, false, true), (Utility.switch_cars, Utility.isSkins, Garage.switch_car_menu, Garage.skins_menu));
        Assert.False(Utility.upgrade_with_gold);
    }

    // A vehicle picked to switch places is let go of when the switch mode ends, however it ends, so the next switch
    // starts with no pick.
    [Theory]
    [InlineData("switch again")]
    [InlineData("skins")]
    [InlineData("engineers")]
    [InlineData("hide panels")]
    [InlineData("hide switch")]
    public void EndingTheSwitchMode_LetsGoOfAVehiclePickedFirst(string end)
    {
        Rig.Step();
        SwitchCars.Instance.BTN_SwitchCars();
        Train.TrainCars[0].m_cartpanel!.SwitchCar();
        // Makes sure the pick took hold, as otherwise the checks at the end would pass with
        // nothing to let go of.
        Assert.True(Utility.SwitchStarted);

        switch (end)
        {
            case "switch again": SwitchCars.Instance.BTN_SwitchCars(); break;
            case "skins": GarageSkins.Instance.BTN_Skins(); break;
            case "engineers": Garage.BTN_Engineers(); break;
            case "hide panels": Garage.HidePanels(); break;
            case "hide switch": SwitchCars.Instance.HideSwitchCarsBtns(); break;
        }

        Assert.False(Utility.SwitchStarted);
        Assert.All(Train.TrainCars, v => Assert.Equal((false, false), (v.localSelectedSource, v.localSelectedswitch)));
    }

    [Fact]
    public void TheCardsAreRedrawn_WhenTheSwitchModeTurns()
    {
        Rig.Step();
        var card = Train.TrainCars[0].m_cartpanel!;
        var before = card.Redraws;

        SwitchCars.Instance.BTN_SwitchCars();

        // Asks only for more redraws than before, not for a number, so a card may be drawn more
        // than once for one change.
        Assert.True(card.Redraws > before);
    }

    [Fact]
    public void TheEngineersButton_OpensThenClosesTheMenu_AndEndsEveryMode()
    {
        Sounds.Clear();
        // Both halves of the switch mode are turned on directly, and no sound is recorded for it,
        // so the list below holds only the menu's own two.
        Utility.switch_cars = Garage.switch_car_menu = true;

        Garage.BTN_Engineers();
        Assert.True(EngineerMgr.Instance.IsMenuOpen);
        Garage.BTN_Engineers();

        Assert.False(EngineerMgr.Instance.IsMenuOpen);
        Assert.Equal([Snd.OPEN, Snd.CLOSE], Sounds);
        Assert.False(Utility.switch_cars || Garage.switch_car_menu);
    }

    /// <summary>
    /// The prices are those of the next vehicle for the starting train, so they depend on how many
    /// it already has.
    /// </summary>
    [Theory]
    [InlineData(true, Utility._Type.Car, 1000, 25)]
    [InlineData(false, Utility._Type.Engine, 5000, 75)]
    public void AnAddButton_OpensTheDialogWithTheNextVehiclesPrices_AndCloses(bool car, Utility._Type type, int gold, int gems)
    {
        var dialog = BuyWithGoldGems.Instance;
        Sounds.Clear();
        // The skins mode is on beforehand, to show that opening the dialog ends it.
        Utility.isSkins = Garage.skins_menu = true;

        PressAdd(car);
        Assert.Equal((type, gold, gems), (dialog.m_type, dialog.goldcost, dialog.gemcost));
        Assert.Equal((car, !car, false), (Garage.buymenu_for_cars, Garage.buymenu_for_engines, Utility.isSkins || Garage.skins_menu));
        PressAdd(car);

        Assert.False(Garage.buymenu_for_cars || Garage.buymenu_for_engines);
        Assert.Equal([Snd.OPEN, Snd.CLOSE], Sounds);
    }

    [Fact]
    public void Upgrade_PicksTheCurrencyInTheDialog_WhileGemsMayBeUsed()
    {
        // While gems may be used, the press only opens the choice of currency, so no upgrade mode
        // is on yet.
        Utility.CanBuyWithGems = true;

        Garage.BTN_Upgrade();

        Assert.Equal((Utility._Type.Upgrade, true, false), (BuyWithGoldGems.Instance.m_type, Garage.buymenu_for_upgrades, Utility.upgrade_with_gold));
        Assert.Equal(Snd.OPEN, Sounds[^1]);
    }

    [Fact]
    public void Upgrade_GoesStraightToGold_WhileGemsCannotBeUsed_AndASecondPressEndsIt()
    {
        Utility.CanBuyWithGems = false;
        Sounds.Clear();

        Garage.upgrade_btn!.OnClick.Invoke();
        Assert.Equal((true, false, false), (Utility.upgrade_with_gold, Utility.upgrade_with_gems, Garage.buymenu_for_upgrades));
        Garage.upgrade_btn.OnClick.Invoke();

        Assert.False(Utility.upgrade_with_gold);
        Assert.Null(Garage.selectedButton);
        // Going straight to gold opens no dialog, so the first press gives the plain click and
        // only the second gives the closing sound.
        Assert.Equal([Snd.BTNCLICK, Snd.CLOSE], Sounds);
    }

    [Fact]
    public void HidePanels_EndsEveryModeAndToggle_AndTheHighlight()
    {
        // A real press, unlike the flags set below, so that there is also a highlight for
        // HidePanels to clear.
        Garage.carSkinBtn!.OnClick.Invoke();
        Utility.upgrade_with_gems = Utility.switch_cars = true;
        Garage.buymenu_for_cars = true;

        Garage.HidePanels();

        Assert.False(Utility.upgrade_with_gold || Utility.upgrade_with_gems || Utility.switch_cars || Utility.isSkins);
        Assert.False(Garage.buymenu_for_cars || Garage.skins_menu);
        Assert.Null(Garage.selectedButton);
    }

    // The talent, the skins' level and room for engines bring every button of the row.
    private void ShowTheWholeRow()
    {
        TalentUtils.canSwitchCars = true;
        LvlMgr.Instance.maxUnlockedLevel = 20;
        Train.MAX_ENGINES = 5;
        Garage.Show();
    }

    /// <summary>
    /// This order defines the indices used in Presses and the names expected in the row test, so
    /// moving an entry means changing both.
    /// </summary>
    private static GarageSelectableBtn[] RowButtons() =>
        [.. new[] { Garage.engineers_btn, Garage.addcart_btn, Garage.upgrade_btn, Garage.addengine_btn, Garage.carSwitchBtn, Garage.carSkinBtn }
            .Select(b => b!.GameObject.GetComponent<GarageSelectableBtn>()!)];

    private static void Press(bool switching)
    {
        if (switching)
            SwitchCars.Instance.BTN_SwitchCars();
        else
            GarageSkins.Instance.BTN_Skins();
    }

    private static void PressAdd(bool car)
    {
        if (car)
            Garage.BTN_AddCar();
        else
            Garage.BTN_AddEngine();
    }
}
