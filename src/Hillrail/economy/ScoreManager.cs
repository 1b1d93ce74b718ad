using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>
/// The player's lifetime score: raised by arrivals, purchases and upgrades, capped at a billion, kept in the settings
/// store and shown in the main screen's score label.
/// </summary>
public static class ScoreManager
{
    /// <summary>What earned the points; the weight of each kind is in <see cref="PointsFor"/>.</summary>
    public enum ScoreType
    {
        CAR_REACHED_DEST = 0,
        ENGINE_REACHED_DEST = 1,
        TRAIN_REACHED_DEST = 2,
        BOSSLVL_COMPLETED = 3,
        CAR_UPGRADED = 4,
        ENGINE_UPGRADED = 5,
        CAR_ADDED = 6,
        ENGINE_ADDED = 7,
    }

    /// <summary>The score stops growing once it has reached this.</summary>
    public const int MaxScore = SaveLoadManager.MaxGameScore;

    /// <summary>The current score.</summary>
    public static int GameScore { get; set; }

    /// <summary>Reads the stored score (its absolute value, at most a billion) and, when a label is given, shows it there.</summary>
    public static void LoadScore(Text? label)
    {
        GameScore = SaveLoadManager.LoadGameScore();
        label?.SetText(GetShortScore(GameScore));
    }

    /// <summary>Stores the score.</summary>
    public static void SaveScore() => SaveLoadManager.SaveGameScore(GameScore);

    /// <summary>
    /// Adds points and stores the score. At the cap nothing is added; a sum that would leave 32 bits stops at the cap.
    /// A score just below the cap may pass it by one event's points, after which it stops growing.
    /// </summary>
    public static void IncrementGameScore(int value)
    {
        if (GameScore >= MaxScore)
            return;
        GameScore = Utility.addingWillOverflow(GameScore, value) ? MaxScore : GameScore + value;
        SaveScore();
    }

    /// <summary>
    /// Adds the points of one event and refreshes the label. <paramref name="level"/> is the selected level for arrivals,
    /// the new level for upgrades and the new number of cars or engines for purchases.
    /// </summary>
    public static void AddScore(Text? label, ScoreType t, int level, float extratime)
    {
        if (PointsFor(t, level) is { } points)
            IncrementGameScore(points);
        if (label is null)
            return;
        // Written as characters: the score changes with every vehicle that arrives.
        Span<char> text = stackalloc char[Utility.ShortTextLength];
        label.SetText(text[..Utility.WriteShortAmount(text, (float)GameScore)]);
    }

    /// <summary>The score's short text: 9,999, 12.35K, 1.23M.</summary>
    public static string GetShortScore(int num) => Utility.GetShortScore(num);

    // Engines weigh twice a car, a whole train five times; boss levels bring no points of their own.
    private static int? PointsFor(ScoreType t, int level) => t switch
    {
        ScoreType.CAR_REACHED_DEST or ScoreType.CAR_UPGRADED or ScoreType.CAR_ADDED => level,
        ScoreType.ENGINE_REACHED_DEST or ScoreType.ENGINE_UPGRADED or ScoreType.ENGINE_ADDED => 2 * level,
        ScoreType.TRAIN_REACHED_DEST => 5 * level,
        _ => null,
    };
}
