/*
 * Opens the shared dialog in two ways: for the garage, with the kind of purchase set beforehand,
 * and for another caller, with a title, two prices and two actions. Press invokes a button's click
 * directly, while Tap sends a touch through the window and so also tests what lies in front.
 * Before a Tap, Settle lets the pop-in finish and the layout take its place. The purse, talent
 * bonuses and currency modes are static values, set by the tests before the step that reads them.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Settings;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

// The gold-or-gems dialog as the player sees and touches it: prices in the colours of the purse, the talent
// discount, the caller-driven use, the choice of an upgrade currency, and a backdrop that keeps touches from the bars below.
public sealed class BuyDialogTests : DialogTest
{
    /// <summary>
    /// The next car costs 1,000 gold or 25 gems. A purse that holds exactly the price covers it,
    /// and 999.5 gold does not, so the balance isn't rounded up. Each currency is judged by itself.
    /// </summary>
    [Theory]
    [InlineData(1000f, 25, true, true)]
    [InlineData(1500f, 40, true, true)]
    [InlineData(999.5f, 25, false, true)]
    [InlineData(1000f, 24, true, false)]
    [InlineData(0f, 0, false, false)]
    public void APrice_IsGreenWhileThePurseCoversIt_RedOtherwise_AndReadsOnItsWhitePlate(float gold, int gems, bool goldGreen, bool gemsGreen)
    {
        Purse(gold, gems);

        OpenToBuy(Utility._Type.Car);

        foreach (var (text, green) in new[] { (Dialog.gold_txt!, goldGreen), (Dialog.gem_txt!, gemsGreen) })
        {
            var colour = PriceColour(text);
            // Comparing the green and red channels leaves the exact shades free to change; the
            // contrast check then keeps them readable on white.
            Assert.Equal(green, colour.G > colour.R);
            Assert.True(Contrast(colour, Color.White) >= 4.5, text.Content);
        }
        // The brackets of the surrounding tags pin the whole number, so that 125 would not pass
        // for 25.
        Assert.Contains(">1,000<", Dialog.gold_txt!.Content);
        Assert.Contains(">25<", Dialog.gem_txt!.Content);
    }

    /// <summary>
    /// The dialog opens on an empty purse and isn't reopened, so only RefreshCosts can turn the
    /// prices green.
    /// </summary>
    [Fact]
    public void RefreshingThePrices_FollowsThePurse()
    {
        Purse(0f, 0);
        OpenToBuy(Utility._Type.Car);
        Purse(1000f, 25);

        Dialog.RefreshCosts();

        Assert.True(PriceColour(Dialog.gold_txt!).G > PriceColour(Dialog.gold_txt!).R);
        Assert.True(PriceColour(Dialog.gem_txt!).G > PriceColour(Dialog.gem_txt!).R);
    }

    /// <summary>
    /// A ribbon needs a bonus for the very kind being bought: a car ignores the engine bonus and
    /// the reverse, and an upgrade shows none even with both set. Null stands for no ribbon; 12.5
    /// is written with two decimals.
    /// </summary>
    [Theory]
    [InlineData(Utility._Type.Car, 12.5f, 0f, "-12.50%")]
    [InlineData(Utility._Type.Engine, 0f, 3f, "-3.00%")]
    [InlineData(Utility._Type.Car, 0f, 3f, null)]
    [InlineData(Utility._Type.Engine, 12.5f, 0f, null)]
    [InlineData(Utility._Type.Upgrade, 12.5f, 3f, null)]
    public void TheRibbons_ShowTheTalentDiscountOfWhatIsBought(Utility._Type kind, float carBonus, float engineBonus, string? ribbon)
    {
        TalentUtils.newCarCostBonus = carBonus;
        TalentUtils.newEngineCostBonus = engineBonus;
        Dialog.m_type = kind;

        Dialog.Show();

        foreach (var shown in new[] { Dialog.goldBonusRibbon!, Dialog.gemBonusRibbon! })
        {
            Assert.Equal(ribbon is not null, shown.GameObject.ActiveInHierarchy);
            if (ribbon is not null)
                Assert.Equal(ribbon, shown.countText!.Content);
        }
    }

    [Fact]
    public void ACallerOpening_HidesTheRibbonsTheGarageShowed()
    {
        TalentUtils.newCarCostBonus = 10f;
        Dialog.m_type = Utility._Type.Car;
        Dialog.Show();

        // Gems come before gold, in the prices as in the actions: 50 is the gem price and 250 the
        // gold price.
        Dialog.Show(Hillrail.Garage.BuyWithGoldGems.OPEN_TYPE.SKILLSLOTUNLOCK, "Unlock Slot", 50, 250, () => { }, () => { });

        Assert.False(Dialog.goldBonusRibbon!.GameObject.ActiveInHierarchy);
        Assert.Equal("Unlock Slot", Dialog.m_text!.Content);
        Assert.Contains(">250<", Dialog.gold_txt!.Content);
        Assert.Contains(">50<", Dialog.gem_txt!.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGemButton_ShowsOnlyWhileGemsMayBeSpent(bool canBuyWithGems)
    {
        Utility.CanBuyWithGems = canBuyWithGems;

        OpenToBuy(Utility._Type.Car);

        Assert.Equal(canBuyWithGems, Dialog.gembtnLayout!.ActiveSelf);
        Assert.True(Dialog.goldbtnlayout!.ActiveSelf);
    }

    /// <summary>
    /// The second press must find nothing left to run, so a double tap can't charge twice. The
    /// unchanged counts of one car and one engine show that the garage's own purchase didn't run
    /// either.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void ACallersDialog_RunsTheActionOfThePressedButtonOnce_AndCloses(bool gold, int goldRuns, int gemRuns)
    {
        var (goldRan, gemsRan) = (0, 0);
        Dialog.Show(Hillrail.Garage.BuyWithGoldGems.OPEN_TYPE.SKILLSLOTUNLOCK, "Unlock Slot", 50, 250, () => gemsRan++, () => goldRan++);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);
        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        Assert.Equal((goldRuns, gemRuns), (goldRan, gemsRan));
        Assert.Equal(Hillrail.Garage.BuyWithGoldGems.OPEN_TYPE.NONE, Dialog.openType);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Assert.Equal((1, 1), (Utility.CarCount, Utility.EngineCount));
    }

    /// <summary>
    /// The modes start on the opposite currency, so that the expected values can only come from the
    /// press.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChoosingTheUpgradeCurrency_PutsTheCardsInThatMode_AndHidesTheDialog(bool gold)
    {
        Utility.upgrade_with_gold = !gold;
        Utility.upgrade_with_gems = gold;
        Garage.buymenu_for_upgrades = true;
        Dialog.m_type = Utility._Type.Upgrade;
        Dialog.Show();

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        Assert.Equal((gold, !gold), (Utility.upgrade_with_gold, Utility.upgrade_with_gems));
        Assert.False(Garage.buymenu_for_upgrades);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Assert.Equal(UISoundManager._SndType.BTNCLICK, UISoundManager.Instance.LastPlayed);
    }

    /// <summary>
    /// Only an engine purchase is open, but all three toggles are set, since closing has to clear
    /// them whatever was being bought.
    /// </summary>
    [Fact]
    public void Closing_ClearsTheGaragesBuyToggles()
    {
        OpenToBuy(Utility._Type.Engine);
        Garage.buymenu_for_cars = Garage.buymenu_for_engines = Garage.buymenu_for_upgrades = true;

        Dialog.Close();

        Assert.Equal((false, false, false), (Garage.buymenu_for_cars, Garage.buymenu_for_engines, Garage.buymenu_for_upgrades));
        Assert.False(Dialog.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The purse holds exactly the price, so the purchase leaves one more car and no gold.
    /// </summary>
    [Fact]
    public void TappingTheGoldButton_BuysThroughTheWindow()
    {
        Purse(1000f, 0);
        OpenToBuy(Utility._Type.Car);
        Settle();

        Tap(Dialog.goldBtn!.RectTransform);

        Assert.Equal((2, 0f), (Utility.CarCount, Utility.player_gold));
    }

    /// <summary>
    /// The touch is aimed at the middle of a menu bar button. Invoking its click would skip the
    /// backdrop; going through the window makes the dialog's cover decide, and the stats menu must
    /// stay shut.
    /// </summary>
    [Fact]
    public void WhileADialogIsOpen_TheBarsBelowItGetNoTouch()
    {
        OpenToBuy(Utility._Type.Car);
        Settle();
        var scoreButton = Screen.menuBar!.Children.Single(c => c.GameObject.Name == "ScoreBtn");

        Tap(Hillrail.Engine.UI.RectTransform.Of(scoreButton.GameObject));

        Assert.False(StatsManager.instance.statsMenu!.ActiveSelf);
    }

    /// <summary>
    /// The gem button brings up the message dialog, and the purchase waits for its OK. The second
    /// car and 100 − 25 = 75 gems appear only if the touch reaches that button and isn't caught by
    /// the buy dialog.
    /// </summary>
    [Fact]
    public void TheMessageDialog_OpensInFrontOfTheBuyDialog()
    {
        Purse(0f, 100);
        OpenToBuy(Utility._Type.Car);
        Press(Dialog.gemBtn);
        Settle();

        Tap(Message.BTN_OK!.RectTransform);

        Assert.Equal((2, 75), (Utility.CarCount, Utility.player_gems));
    }
}
