namespace Hillrail.Core;

public static partial class Utility
{
    /// <summary>Rounds up to a multiple of 10 (the name is historical): 41 → 50, 40 → 40, −7 → 0.</summary>
    public static int RoundToNearest10th(int value) => (int)(MathF.Ceiling(value / 10f) * 10f);

    /// <summary>Rounds up to a multiple of 5: 11 → 15. Prices are stepped up this way before the talent discount.</summary>
    public static int RoundToNearest5th(int value) => (int)(MathF.Ceiling(value / 5f) * 5f);

    /// <summary>The body tier of a car level: levels up to 5 are their own tier, then one tier per five levels (6 → 6, 10 → 7, 100 → 25).</summary>
    public static int carLevelToTier(int level) => level < 6 ? level : level / 5 + 5;

    /// <summary>
    /// The skin id of a vehicle body. Cars have three varieties per tier (tier 1 is ids 0 to 2, tier 2 is 3 to 5);
    /// an engine's tier is its level and it has one skin per tier.
    /// </summary>
    public static int LevelAndTypeToSkinID(int level, int carvariety, int carType) => carType switch
    {
        (int)_Type.Car => carvariety + 3 * level - 4,
        (int)_Type.Engine => level - 1,
        _ => 0,
    };
}
