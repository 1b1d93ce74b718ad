using Hillrail.Art;

namespace Hillrail.Talents.Screens;

/// <summary>The picture of each kind of talent on its row.</summary>
public static class TalentIcons
{
    private static readonly Dictionary<Type, IconKind> Kinds = new()
    {
        [typeof(TalentAutoClicker)] = IconKind.Play,
        [typeof(TalentAutoSelectLevels)] = IconKind.Track,
        [typeof(TalentBossLevelRewards)] = IconKind.Star,
        [typeof(TalentBossLevelTime)] = IconKind.Gauge,
        [typeof(TalentCarBulkUpgrade)] = IconKind.Car,
        [typeof(TalentCarGoldBonus)] = IconKind.Coin,
        [typeof(TalentCarUpgradeCost)] = IconKind.Wrench,
        [typeof(TalentEngineRapidUpgrade)] = IconKind.Bolt,
        [typeof(TalentEngineUpgradeCost)] = IconKind.Gear,
        [typeof(TalentIdleSpeedBonus)] = IconKind.Speedo,
        [typeof(TalentNewCarCost)] = IconKind.AddCar,
        [typeof(TalentNewEngineCost)] = IconKind.AddEngine,
        [typeof(TalentOfflineBonus)] = IconKind.Gift,
        [typeof(TalentOfflineHours)] = IconKind.Clock,
        [typeof(TalentSkinDropChance)] = IconKind.SkinPack,
        [typeof(TalentSwitchCars)] = IconKind.Swap,
        [typeof(TalentTapSpeedBonus)] = IconKind.Tap,
    };

    /// <summary>The icon of <paramref name="talent"/>'s kind; the talents' medal for a talent of no known kind.</summary>
    public static IconKind For(TalentBase talent) => Kinds.GetValueOrDefault(talent.GetType(), IconKind.Talent);
}
