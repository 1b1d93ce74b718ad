using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Tests.Engine;

namespace Hillrail.Tests.Economy;

/// <summary>
/// The level lookups on a small world whose curves have a key at every point read, so each expected number is the
/// key's own value (or the sum of two keys) and a lookup at the wrong level or prestige shows at once.
/// </summary>
public sealed class LevelEquationsTests : EconomyTest
{
    private readonly TestRuntime runtime;

    public LevelEquationsTests() =>
        runtime = new TestRuntime(scene =>
        {
            var data = scene.CreateGameObject("DataManager").AddComponent<DataManager>();
            data.selectedWorld = new WorldData { probabilityData = Curves() };
        });

    [Theory]
    [InlineData(10, 0, 1000)]
    [InlineData(10, 1, 1250)]
    [InlineData(10, 2, 1700)]
    [InlineData(60, 0, 6000)]
    [InlineData(60, 1, 6250)]
    [InlineData(60, 2, 6700)]
    [InlineData(60, 5, 6700)] // the world's prestige levels end at 2
    public void GoldRequirement_AddsTheStoredPrestigeLevelsFactor(int level, int prestige, int gold)
    {
        SaveLoadManager.SavePrestigeLvl(prestige);
        Assert.Equal(gold, Equations.GetGoldReqPerLevel(level));
    }

    [Theory]
    [InlineData(1, 300, 210)]
    [InlineData(30, 300, 250)]
    [InlineData(49, 300, 290)]
    [InlineData(50, 300, 300)]
    [InlineData(51, 301, 301)]
    [InlineData(80, 420, 420)]
    [InlineData(150, 555, 555)]
    public void TrackLength_IsNeverShorterThanLevel50sWhileTheStationsStandAtTheLevelsOwnDistance(int level, int length, int stations)
    {
        Assert.Equal(length, Equations.GetLevelDist(level));
        Assert.Equal(stations, Equations.GetLevelDestPos(level));
    }

    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(1, 12, 9)]
    [InlineData(2, 25, 21)]
    public void LevelBonuses_CountTheSelectedLevelAcrossPrestiges(int prestige, int goldBonus, int xpBonus)
    {
        SaveLoadManager.SavePrestigeLvl(prestige);
        // The gold bonus reads the stored selection and the experience bonus the level manager's; they differ here
        // only to tell the two apart.
        SaveLoadManager.SaveSelectedLevel(7);
        Utility.SelectedLevel = 8;
        Assert.Equal(goldBonus, Equations.GetLvlGoldBonus());
        Assert.Equal(xpBonus, Equations.GetLvlXPBonus());
    }

    protected override void CleanUp() => runtime.Dispose();

    private static ProbabilityData Curves() => new()
    {
        maxPrestigeLevel = 2,
        levelUnlockGoldReq = Keys((10, 1000), (60, 6000)),
        levelUnlockGoldReqFactor = Keys((0, 0), (1, 250), (2, 700), (3, 1500)),
        levelDistPerLevel = Keys((1, 210), (30, 250), (49, 290), (50, 300), (51, 301), (80, 420), (150, 555)),
        // Each bonus has keys at both selections, so reading the other one's level gives another number.
        levelGoldBonus = Keys((7, 3), (8, 40), (107, 12), (108, 50), (207, 25), (208, 60)),
        levelXPBonu = Keys((7, 30), (8, 2), (107, 70), (108, 9), (207, 80), (208, 21)),
    };

    private static AnimationCurve Keys(params (int Time, float Value)[] keys) =>
        new([.. keys.Select(k => new Keyframe(k.Time, k.Value))]);
}
