namespace Hillrail.Persistence;

// Lifetime statistics and the score. Every statistic reads 0 when absent.
public static partial class SaveLoadManager
{
    /// <summary>The most score a loaded game can hold.</summary>
    public const int MaxGameScore = 1000000000;

    private const string GameScoreKey = "GameScore";
    private const string TotalPlayedTimeKey = "totalplayedtime";

    /// <summary>Stores a whole-number statistic under its own key, for example "trips".</summary>
    public static void SaveStatistic(string key, int value) => Store.SetInt(IntStatisticKey(key), value);

    /// <summary>A whole-number statistic, 0 when absent; a count below 0 reads as 0.</summary>
    public static int LoadStatistic(string key)
    {
        var count = Store.GetInt(IntStatisticKey(key));
        return count >= 0 ? count : Corrected(key, count, 0);
    }

    /// <summary>Stores a gold statistic under its own key, for example "totalgoldgained".</summary>
    public static void SaveStatistic(string key, float value) => Store.SetFloat(FloatStatisticKey(key), value);

    /// <summary>A gold statistic, 0 when absent, held to 0 up to the largest finite float.</summary>
    public static float LoadFloatStatistic(string key)
    {
        var value = Store.GetFloat(FloatStatisticKey(key));
        return value is >= 0f and <= float.MaxValue ? value : Corrected(key, value, value > 0f ? float.MaxValue : 0f);
    }

    /// <summary>Stores the total time played.</summary>
    public static void SaveTotalPlayedTime(TimeSpan played) => Store.SetString(TotalPlayedTimeKey, TimeSpanToText(played));

    /// <summary>The total time played; zero when absent, unreadable or negative.</summary>
    public static TimeSpan LoadTotalPlayedTime()
    {
        var played = TextToTimeSpan(Store.GetString(TotalPlayedTimeKey, ZeroTimeSpanText));
        return played >= TimeSpan.Zero ? played : Corrected(TotalPlayedTimeKey, played, TimeSpan.Zero);
    }

    /// <summary>Stores the score.</summary>
    public static void SaveGameScore(int score) => Store.SetInt(GameScoreKey, score);

    /// <summary>The stored score as its absolute value, at most <see cref="MaxGameScore"/>.</summary>
    public static int LoadGameScore() => Math.Min(SaturatingAbs(Store.GetInt(GameScoreKey)), MaxGameScore);

    private static string IntStatisticKey(string key) =>
        key is "cars_reached_dest" or "engines_reached_dest" or "trips" or "totalgemsgained" or "totalgemsspent"
            or "bosslvlpassed" or "bosslvlfailed" or "carsadded" or "enginesadded" or "engineupgradedcount"
            or "carsupgradedcount" or "besttimepercentlvl" or "maxlvlreached" or "maxengineslvlreached"
            or "maxcarslvlreached"
            ? key
            : throw NotAStatistic(key);

    private static string FloatStatisticKey(string key) =>
        key is "totalgoldgained" or "totalgoldspent" or "besttimepercent" ? key : throw NotAStatistic(key);

    private static ArgumentException NotAStatistic(string key) =>
        new($"'{key}' is not a statistic of that kind.", nameof(key));
}
