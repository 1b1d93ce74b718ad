using Hillrail.Core;
using Hillrail.Talents;

namespace Hillrail.Tests.Economy;

// The gem actions the confirmation dialog runs charge the price of their own purchase at the moment they run, whatever
// the shared pending price says by then, and never more gems than the player holds.
[Collection("StaticState")]
public sealed class GemActionPriceTests : IDisposable
{
    private readonly RecordRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 99, 100, 2, 85)]
    [InlineData(1, 0, 100, 2, 85)]
    [InlineData(5, 15, 100, 6, 75)]
    [InlineData(1, 0, 14, 1, 14)]
    public void ACarsGemUpgrade_ChargesTheCarsOwnPrice_WhateverThePendingPriceSays(int level, int pending, int gems, int levelAfter, int gemsAfter)
    {
        var car = rig.Car;
        car.level = level;
        Utility.player_gems = gems;
        Utility.UpdateGemCost = pending;

        car.UpgradeWithGems();

        Assert.Equal((levelAfter, gemsAfter), (car.level, Utility.player_gems));
    }

    [Theory]
    [InlineData(false, 0.0, 100, 2, 50)]
    [InlineData(true, 0.0, 100, 2, 50)]
    [InlineData(true, 30.0, 100, 2, 75)]
    [InlineData(true, 45.0, 100, 2, 88)]
    [InlineData(true, 30.0, 24, 1, 24)]
    public void AnEnginesGemAction_ChargesTheOutrightOrTheQuickFinishPriceOfThisMoment(bool running, double passed, int gems, int levelAfter, int gemsAfter)
    {
        var engine = rig.Engine;
        Utility.player_gems = gems;
        if (running)
            engine.StartUpgrade();
        // The last count-down was taken at the start; the action runs later, with the pending price long out of date.
        engine.CountDown();
        Utility.UpdateGemCost = 1;
        rig.At(passed);

        engine.UpgradeCompleteWithGems();

        Assert.Equal((levelAfter, gemsAfter), (engine.level, Utility.player_gems));
    }

    [Fact]
    public void AnUpgradeWhoseTimeRanOut_IsFinishedForTheMinimumGem()
    {
        var engine = rig.Engine;
        Utility.player_gems = 10;
        engine.StartUpgrade();
        rig.At(60);
        engine.UpgradeComplete(false);

        engine.UpgradeCompleteWithGems();

        Assert.Equal((2, 9), (engine.level, Utility.player_gems));
    }

    [Fact]
    public void AnUpgradeOfNoLength_CostsTheMinimumGem_AndShowsAFullBar()
    {
        TalentUtils.engineUpgradeTimeBonus = 100f;
        var engine = rig.Engine;
        engine.StartUpgrade();

        var left = engine.CountDown();

        Assert.Equal(TimeSpan.Zero, engine.TimeToNextLevel);
        Assert.Equal(TimeSpan.Zero, left);
        Assert.Equal(0f, engine.RemainingShare);
        Assert.Equal(1, engine.GetQuickFinishGemCost());
        Assert.Equal(1, engine.GetUpgradeCompleteGemCost());
        Assert.Equal(1f, engine.UpgradeProgress);
    }
}
