/*
 * Covers gold earned while the game was closed, from the menu that shows and pays it to the
 * advertisement that pays the same amount again. Menu.Show puts up the gold and OnClaim credits
 * and saves it. An offer created afterwards picks up Utility.offlineBonusGold, which the claim
 * leaves in place for it. Purse, offered gold and advertisement flag are static state shared by
 * the menu and the offer, so the tests set them before creating an offer.
 */
using Hillrail.Core;
using Hillrail.Engine.Services;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Talents;
using Hillrail.Tests.Core.Resume;
using Hillrail.Tests.Engine.Physics;

namespace Hillrail.Tests.Rewards;

// The return menu that pays the offline gold, and the advertisement offer that pays it once more.
[Collection(PhysicsCollection.Name)]
public sealed class ReturnMenuTests : IDisposable
{
    private readonly ResumeRig rig = new();

    public ReturnMenuTests() => rig.Start();

    public void Dispose() => rig.Dispose();

    private static UIOnreturnMenu Menu => UIOnreturnMenu.Instance;

    /// <summary>
    /// The cast gives access to the fake's switches: whether an advertisement is ready, how it
    /// ends, and which placements were shown.
    /// </summary>
    private FakeRewardedAds Ads => (FakeRewardedAds)rig.Rig.Runtime.Services.Ads;

    [Fact]
    public void AReturnWorthNoGold_ShowsNoMenu_AndLeavesTheOfferedGold()
    {
        // An arbitrary amount that would be overwritten if Show stored its 0 gold before deciding
        // not to open.
        Utility.offlineBonusGold = 77f;

        Menu.Show(1f, 0, 0);

        Assert.False(Menu.IsOpen);
        Assert.Equal(77f, Utility.offlineBonusGold);
    }

    [Fact]
    public void TheBody_TellsTheHoursOfTheAllowance_AndTheTrips()
    {
        TalentUtils.maxOfflineHours = 4f;

        Assert.Equal("Your train has travelled for <color=green> 2.50/4.00 Hours</color> and made <color=green>37 trips.</color>",
            UIOnreturnMenu.BodyText(2.5f, 37));
    }

    [Fact]
    public void TheGold_AppearsOnceItsBarHasFilled()
    {
        Menu.Show(2.5f, 37, 1500);
        Assert.True(Menu.IsOpen);
        // The amount is already written while its group is hidden, so only the group's visibility
        // waits for the bar.
        Assert.False(Menu.goldLayoutGroup!.ActiveSelf);
        Assert.Equal(Utility.GetShortGold(1500), Menu.goldTxt!.Content);

        rig.Rig.Step(100);

        Assert.True(Menu.goldLayoutGroup.ActiveSelf);
        Assert.Equal(1f, Menu.progressBar!.FillAmount);
    }

    [Fact]
    public void Claiming1500_AddsExactly1500_ThenTheAdvertisementAdds1500More_AndTheOfferGoes()
    {
        Utility.player_gold = 100f;
        Menu.Show(1f, 3, 1500);
        Menu.OnClaim();
        Assert.Equal((1600f, false), (Utility.player_gold, Menu.IsOpen));
        Assert.Equal(1600f, SaveLoadManager.LoadPlayerGold());
        // Created after the claim, so it proves that claiming leaves the offered gold in place:
        // 100 + 1500 is 1600, and the advertisement then makes 3100.
        var offer = Offer();
        Assert.True(offer.adBtnShown);

        offer.OnBtn_pressed();
        InfoConfirmMenu.Instance.Confirm();
        // The offer's removal is checked only after the dialog is confirmed and one more frame has
        // run.
        rig.Rig.Step();

        Assert.Equal(3100f, Utility.player_gold);
        Assert.Equal((0f, false), (Utility.offlineBonusGold, Utility.isAdJustStarted));
        Assert.True(offer.GameObject.IsDestroyed);
        Assert.Equal([UIOfflineBonus.Placement], Ads.Shown);
    }

