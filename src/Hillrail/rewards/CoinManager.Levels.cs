namespace Hillrail.Rewards;

// What the selected level adds to a collected coin, and where its gold counts towards unlocking the next level.
// The level manager keeps neither bonuses nor a gold progress yet: until it does a level adds no bonus and its
// progress is not counted here.
public partial class CoinManager
{
    /// <summary>The selected level's gold bonus, in percent.</summary>
    internal float LevelGoldBonus => 0f;

    /// <summary>The selected level's experience bonus, in percent.</summary>
    internal int LevelXPBonus => 0;

    /// <summary>Counts collected gold towards the next level.</summary>
    internal void CreditLevelGold(int gold)
    {
    }
}
