/*
 * Keeps the best score per board and the highest progress per achievement as invariant-culture
 * text in the store, so reports and reads agree whatever the machine's language. A report compares
 * with the stored value, writes only an improvement, then adds the id to its list. The show calls
 * walk that list, read each value back and pass the finished lines to the presenter.
 */
using System.Globalization;
using Hillrail.Engine.Storage;

namespace Hillrail.Engine.Services;

/// <summary>
/// Leaderboards and achievements kept in the settings store ("games.board.&lt;id&gt;", "games.achievement.&lt;id&gt;", and the
/// id lists "games.boards", "games.achievements"); the show calls hand a titled list of lines to a presenter, each line
/// a name the player reads and its value, split by a tab. An id given no name reads as its words, without the
/// "leaderboard_" or "achievement_" in front.
/// </summary>
public sealed class LocalGameServices(IKeyValueStore store, Action<string, IReadOnlyList<string>> present) : IGameServices
{
    private const string BoardsKey = "games.boards";
    private const string AchievementsKey = "games.achievements";

    /// <summary>
    /// Held in memory only, so names must be described again in each run; until then the lists fall
    /// back to Readable.
    /// </summary>
    private readonly Dictionary<string, string> names = [];

    public void ReportScore(string leaderboardId, long score)
    {
        StoredIds.Require(leaderboardId, nameof(leaderboardId));
        // A missing or unparsable stored score reads as null, so any score then replaces it, even
        // a negative one.
        if (BestScore(leaderboardId) is { } best && best >= score)
            return;
        store.SetString(BoardKey(leaderboardId), score.ToString(CultureInfo.InvariantCulture));
        Remember(BoardsKey, leaderboardId);
    }

    public void ReportAchievementProgress(string achievementId, double percent)
    {
        StoredIds.Require(achievementId, nameof(achievementId));
        // NaN passes through Math.Clamp and fails every comparison, so it would otherwise be
        // stored as progress.
        if (double.IsNaN(percent))
            throw new ArgumentOutOfRangeException(nameof(percent), percent, $"{nameof(ReportAchievementProgress)}: '{achievementId}' needs a number of percent.");
        var clamped = Math.Clamp(percent, 0, 100);
        // The key check lets a first report of 0 through: unreported progress also reads as 0, and
        // 0 >= 0 would keep the achievement out of the list.
        if (store.HasKey(AchievementKey(achievementId)) && AchievementProgress(achievementId) >= clamped)
            return;
        store.SetString(AchievementKey(achievementId), clamped.ToString("R", CultureInfo.InvariantCulture));
        Remember(AchievementsKey, achievementId);
    }

    public long? BestScore(string leaderboardId) =>
        long.TryParse(store.GetString(BoardKey(leaderboardId)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) ? score : null;

    public double AchievementProgress(string achievementId) =>
        double.TryParse(store.GetString(AchievementKey(achievementId)), NumberStyles.Float, CultureInfo.InvariantCulture, out var p) ? p : 0;

    public void Describe(string id, string name)
    {
        StoredIds.Require(id, nameof(id));
        names[id] = name;
    }

    public void ShowLeaderboards() =>
        present("Leaderboards", [.. StoredIds.Read(store, BoardsKey).Select(id => $"{NameOf(id)}\t{BestScore(id)?.ToString("N0", CultureInfo.InvariantCulture)}")]);

    public void ShowAchievements() =>
        present("Achievements", [.. StoredIds.Read(store, AchievementsKey).Select(id => $"{NameOf(id)}\t{ProgressText(AchievementProgress(id))}")]);

    /// <summary>An id as the player reads it: "leaderboard_max_level" reads "Max level".</summary>
    public static string Readable(string id)
    {
        var words = id;
        foreach (var prefix in new[] { "leaderboard_", "achievement_" })
        {
            // The length check keeps an id that is nothing but a prefix: "leaderboard_" ends up as
            // "Leaderboard", not as an empty name.
            if (words.StartsWith(prefix, StringComparison.Ordinal) && words.Length > prefix.Length)
                words = words[prefix.Length..];
        }
        words = words.Replace('_', ' ').Replace('.', ' ').Trim();
        // An id of separators alone, such as "_._", trims to nothing and is returned unchanged.
        return words.Length == 0 ? id : char.ToUpperInvariant(words[0]) + words[1..];
    }

    private string NameOf(string id) => names.TryGetValue(id, out var name) ? name : Readable(id);

    /// <summary>
    /// 37.5 reads "37.5 %", 40 reads "40 %" and 100 reads "Unlocked".
    /// </summary>
    private static string ProgressText(double percent) =>
        percent >= 100 ? "Unlocked" : percent.ToString("0.#", CultureInfo.InvariantCulture) + " %";

    /// <summary>
    /// Adds an id once, so repeated improvements don't produce duplicate rows.
    /// </summary>
    private void Remember(string listKey, string id)
    {
        var ids = StoredIds.Read(store, listKey);
        if (ids.Contains(id))
            return;
        ids.Add(id);
        StoredIds.Write(store, listKey, ids);
    }

    private static string BoardKey(string id) => $"games.board.{id}";

    private static string AchievementKey(string id) => $"games.achievement.{id}";
}
