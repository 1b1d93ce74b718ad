/*
 * Checks that the run summary carries the score and the statistics under their store names, with
 * exactly 19 counters.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Startup;

namespace Hillrail.Tests.Garage;

public sealed class SummaryTests : MainScreenTest
{
    [Fact]
    public void TheRunSummary_CarriesTheScoreAndTheCountersByTheirStoreNames()
    {
        ScoreManager.GameScore = 640;
        Utility.player_gems = 5;
        // Spending is a negative change: -3 gems is counted as 3 in totalgemsspent.
        Screen.ChangePlayerGems(-3);
        StatsManager.instance.trips = 9;

        var summary = GameSummary.Build(Rig.Runtime, 1);

        Assert.Equal(640, (int)summary["score"]!);
        var stats = summary["stats"]!.AsObject();
        Assert.Equal((9, 3), ((int)stats["trips"]!, (int)stats["totalgemsspent"]!));
        Assert.Equal(19, stats.Count);
    }
}
