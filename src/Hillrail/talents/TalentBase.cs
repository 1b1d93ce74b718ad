using Hillrail.Economy;
using Hillrail.Persistence;
using System.Text.Json.Serialization;

namespace Hillrail.Talents;

/// <summary>
/// One talent of the world as its definition gives it: prices and requirements by level, the effect curve, the texts,
/// and its place in the talent tree. <see cref="talentClass"/> names which of the game's talents it is, and the world
/// loader makes it an instance of that class (<see cref="Create"/>), which gives the talent its effect and its texts.
/// A plain instance of this class is a talent without effect, as a link read by id is until the loader resolves it.
/// </summary>
public partial class TalentBase
{
    /// <summary>The seventeen kinds of talent a world can hold.</summary>
    public static readonly IReadOnlyList<Type> TalentTypes =
    [
        typeof(TalentAutoClicker), typeof(TalentAutoSelectLevels), typeof(TalentBossLevelRewards), typeof(TalentBossLevelTime),
        typeof(TalentCarBulkUpgrade), typeof(TalentCarGoldBonus), typeof(TalentCarUpgradeCost), typeof(TalentEngineRapidUpgrade),
        typeof(TalentEngineUpgradeCost), typeof(TalentIdleSpeedBonus), typeof(TalentNewCarCost), typeof(TalentNewEngineCost),
        typeof(TalentOfflineBonus), typeof(TalentOfflineHours), typeof(TalentSkinDropChance), typeof(TalentSwitchCars), typeof(TalentTapSpeedBonus),
    ];

    /// <summary>The names of the seventeen kinds, as a definition's <see cref="talentClass"/> gives them.</summary>
    public static readonly IReadOnlyList<string> TalentClasses = [.. TalentTypes.Select(type => type.Name)];

    public string talentClass = "";

    /// <summary>The class of the kind named <paramref name="name"/>; none for a name that is no kind of talent.</summary>
    public static Type? ClassNamed(string? name) => TalentTypes.FirstOrDefault(type => type.Name == name);

    /// <summary>0: one upgrade price; otherwise the level from which the second price applies.</summary>
    public int upgradeCurrencySplitLevel;

    public string icon = "";
    public CurrencyCost[] upgradeCurrencyCost = [];
    public CurrencyCost unlockCurrencyCost = new();
    public TalentUnlockRequirement reqs = new();

    /// <summary>[0] is the effect value by talent level.</summary>
    public AnimationCurve[] effectValue = [];

    /// <summary>The talent that must be unlocked before this one shows; written by id in the definition.</summary>
    [JsonConverter(typeof(TalentReferenceConverter))]
    public TalentBase? requiredTalent;

    /// <summary>The talent whose row shows once this one is unlocked; written by id in the definition.</summary>
    [JsonConverter(typeof(TalentReferenceConverter))]
    public TalentBase? childTalent;

    /// <summary>False for a one-time talent, owned once unlocked.</summary>
    public bool upgradable;

    /// <summary>The talent's key in the save file.</summary>
    public string id = "";

    /// <summary>The stored state, level 0 while locked; the save file gives it at start.</summary>
    [JsonIgnore]
    public TalentSaveData data;

    public string talentName = "";
    public int maxLevel = 1;
    public string lockedDescription = "";
    public string maxedDescription = "";
    public string ownedDescription = "";
    public string unlockedDescription = "";
    public string upgradeDescription = "";
}
