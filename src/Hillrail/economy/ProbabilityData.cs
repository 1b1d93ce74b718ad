using Hillrail.Core;

namespace Hillrail.Economy;

/// <summary>The world's tuning curves: level requirements and bonuses, track lengths, and every reward table.</summary>
public sealed class ProbabilityData
{
    /// <summary>Weights of a skin pack holding 1, 2, 3, … cards.</summary>
    public float[] skinCountDrop = [];

    /// <summary>Chance, 0 to 1, that a passed boss level also gives a skin pack.</summary>
    public float skinPackBossDrop;

    public int maxPrestigeLevel = 100;

    public AnimationCurve prestigeGemRewards = new();
    public AnimationCurve prestigeGoldRewards = new();
    public AnimationCurve prestigePackRewards = new();
    public AnimationCurve fullResetRewardsGemRewards = new();
    public AnimationCurve fullResetRewardsGoldRewards = new();
    public AnimationCurve fullResetRewardsPackRewards = new();
    public AnimationCurve bossGoldReward = new();
    public AnimationCurve bossGemRewards = new();
    public AnimationCurve bossPackRewards = new();

    /// <summary>Gold to deliver in a level before the next one opens.</summary>
    public AnimationCurve levelUnlockGoldReq = new();

    /// <summary>Addition to every level's gold requirement, by prestige level.</summary>
    public AnimationCurve levelUnlockGoldReqFactor = new();

    /// <summary>Gold bonus in percent, by effective level (level + 100 × prestige level).</summary>
    public AnimationCurve levelGoldBonus = new();

    /// <summary>Experience bonus in percent, by effective level.</summary>
    public AnimationCurve levelXPBonu = new();

    /// <summary>Track vertices from station A to station B, by effective level.</summary>
    public AnimationCurve levelDistPerLevel = new();

    /// <summary>The number of cards in a skin pack, drawn by <see cref="skinCountDrop"/>; 1 when no weight is positive.</summary>
    public int getSkinCardCount(GameRandom random) => Math.Max(WeightedDraw.Pick(skinCountDrop, random.NextFloat()), 0) + 1;
}
