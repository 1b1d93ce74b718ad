using System.Text.Json.Serialization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Rewards;

/// <summary>
/// One reward panel of the shop's daily rewards page: how many items it draws, of which types by weight and how
/// much, and how long it takes to refill after a claim.
/// </summary>
public sealed class DailyRewardPanel : IRewardSlotDefinition
{
    public int maxItems = 1;

    /// <summary>The refill time, read by <see cref="RefillTime"/>.</summary>
    public string coolDownTime = "";

    public string title = "";

    public DailyRewardPanelType type = DailyRewardPanelType.FREE;

    public DailyRewardItemCountData[] probabilityData = [];

    /// <summary>The draws' random numbers; seeded from the clock on first use.</summary>
    [JsonIgnore]
    public GameRandom? random;

    [JsonIgnore]
    public int MaxItems => Math.Max(maxItems, 0);

    /// <summary>The refill time; null when the text does not read as one, which leaves the panel unusable.</summary>
    [JsonIgnore]
    public TimeSpan? CoolDown => RefillTime.Parse(coolDownTime);

    private GameRandom Random => random ??= new GameRandom((ulong)(Utility.Runtime?.Clock.UtcNow.Ticks ?? 0L));

    /// <summary>
    /// A reward type drawn by weight with r in [0, total). Without any positive weight it is gold, or the last entry's
    /// type when the panel offers no gold.
    /// </summary>
    public RewardType GenerateItemTypeByProbability() => TypeAt(Random.NextFloat());

    /// <summary>The type where the draw <paramref name="unit"/> (in [0, 1)) × the total weight falls.</summary>
    public RewardType TypeAt(float unit)
    {
        var index = WeightedDraw.Pick(Array.ConvertAll(probabilityData, d => (float)d.probability), unit);
        return index >= 0 ? probabilityData[index].type : FallbackType();
    }

    /// <summary>
    /// An amount of <paramref name="t"/>: the base amount n at the highest unlocked level raised by a random share
    /// from <paramref name="factor"/> to twice it; gems step up to a multiple of 5, gold to a multiple of 10.
    /// </summary>
    public int GenerateAmount(RewardType t, float factor)
    {
        if (GetProbabilityDataByType(t) is not { } data)
            return 0;
        var n = data.GetAmountByUnlockedLevel(SaveLoadManager.LoadMaxUnlockedLevel());
        var x = n * factor;
        // A curve read below zero pays nothing rather than taking from the player.
        var amount = Math.Max((int)(Random.NextFloat() * x + x + n), 0);
        return t switch
        {
            RewardType.GEMS => Utility.RoundToNearest5th(amount),
            RewardType.GOLD => Utility.RoundToNearest10th(amount),
            _ => amount,
        };
    }

    /// <summary>The first entry of type <paramref name="t"/>; the last entry when there is none; null for a panel without entries.</summary>
    public DailyRewardItemCountData? GetProbabilityDataByType(RewardType t) =>
        Array.Find(probabilityData, d => d.type == t) ?? (probabilityData.Length > 0 ? probabilityData[^1] : null);

    private RewardType FallbackType() =>
        probabilityData.Length == 0 || Array.Exists(probabilityData, d => d.type == RewardType.GOLD) ? RewardType.GOLD : probabilityData[^1].type;
}
