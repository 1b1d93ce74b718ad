/*
 * Plays the same 2,400 frames twice, once plain and once with a gold boost fired, and compares the
 * gold earned. Each run takes its gold as the difference from its opening balance. Trips must be
 * above zero and equal in both runs, so the extra gold can't come from extra trips.
 */
using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engineers;

public sealed class GoldBoostRunTests : EngineerGameTest
{
    private const int Frames = 2400;

    [Fact]
    public void ARunWithTheGoldBoostFired_PaysMoreGoldThanTheSameRunWithout()
    {
        var without = Run(fire: false);
        Start(new Hillrail.Engine.Storage.MemoryKeyValueStore());
        var with = Run(fire: true);

        Assert.True(without.Trips > 0, "the train made no trip");
        Assert.Equal(without.Trips, with.Trips);
        Assert.True(with.Gold > without.Gold, $"boosted {with.Gold}, plain {without.Gold}");
    }

    // A player taps ten times a second; a car of level 40 pays enough for the boost to show.
    private (float Gold, int Trips) Run(bool fire)
    {
        Seat(0);
        Train.TrainCarsOnly[0].m_cart_data!.level = 40;
        var boost = Made(SkillData.BONUS_TYPE.GOLD_BOOST, 100, 100, duration: "01:00:00");
        var slot = SlotWith(boost);
        var start = Utility.player_gold;
        if (fire)
            slot.BTNPressed();
        // The press is down on frames 0, 6, 12 and so on, which makes 400 presses in 2,400 frames.
        for (var frame = 0; frame < Frames; frame++)
            Rig.Step(new InputSnapshot(new Vector2(100f, 100f), frame % 6 == 0, false));
        return (Utility.player_gold - start, Train.TripsThisRun);
    }
}
