/*
 * Checks how DailyRewardPanel picks a reward type by weight and turns a curve value into an
 * amount. Entry and Panel build small panels with chosen weights and flat curves, so each expected
 * number follows from the test's own data. The constructor resets the static state and installs an
 * in-memory store, and the StaticState collection keeps these tests from running beside others
 * that share it.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Rewards;

namespace Hillrail.Tests.Rewards;

/// <summary>What a reward panel draws: the type by weight, and amounts that grow along the panel.</summary>
[Collection("StaticState")]
public sealed class DailyRewardPanelTests
{
    public DailyRewardPanelTests()
    {
        StaticState.Reset();
        SaveLoadManager.Store = new MemoryKeyValueStore();
    }

    /// <summary>
    /// Both keys hold the same amount, so the curve gives that amount at any level from 1 to 100.
    /// </summary>
    private static DailyRewardItemCountData Entry(RewardType type, int weight, float amount = 100f) =>
        new() { type = type, probability = weight, amountByMaxUnlockedLevel = new AnimationCurve(new Keyframe(1f, amount), new Keyframe(100f, amount)) };

    /// <summary>
    /// The fixed seed makes the draws repeat from run to run.
    /// </summary>
    private static DailyRewardPanel Panel(params DailyRewardItemCountData[] entries) =>
        new() { probabilityData = entries, random = new GameRandom(7) };

    /// <summary>
    /// The weights add up to 100, so gold takes draws below 0.7, gems those below 0.9 and skin
    /// packs the rest. A draw of exactly 1 still lands on the last entry.
    /// </summary>
    [Theory]
    [InlineData(0f, RewardType.GOLD)]
    [InlineData(0.699f, RewardType.GOLD)]
    [InlineData(0.7f, RewardType.GEMS)]
    [InlineData(0.899f, RewardType.GEMS)]
    [InlineData(0.9f, RewardType.SKINPACKS)]
    [InlineData(0.9999999f, RewardType.SKINPACKS)]
    [InlineData(1f, RewardType.SKINPACKS)]
    public void Weights70_20_10_SplitTheDrawInThatOrder(float unit, RewardType expected)
    {
        var panel = Panel(Entry(RewardType.GOLD, 70), Entry(RewardType.GEMS, 20), Entry(RewardType.SKINPACKS, 10));

        Assert.Equal(expected, panel.TypeAt(unit));
    }

    [Theory]
    [InlineData(new[] { RewardType.GOLD, RewardType.GEMS }, RewardType.GOLD)]
    [InlineData(new[] { RewardType.GEMS, RewardType.SKINPACKS }, RewardType.SKINPACKS)]
    public void WithoutAnyWeight_TheDrawIsGold_OrTheLastEntryWhenThereIsNoGold(RewardType[] types, RewardType expected)
    {
        var panel = Panel([.. types.Select(t => Entry(t, 0))]);

        var drawn = panel.TypeAt(0.5f);

        Assert.Equal(expected, drawn);
        Assert.NotNull(panel.GetProbabilityDataByType(drawn));
    }

    [Fact]
    public void AnAmountOfATypeThePanelLacks_IsReadFromItsLastEntry()
    {
        var panel = Panel(Entry(RewardType.GEMS, 0, 25f), Entry(RewardType.SKINPACKS, 0, 40f));

        // The panel has no gold entry, so the 40 comes from the skin packs, its last entry, and a
        // factor of 0 adds nothing.
        Assert.Equal(40, panel.GenerateAmount(RewardType.GOLD, 0f));
    }

    /// <summary>
    /// With a base of 100, a factor of 0.05 gives 105 to 110, which rounds up to 110 throughout. A
    /// factor of 0.5 gives 150 to 200.
    /// </summary>
    [Theory]
    [InlineData(0f, 100, 100)]
    [InlineData(0.05f, 110, 110)]
    [InlineData(0.5f, 150, 200)]
    public void GoldGrowsByTheSlotsFactor_UpToTwiceIt_RoundedUpToTens(float factor, int fewest, int most)
    {
        var panel = Panel(Entry(RewardType.GOLD, 1));

        var amounts = Enumerable.Range(0, 200).Select(_ => panel.GenerateAmount(RewardType.GOLD, factor)).ToList();

        Assert.All(amounts, a => Assert.Equal(0, a % 10));
        // Both ends of the range must turn up among the 200 seeded draws, not just stay within
        // bounds.
        Assert.Equal((fewest, most), (amounts.Min(), amounts.Max()));
    }

    [Fact]
    public void ACurveReadBelowZero_PaysNothing_RatherThanTakingFromThePlayer()
    {
        var panel = Panel(Entry(RewardType.GOLD, 1, -500f));

        Assert.Equal(0, panel.GenerateAmount(RewardType.GOLD, 0.5f));
    }

    [Fact]
    public void GemsRoundUpToFives_AndSkinPacksStayAsDrawn()
    {
        var panel = Panel(Entry(RewardType.GEMS, 1, 12f), Entry(RewardType.SKINPACKS, 1, 2f));

        Assert.Equal((15, 2), (panel.GenerateAmount(RewardType.GEMS, 0f), panel.GenerateAmount(RewardType.SKINPACKS, 0f)));
    }
}
