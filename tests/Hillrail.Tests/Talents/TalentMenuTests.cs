/*
 * Drives the talent menu of a started game by calling the handlers its buttons use, then checks
 * rows, purse, talent levels and bonuses. Each test gets its own TalentRig, sets the purse or a
 * talent's level, presses a row, and steps frames where the result needs layout or animation.
 * Expected prices and bonuses are those of the shipped world, such as 40 gems for unlocking
 * car_gold. The menu, message box, garage and purse are reached through static instances, so the
 * class joins the StaticState collection and its tests never overlap with others that change them.
 */
using Hillrail.Art;
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Talents;
using Hillrail.Talents.Screens;
using Microsoft.Xna.Framework;
using static Hillrail.Talents.Screens.TalentMenuElement;

namespace Hillrail.Tests.Talents;

/// <summary>The talent menu as the player uses it: rows and their states, prices that follow the purse, gem spending, the badge.</summary>
[Collection("StaticState")]
public sealed class TalentMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this initializer resets the
    /// static state and starts a new game every time; Dispose closes it and resets again.
    /// </summary>
    private readonly TalentRig rig = new();

    private static InfoConfirmMenu Message => InfoConfirmMenu.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARowWhoseParentIsLocked_IsHidden_UntilTheParentIsUnlocked_ThenGrowsIn()
    {
        // The parent, offline_hours, costs 500 gold to unlock, so 1000 covers it. The child row,
        // offline_bonus, has to be hidden before the purchase for the later check to mean
        // anything.
        TalentRig.Purse(1000f, 0);
        var child = TalentRig.Row("offline_bonus");
        Assert.False(child.GameObject.ActiveSelf);

        TalentRig.Row("offline_hours").BtnUnlockUpgrade();
        rig.Step();

        Assert.True(child.GameObject.ActiveSelf);
        // One frame after the purchase the row is active but at most half its height, which shows
        // that it grows in rather than appearing at full size. Sixty frames later both the scale
        // and the layout height have settled.
        Assert.InRange(child.Transform.LocalScale.Y, 0f, 0.5f);
        rig.Step(60);
        Assert.Equal(1f, child.Transform.LocalScale.Y, 3);
        Assert.Equal(TalentScreen.RowHeight, child.rowHeight!.PreferredHeight, 1);
    }

    [Fact]
    public void GemsArriving_TurnARedGemPriceGreen()
    {
        // The price is 40 gems: 10 leave it red, and the 30 credited below make exactly 40, so a
        // purse equal to the price must count as enough.
        TalentRig.Purse(0f, 10);
        OpenMenu();
        var row = TalentRig.Row("car_gold");
        Assert.Contains(TalentText.Hex(TalentText.PlateRed), row.coinTxt!.Content);
        Assert.False(row.indicator!.ActiveSelf);

        // Nothing is refreshed by hand after this credit; the open menu's row has to follow the
        // purse on its own.
        Hillrail.Economy.Wallet.Instance.CreditGems(30);

        Assert.Contains(TalentText.Hex(TalentText.PlateGreen), row.coinTxt.Content);
        Assert.True(row.indicator.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGemUnlock_AsksFirstWhileThePlayerWantsToBeAsked_AndItsOkBuys(bool ask)
    {
        // The saved setting picks the path. With asking on, the press only opens the message and
        // the level stays 0 until OK is invoked; with it off, the same press buys at once and no
        // message shows.
        AskBeforeSpendingGems(ask);
        TalentRig.Purse(0f, 45);
        OpenMenu();
        var row = TalentRig.Row("car_gold");

        row.BtnUnlockUpgrade();
        Assert.Equal(ask, Message.GameObject.ActiveSelf);
        if (ask)
        {
            Assert.Equal(0, TalentRig.Talent("car_gold").Level);
            Assert.Contains("40 Gems", Message.m_txt!.Content);
            Message.BTN_OK!.OnClick.Invoke();
        }

        // Both paths must end alike: 45 gems less 40 leave 5, the level is 1, and the bonus of 5
        // already applies.
        Assert.Equal((1, 5), (TalentRig.Talent("car_gold").Level, Utility.player_gems));
        Assert.Equal(TalentState.UNLOCKED, row.talentState);
        Assert.Equal(5f, TalentUtils.carRewardBonus);
    }

    [Fact]
    public void CancellingTheGemQuestion_BuysNothing()
    {
        AskBeforeSpendingGems(true);
        TalentRig.Purse(0f, 45);
        OpenMenu();

        TalentRig.Row("car_gold").BtnUnlockUpgrade();
        Message.BTN_CANCEL!.OnClick.Invoke();

        Assert.Equal((0, 45), (TalentRig.Talent("car_gold").Level, Utility.player_gems));
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void AGemPriceThePurseDoesNotCover_SendsThePlayerToTheShop_AndChangesNothing()
    {
        // One gem short of the price of 40. The button stays pressable all the same, because
        // pressing it is what leads the player to the shop.
        TalentRig.Purse(0f, 39);
        OpenMenu();
        var row = TalentRig.Row("car_gold");
        Assert.True(row.unlockBtn!.Interactable);

        row.BtnUnlockUpgrade();

        Assert.True(Hillrail.Skins.UIShopMainMenu.Instance.IsOpen);
        Assert.Equal((0, 39), (TalentRig.Talent("car_gold").Level, Utility.player_gems));
        Assert.Equal(TalentState.LOCKED, row.talentState);
    }

    [Fact]
    public void SelectingASecondRowForUpgrading_ReturnsTheFirstToItsPlainLook()
    {
        TalentRig.SetLevel("idle_speed", 2);
        TalentRig.SetLevel("tap_speed", 3);
        var (a, b) = (TalentRig.Row("idle_speed"), TalentRig.Row("tap_speed"));
        // SetLevel goes through the talent's Init, so each row is populated again to take the new
        // level before it is pressed.
        a.Populate(TalentRig.Talent("idle_speed"));
        b.Populate(TalentRig.Talent("tap_speed"));

        // On an unlocked talent this button only selects the row and shows its upgrade group;
        // buying is a second press, on BtnUpgrade. The menu remembers one selected row, so
        // selecting b has to put a back to UNLOCKED.
        a.BtnUnlockUpgrade();
        Assert.Equal(TalentState.RDYTOUPGRADE, a.talentState);
        Assert.True(a.upgradeGrp!.ActiveSelf);
        b.BtnUnlockUpgrade();

        Assert.Equal((TalentState.UNLOCKED, TalentState.RDYTOUPGRADE), (a.talentState, b.talentState));
        Assert.False(a.upgradeGrp.ActiveSelf);
        Assert.True(a.unlockBtn!.GameObject.ActiveSelf);
        Assert.Same(b, TalentRig.Menu.lastSlectedTalentItem);
    }

    [Fact]
    public void UpgradingToTheTop_ShowsMax_AndHidesEveryButton()
    {
        // With the question off, BtnUpgrade buys directly and no OK press is needed.
        AskBeforeSpendingGems(false);
        // One level below the top of 10, so a single upgrade reaches it. The parent,
        // offline_hours, is given level 1 as well, since this row depends on it.
        TalentRig.SetLevel("offline_bonus", 9);
        TalentRig.SetLevel("offline_hours", 1);
        var row = TalentRig.Row("offline_bonus");
        row.Populate(TalentRig.Talent("offline_bonus"));
        TalentRig.Purse(0f, 1000);
        row.BtnUnlockUpgrade();

        row.BtnUpgrade();

        Assert.Equal(TalentState.MAXED, row.talentState);
        Assert.Equal("Max", row.lvlTxt!.Content);
        Assert.False(row.unlockBtn!.GameObject.ActiveSelf || row.upgradeGrp!.ActiveSelf || row.unlockCoinGrp!.ActiveSelf || row.indicator!.ActiveSelf);
        Assert.Equal(60f, TalentUtils.maxOfflineBonus);
        Assert.Null(TalentRig.Menu.lastSlectedTalentItem);
    }

    [Fact]
    public void TheBadge_CountsTheShownTalentsThatCanBeBoughtNow()
    {
        TalentRig.Purse(0f, 45);
        TalentRig.Menu.CheckIndicator();
        // The expected count is worked out from the rows themselves, leaving out hidden ones. The
        // check that it is above zero keeps the comparison from passing on two zeros.
        var buyable = TalentRig.Menu.talentItems.Count(r => r.GameObject.ActiveSelf && r.assignedTalent!.CanUnlock());

        Assert.True(buyable > 0);
        Assert.True(TalentRig.Menu.countNotice!.GameObject.ActiveSelf);
        Assert.Equal(buyable, TalentRig.Menu.countNotice.NoticeCount);

        TalentRig.Purse(0f, 0);
        TalentRig.Menu.CheckIndicator();
        Assert.False(TalentRig.Menu.countNotice.GameObject.ActiveSelf);
    }

    [Fact]
    public void UnlockingCarSwitching_WhileTheGarageIsOpen_ShowsItsSwitchButtonAtOnce()
    {
        var garage = UIGarage.Instance;
        garage.Show();
        rig.Step();
        Assert.False(garage.carSwitchBtn!.GameObject.ActiveSelf);
        // Exactly the 2000 gold that unlocking switch_cars costs. No frame is stepped after the
        // purchase, so the open garage must show its button within the same call.
        TalentRig.Purse(2000f, 0);

        TalentRig.Row("switch_cars").BtnUnlockUpgrade();

        Assert.True(TalentUtils.canSwitchCars);
        Assert.True(garage.carSwitchBtn.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLastArrivalOfATrip_RefreshesTheBadge()
    {
        TalentRig.Purse(0f, 0);
        TalentRig.Menu.CheckIndicator();
        // A credit alone leaves the badge hidden while the menu is closed, although 45 gems would
        // buy a talent. Only the end of the trip brings it up to date.
        Hillrail.Economy.Wallet.Instance.CreditGems(45);
        Assert.False(TalentRig.Menu.countNotice!.GameObject.ActiveSelf);

        rig.Train.EndOfTrip();

        Assert.True(TalentRig.Menu.countNotice.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(-3f)]
    public void TheMouseWheelOverTheList_ScrollsItDown_AndBackUp(float notches)
    {
        OpenMenu();
        rig.Step(5);
        var list = TalentRig.Menu.scrollView!;
        // The snapshot takes a window position, so the centre of the list is converted from canvas
        // coordinates to put the pointer over it.
        var over = list.RectTransform.Canvas!.CanvasToWindow(list.RectTransform.WorldRect.Center);
        var top = list.Content!.AnchoredPosition.Y;

        // The list starts at its top, so the negative notches come first. Each notch moves the
        // content by one WheelStep, three for -3, and the opposite turn has to bring it back to
        // where it began.
        rig.Game.Step(new Hillrail.Engine.Input.InputSnapshot(over, false, false, notches));
        var scrolled = list.Content.AnchoredPosition.Y;
        rig.Game.Step(new Hillrail.Engine.Input.InputSnapshot(over, false, false, -notches));

        Assert.Equal(top + notches * Hillrail.Engine.UI.ScrollRect.WheelStep, scrolled, 1);
        Assert.Equal(top, list.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void TheOpenMenu_CoversTheBars_SoTheirButtonsCannotBePressed()
    {
        var garage = UI.Instance.m_garage_btn;
        rig.Step(5);
        // Checked before the menu opens, so that the later failure to reach the garage button can
        // only come from the menu covering it.
        Assert.True(ScriptedPointer.CanReach(garage));

        OpenMenu();
        rig.Step(5);

        Assert.False(ScriptedPointer.CanReach(garage));
        Assert.True(ScriptedPointer.CanReach(TalentRig.Menu.closeBtn));
    }

    [Fact]
    public void EveryColourOfARowsText_ReadsOnTheRowsWell_AndThePricesOnTheirPlates()
    {
        // Text needs a contrast of at least 4.5 to 1: the row colours against the well, the price
        // colours against white, and white against the two button faces.
        Assert.All(TalentText.WellColours, c => Assert.True(ContrastRatio.Of(c, TalentText.Well) >= 4.5, c.ToString()));
        Assert.All(new[] { TalentText.PlateGreen, TalentText.PlateRed, Palette.Ink }, c => Assert.True(ContrastRatio.Of(c, Color.White) >= 4.5, c.ToString()));
        Assert.All(new[] { BuyFace, WaitFace }, c => Assert.True(ContrastRatio.Of(Color.White, c) >= 4.5, c.ToString()));
        // ForRow enlarges size 30 to 48 and swaps the named green for a lighter one, but leaves an
        // explicit hex colour as it is.
        Assert.Equal("<size=48>A</size><color=#80E68C>b</color><color=#123456>c</color>", TalentText.ForRow("<size=30>A</size><color=green>b</color><color=#123456>c</color>"));
    }

    private void OpenMenu()
    {
        // The frame stepped after opening lets the menu update before a test reads or presses its
        // rows.
        TalentRig.Menu.OpenTalentMenu();
        rig.Step();
    }

    private static void AskBeforeSpendingGems(bool ask)
    {
        if (ask)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
    }
}
