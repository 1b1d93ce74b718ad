using Hillrail.Economy;

namespace Hillrail.Tests.Economy;

public sealed class PurchaseAdvisorTests : EconomyTest
{
    // Level 1 of the first world: a 200 % gold bonus and 22.54 units of track.
    private static readonly TripModel LevelOne = new(200, 22.54);

    /// <summary>A train described by its car levels and its engines ("3" an idle engine of level 3, "3*" one whose upgrade runs).</summary>
    public sealed record Case(string Name, int[] Cars, string[] Engines, int NewCarPrice, int NewEnginePrice, int MaxEngines)
    {
        public PurchaseSituation Situation => new(Cars, [.. Engines.Select(Slot)], NewCarPrice, NewEnginePrice, 40, MaxEngines, LevelOne);

        public override string ToString() => Name;

        private static EngineSlot Slot(string e) => new(int.Parse(e.TrimEnd('*'), System.Globalization.CultureInfo.InvariantCulture), e.EndsWith('*'));
    }

    public static TheoryData<Case, PurchaseKind, int, long> Choices => new()
    {
        // 500 gold lift a level-1 car from 3 to 15 gold a trip; a second car (1000 + 500) and the engine (2500) add less.
        { new Case("fresh train", [1], ["1"], 1000, 5000, 5), PurchaseKind.CarUpgrade, 0, 500 },
        // Top-level cars, a full train: the engine's upgrade makes room, weighed with a car upgraded to 2 (2500 + 1415 + 500).
        { new Case("full train of top cars", [100, 100], ["1"], 1415, 5000, 1), PurchaseKind.EngineUpgrade, 0, 4415 },
        // At the 40-car ceiling only the engines are left to upgrade, the first of five equal ones first: level 6 costs
        // exp(1.5764 × 7) × 106.823 = 6622435.5 in 32-bit floats, rounded to 6622436 and stepped up to 6622440.
        { new Case("forty top cars", [.. Enumerable.Repeat(100, 40)], ["6", "6", "6", "6", "6"], 0, 0, 5), PurchaseKind.EngineUpgrade, 0, 6622440 },
        // A full train whose one engine is upgrading: a second engine, with a car to pull.
        { new Case("busy engine, room for one more", [100, 100], ["1*"], 1415, 5000, 2), PurchaseKind.NewEngine, 1, -1 },
    };

    public static TheoryData<Case> NothingToBuy => new()
    {
        new Case("the only engine upgrading, no room, no second engine allowed", [100, 100], ["1*"], 1415, 5000, 1),
        new Case("everything at the top", [.. Enumerable.Repeat(100, 40)], ["10", "10", "10", "10", "10"], 0, 0, 5),
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Best_IsTheWorkedChoice(Case c, PurchaseKind kind, int index, long cost)
    {
        var best = PurchaseAdvisor.Best(c.Situation);
        Assert.NotNull(best);
        Assert.Equal((kind, index), (best.Kind, best.Index));
        if (cost >= 0)
            Assert.Equal(cost, best.Cost);
    }

    [Theory]
    [MemberData(nameof(NothingToBuy))]
    public void Best_IsNoneWhenTheLimitsLeaveNothing(Case c) => Assert.Null(PurchaseAdvisor.Best(c.Situation));

    [Fact]
    public void Value_IsTheGoldPerSecondGainedPerGold()
    {
        // 3 gold in (22.54 + 2.4 + 1.95) / 2.5 + 1 = 11.756 s, then 15 gold in 11.77 s: (1.27443 - 0.25519) / 500.
        var best = PurchaseAdvisor.Best(new Case("fresh", [1], ["1"], 1000, 5000, 5).Situation)!;
        Assert.Equal(0.0020385, best.Value, 6);
    }

    [Fact]
    public void ANewEngine_IsBoughtWithItsCarAndStartsTheUpgradeToTheSlowestEngine()
    {
        // Four top cars fill an engine of level 2 that is upgrading; the new engine is weighed at level 2 and its car
        // at level 60, the first target whose car pays for the length it adds.
        var situation = new Case("second engine", [100, 100, 100, 100], ["2*"], 2000, 5000, 5).Situation;
        var best = PurchaseAdvisor.Best(situation)!;
        Assert.Equal(PurchaseKind.NewEngine, best.Kind);
        Assert.Equal(new PurchaseStep(PurchaseKind.NewEngine, 1), best.Steps[0]);
        Assert.Equal(new PurchaseStep(PurchaseKind.NewCar, 4), best.Steps[1]);
        Assert.Equal(59, best.Steps.Count(s => s == new PurchaseStep(PurchaseKind.CarUpgrade, 4)));
        Assert.Equal(new PurchaseStep(PurchaseKind.EngineUpgrade, 1), best.Steps[^1]);
        Assert.Equal(62, best.Steps.Count);
    }

    [Fact]
    public void ANewCar_IsBoughtWithItsUpgradesToTheTargetLevel()
    {
        // One level-10 car and room for another: the best new car comes with its upgrades to level 10.
        var options = PurchaseAdvisor.Options(new Case("room", [10], ["1"], 1000, 5000, 5).Situation)
            .Where(o => o.Kind == PurchaseKind.NewCar).ToList();
        Assert.Equal([2, 5, 10], options.Select(o => o.Steps.Count));
        // 1000 for the car, then 500 + 580 + 665 + 765 to level 5.
        Assert.Equal(3510, options[1].Cost);
        Assert.All(options[2].Steps.Skip(1), s => Assert.Equal(new PurchaseStep(PurchaseKind.CarUpgrade, 1), s));
    }

    [Fact]
    public void Options_NeverOfferABusyEngineNorACarBeyondTheRoom()
    {
        var options = PurchaseAdvisor.Options(new Case("full, upgrading", [3, 3], ["1*"], 1415, 5000, 1).Situation).ToList();
        Assert.DoesNotContain(options, o => o.Kind is PurchaseKind.EngineUpgrade or PurchaseKind.NewCar or PurchaseKind.NewEngine);
        Assert.Equal([0, 1], options.Select(o => o.Index));
    }
}
