/*
 * Changes the player's gold, gems and score through the main screen and the score manager, then
 * compares what each change touches. For gold and gems that is the static purse in Utility, the
 * counter on screen, the gained and spent statistics and the stored value. Gains and charges go
 * through the same call and are told apart by sign, which also decides whether a sound plays.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

public sealed class CurrencyTests : MainScreenTest
{
    /// <summary>
    /// In the last row the sum exceeds what a float can hold, so the purse stops at float.MaxValue
    /// instead of becoming infinite, and the counter reads MAXED. The statistic still takes the
    /// full 3e38.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 150f, "150", 50f, 0f)]
    [InlineData(100f, -30f, 70f, "70", 0f, 30f)]
    [InlineData(99_999_000f, 1_000f, 100_000_000f, "100Mn", 1_000f, 0f)]
    [InlineData(2.5e9f, 0f, 2.5e9f, "2.5Bn", 0f, 0f)]
    [InlineData(3e38f, 3e38f, float.MaxValue, "MAXED", 3e38f, 0f)]
    public void ChangePlayerGold_UpdatesThePurseTheCounterTheStatisticsAndTheStore(
        float start, float change, float gold, string shown, float gained, float spent)
    {
        Utility.player_gold = start;

        Screen.ChangePlayerGold(change);

        Assert.Equal(gold, Utility.player_gold);
        Assert.Equal(shown, Screen.playergold_txt!.Content);
        Assert.Equal((gained, spent), (StatsManager.instance.totalgoldgained, StatsManager.instance.totalgoldspent));
        Assert.Equal(gold, SaveLoadManager.LoadPlayerGold());
    }

    [Theory]
    [InlineData(-5f, UISoundManager._SndType.GOLDCHANGE)]
    [InlineData(5f, null)]
    public void OnlyACharge_PlaysTheGoldChangeSound(float change, UISoundManager._SndType? sound)
    {
        Utility.player_gold = 10f;

        Screen.ChangePlayerGold(change);

        Assert.Equal(sound, UISoundManager.Instance.LastPlayed);
    }

    [Fact]
    public void AGoldChange_TellsTheBus()
    {
        var posts = 0;
        EventManager.Instance.Subscribe(this, (_, _) => posts++, EventList.GainGold);

        Screen.ChangePlayerGold(1f);

        Assert.Equal(1, posts);
    }

    /// <summary>
    /// The gem counter writes plain digits, so 1234 has no separator. A change of zero counts
    /// neither as gain nor as charge and stays silent.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15, 5, 0, null)]
    [InlineData(10, -4, 6, 0, 4, UISoundManager._SndType.GOLDCHANGE)]
    [InlineData(1234, 0, 1234, 0, 0, null)]
    public void ChangePlayerGems_ShowsTheNewCountAtOnce_AndStoresIt(int start, int change, int gems, int gained, int spent, UISoundManager._SndType? sound)
    {
        Utility.player_gems = start;

        Screen.ChangePlayerGems(change);

        Assert.Equal(gems, Utility.player_gems);
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), Screen.playergem_txt!.Content);
        Assert.Equal((gained, spent), (StatsManager.instance.totalgemsgained, StatsManager.instance.totalgemsspent));
        Assert.Equal(gems, SaveLoadManager.LoadPlayerGems());
        Assert.Equal(sound, UISoundManager.Instance.LastPlayed);
    }

    [Fact]
    public void TheScoreButton_ShowsTheLoadedScore_AndFollowsAddedPoints()
    {
        Assert.Equal("0", Screen.score_txt!.Content);

        // The 2,500 points count fivefold for this kind of score, giving 12,500, which the button
        // shortens to 12.5K.
        ScoreManager.AddScore(Screen.score_txt, ScoreManager.ScoreType.TRAIN_REACHED_DEST, 2_500, 0f);

        Assert.Equal("12.5K", Screen.score_txt.Content);
    }
}