    [Fact]
    public void TheAdvertisementGold_IsStoredTheMomentItIsCredited_BeforeTheDialogCloses()
    {
        Utility.offlineBonusGold = 40f;
        var offer = Offer();

        offer.OnBtn_pressed();

        // The dialog has not been confirmed yet. Closing the game at this point would not lose the
        // gold.
        Assert.Equal(40f, SaveLoadManager.LoadPlayerGold());
        Assert.Equal("<color=green>Success!</color>", InfoConfirmMenu.Instance.m_title!.Content);
    }

    [Fact]
    public void NineGold_ShowsTheMenu_ButTheOfferIsRemovedAtTheNextStart()
    {
        Menu.Show(1f, 1, 9);
        Assert.True(Menu.IsOpen);

        // Offer() runs one frame, and by its end the offer has removed itself. 9 gold is enough
        // for the menu but too little for an offer, whereas the 40 used in other tests is
        // accepted.
        Assert.True(Offer().GameObject.IsDestroyed);
    }

    [Fact]
    public void NoAdvertisementReady_SaysSo_AndLeavesTheFlagUnset()
    {
        Utility.offlineBonusGold = 40f;
        var offer = Offer();
        Ads.Ready = false;

        offer.OnBtn_pressed();

        Assert.False(Utility.isAdJustStarted);
        Assert.Equal("<color=green>Ads not ready</color>", InfoConfirmMenu.Instance.m_title!.Content);
        Assert.Equal(0f, Utility.player_gold);
        // The offer stays, since no advertisement was played and the gold was not paid.
        Assert.False(offer.GameObject.IsDestroyed);
    }

    [Fact]
    public void ASkippedAdvertisement_PaysNothing_AndHidesTheButton()
    {
        Utility.offlineBonusGold = 40f;
        var offer = Offer();
        Ads.Outcome = AdState.Skipped;

        offer.OnBtn_pressed();

        Assert.Equal(0f, Utility.player_gold);
        // A skip counts as the end of the offer's advertisement: the flag is cleared and the
        // button does not come back for another try.
        Assert.Equal((false, false, false), (offer.adBtn!.ActiveSelf, offer.adBtnShown, Utility.isAdJustStarted));
        Assert.Equal("OfflineBonusAdSkipped", Utility.eventData._string);
    }

    [Fact]
    public void AnotherPlacementsAdvertisement_IsNotTheOffers()
    {
        Utility.offlineBonusGold = 40f;
        // The offer only has to exist and hear about the advertisement, so its reference is not
        // kept.
        Offer();

        Ads.Show("daily_reward");

        Assert.Equal(0f, Utility.player_gold);
    }

    [Fact]
    public void GoldShownAndNotClaimed_IsOfferedAgainAtTheNextStart_AndOnlyUntilClaimed()
    {
        Utility.player_gold = 10f;
        // The purse is saved as well as set, because the restart below loads it from the store.
        SaveLoadManager.SavePlayerGold(10f);
        Menu.Show(1f, 2, 120);

        rig.Start(TimeSpan.FromHours(1));
        Assert.True(Menu.IsOpen);
        // The shown but unclaimed 120 comes back unchanged, and claiming it gives 10 + 120.
        Assert.Equal(120f, Menu.totalGold);
        Menu.OnClaim();
        Assert.Equal(130f, Utility.player_gold);

        rig.Start(TimeSpan.FromHours(1));
        // The claim used up the waiting gold, so another hour away brings no menu and no second
        // payment.
        Assert.False(Menu.IsOpen);
        Assert.Equal(130f, Utility.player_gold);
    }

    // An offer on the main screen as it starts: it reads the offered gold on its first frame.
    private UIOfflineBonus Offer()
    {
        var scene = rig.Rig.Runtime.Scenes.ActiveScene!;
        var offer = scene.CreateGameObject("Offer").AddComponent<UIOfflineBonus>();
        // The button and the text are attached before the step, so they are in place when the
        // offer runs its first frame.
        offer.adBtn = scene.CreateGameObject("AdBtn", offer.Transform);
        offer.bonusTxt = scene.CreateGameObject("BonusTxt", offer.Transform).AddComponent<Text>();
        rig.Rig.Step();
        return offer;
    }
}
