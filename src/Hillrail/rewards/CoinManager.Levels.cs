using Hillrail.Levels;

namespace Hillrail.Rewards;

// What the selected level adds to a collected coin, and where its gold counts towards unlocking the next level.
public partial class CoinManager
{
    /// <summary>The selected level's gold bonus, in percent.</summary>
    internal float LevelGoldBonus => LvlMgr.Instance.LEVELGOLDBONUS;

    /// <summary>The selected level's experience bonus, in percent.</summary>
    internal int LevelXPBonus => LvlMgr.Instance.LEVELXPBONUS;

    /// <summary>Delivers collected gold to the level manager, which counts it towards the next level.</summary>
    internal void CreditLevelGold(int gold) => LvlMgr.Instance.DeliverGold(gold);
}
