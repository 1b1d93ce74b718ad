/*
 * Drives the shop's daily page through claims, countdowns and advertisements, comparing the
 * player's purse before and after. The constructor opens the page, and the tests then press
 * buttons or call a panel's handlers directly, moving the rig's clock by hand to reach a refill.
 * Purse, Sum and Plus work out the expected totals from the amounts a panel shows.
 */
using Hillrail.Core;
using Hillrail.Engine.Services;
using Hillrail.Persistence;
using Hillrail.Rewards;
using Hillrail.Rewards.Screens;
using Hillrail.Skins;
using Hillrail.Tests.Skins;

namespace Hillrail.Tests.Rewards;

/// <summary>The shop's daily reward panels: a claim pays each item once, the countdown refills the panel, an advertisement pays its own panel.</summary>
public sealed class RewardPanelTests : SkinsTest
{
    public RewardPanelTests()
    {
        Shop.Show();
        Shop.onBtn(1);
        Settle();
    }

    private static UIShopMainMenu Shop => UIShopMainMenu.Instance;

    private static UIShopDailyMenu Page => Shop.dailyMenu!;

    private static DailyRewards Rewards => World.dailyRewardsData;

    private static (long Gold, int Gems, int Packs) Purse() => ((long)Utility.player_gold, Utility.player_gems, Save.GetOwnedSkinPacks());

    /// <summary>
    /// Hidden items are left out, as they are not part of the offer. A type the panel does not show
    /// sums to 0.
    /// </summary>
    private static (long Gold, int Gems, int Packs) Sum(UIShopRewardPanel panel)
    {
        var items = panel.items.Where(i => i.GameObject.ActiveSelf).ToList();
        int Of(RewardType t) => items.Where(i => i.rewardType == t).Sum(i => i.rewardAmount);
        return (Of(RewardType.GOLD), Of(RewardType.GEMS), Of(RewardType.SKINPACKS));
    }

    private static (long, int, int) Plus((long Gold, int Gems, int Packs) a, (long Gold, int Gems, int Packs) b) => (a.Gold + b.Gold, a.Gems + b.Gems, a.Packs + b.Packs);

    /// <summary>
    /// Builds a separate advertisement panel from the page's prefab, filled from the saved record
    /// of that id.
    /// </summary>
    private static UIShopRewardPanel AdPanel(int id)
    {
        var panel = Page.panelPrefab!(true);
        Save.GetShopADReward(id, out var data);
        panel.Populate(id, Rewards, data, DailyRewardPanelType.ADS);
        return panel;
    }

    [Fact]
    public void AFreeClaim_PaysEachItemOnce_ThenCountsDown_AndRefillsOnceItsTimeIsOver()
    {
        var panel = Page.freeRewards[0];
        // Taken before the claim, since the claim changes the purse.
        var expected = Plus(Purse(), Sum(panel));
        Assert.True(panel.IsClaimable);

        Press(panel.claimButton);
        // Calls the handler past the button, which the first claim has hidden; the second call
        // must pay nothing.
        panel.onClaim();
        Settle(2);

        Assert.Equal(expected, Purse());
        Assert.False(panel.claimButton!.GameObject.ActiveSelf);
        // The panel refills after 15 minutes, and the frames already run leave a little less than
        // that, hence 14 minutes and some seconds.
        Assert.StartsWith("Available in\n<color=green>00:14:", panel.timerTxt!.Content);
        Rig.Clock.Advance(TimeSpan.FromMinutes(15));
        Settle(2);
        Assert.True(panel.IsClaimable);
        Assert.False(panel.hasClaimed);
    }

    [Fact]
    public void ThePanelAfterASessionAway_RefillsWhenThePageShows()
    {
        var panel = Page.freeRewards[1];
        Press(panel.claimButton);
        Shop.Close();

        // The time passes while the shop is closed, so the refill has to be noticed when the page
        // shows again.
        Rig.Clock.Advance(TimeSpan.FromHours(4.5));
        Shop.Show();
        Shop.onBtn(1);
        Settle(2);

        Assert.True(panel.IsClaimable);
        Save.GetShopFreeReward(1, out var record);
        // The refill must clear the flag in the saved record as well as the one on the panel, or
        // the two would disagree about a pending refill.
        Assert.Equal((false, false), (record.needToRegenerate, panel.needReset));
    }

    [Fact]
    public void ClaimingTheDailyPanel_SchedulesTheReminderAfterItsWholeRefillTime()
    {
        var panel = Page.freeRewards[UIShopRewardPanel.ReminderPanel];
        // Read before the press, so the due time can be measured from the moment of the claim:
        // 86400 seconds is 24 hours.
        var now = Rig.Clock.UtcNow;

        Press(panel.claimButton);

        var reminder = ((FakeLocalNotifications)Rig.Runtime.Services.Notifications).Scheduled[UIShopRewardPanel.ReminderId];
        Assert.Equal(("Daily reward", "Collect your daily reward!"), (reminder.Title, reminder.Body));
        Assert.Equal(TimeSpan.FromSeconds(86400), reminder.DueUtc - now);
    }

    [Fact]
    public void AnAdvertisement_PaysOnlyThePanelThatStartedIt_AndOnlyOnce()
    {
        // The same reward fills two slots, so the panels with ids 0 and 1 differ in which was
        // pressed, not in what they are set up from.
        Rewards.adRewards = [Rewards.adRewards[0], Rewards.adRewards[0]];
        Data.adRewardSlots = Rewards.adRewards;
        var (first, second) = (AdPanel(0), AdPanel(1));
        var expected = Plus(Purse(), Sum(second));

        // The fake service finishes the advertisement within this press, so the second panel is
        // paid here. The two calls below repeat the success for the shared placement: the first
        // panel did not start it, and the second has been paid.
        Press(second.claimButton);
        first.OnAdsWatchSuccess(UIShopRewardPanel.Placement);
        second.OnAdsWatchSuccess(UIShopRewardPanel.Placement);

        Assert.Equal(expected, Purse());
        Assert.Equal((false, true), (first.hasClaimed, second.hasClaimed));
        Assert.Equal([UIShopRewardPanel.Placement], ((FakeRewardedAds)Rig.Runtime.Services.Ads).Shown);
    }

    [Fact]
    public void ASkippedAdvertisement_PaysNothing()
    {
        ((FakeRewardedAds)Rig.Runtime.Services.Ads).Outcome = AdState.Skipped;
        var panel = Page.adRewards[0];
        var before = Purse();

        Press(panel.claimButton);

        Assert.Equal(before, Purse());
        // The panel stays claimable, so a skipped advertisement does not use up the reward.
        Assert.True(panel.IsClaimable);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("24:00")]
    [InlineData("")]
    public void APanelWhoseRefillTimeDoesNotRead_CannotBeClaimed(string refill)
    {
        // Set before Populate, which is given these rewards, so the new panel starts out with the
        // unreadable time.
        Rewards.freeRewards[0].coolDownTime = refill;
        var panel = Page.panelPrefab!(false);
        Save.GetShopFreeReward(0, out var data);
        panel.Populate(0, Rewards, data, DailyRewardPanelType.FREE);
        Utility.firstFreeReward = true;
        panel.Show();
        var before = Purse();

        // Calls the handler directly, so the refusal must come from the panel itself and not from
        // its button.
        panel.onClaim();

        Assert.Equal(before, Purse());
        Assert.False(panel.IsClaimable);
        Assert.False(panel.IsRdyToClaim());
        Assert.Equal("Unavailable", panel.timerTxt!.Content);
    }

    [Fact]
    public void TheBadges_ShowWhileAFreePanelCanBeClaimed()
    {
        foreach (var panel in Page.freeRewards)
            panel.onClaim();
        Shop.ShowDailyRewardsNotice();
        Assert.All(Page.shopNotices, n => Assert.False(n.GameObject.ActiveSelf));

        // Sixteen minutes passes the first panel's 15-minute refill but not the daily panel's 24
        // hours, so the badges must show without all panels being ready.
        Rig.Clock.Advance(TimeSpan.FromMinutes(16));
        Settle(1);
        Shop.ShowDailyRewardsNotice();

        Assert.All(Page.shopNotices.Append(Page.dailyRewardNotice!), n => Assert.True(n.GameObject.ActiveSelf));
    }
}
