/*
 * Keeps the best score and the furthest progress per id as culture-independent text. Each report
 * checks the id, compares with the stored value, writes only an improvement and then lists the id,
 * and the show methods walk that list. Nothing is cached here, so each answer comes from the
 * store.
 */
using System.Globalization;
using Hillrail.Engine.Storage;

namespace Hillrail.Engine.Services;

/// <summary>
/// Leaderboards and achievements kept in the settings store ("games.board.&lt;id&gt;", "games.achievement.&lt;id&gt;", and the
/// id lists "games.boards", "games.achievements"); the show calls hand a titled list of lines to a presenter.
/// </summary>
public sealed class LocalGameServices(IKeyValueStore store, Action<string, IReadOnlyList<string>> present) : IGameServices
{
    private const string BoardsKey = "games.boards";
    private const string AchievementsKey = "games.achievements";

    public void ReportScore(string leaderboardId, long score)
    {
        StoredIds.Require(leaderboardId, nameof(leaderboardId));
        // With 500 stored, 400 and 500 change nothing and 501 replaces it. A first score is kept
        // even at zero or below, because the best is then null.
        if (BestScore(leaderboardId) is { } best && best >= score)
            return;
        store.SetString(BoardKey(leaderboardId), score.ToString(CultureInfo.InvariantCulture));
        Remember(BoardsKey, leaderboardId);
    }

    public void ReportAchievementProgress(string achievementId, double percent)
    {
        StoredIds.Require(achievementId, nameof(achievementId));
        // NaN would pass through the clamp and compare false with the stored progress, so it would
        // overwrite it. Infinities are simply clamped.
        if (double.IsNaN(percent))
            throw new ArgumentOutOfRangeException(nameof(percent), percent, $"{nameof(ReportAchievementProgress)}: '{achievementId}' needs a number of percent.");
        var clamped = Math.Clamp(percent, 0, 100);
        // Missing progress reads as 0, so the key check is what lets a first report of 0 be stored
        // and listed.
        if (store.HasKey(AchievementKey(achievementId)) && AchievementProgress(achievementId) >= clamped)
            return;
        store.SetString(AchievementKey(achievementId), clamped.ToString("R", CultureInfo.InvariantCulture));
        Remember(AchievementsKey, achievementId);
    }

    /// <summary>
    /// A missing or unreadable entry fails to parse and gives null, which ReportScore treats as no
    /// score yet.
    /// </summary>
    public long? BestScore(string leaderboardId) =>
        long.TryParse(store.GetString(BoardKey(leaderboardId)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) ? score : null;

    public double AchievementProgress(string achievementId) =>
        double.TryParse(store.GetString(AchievementKey(achievementId)), NumberStyles.Float, CultureInfo.InvariantCulture, out var p) ? p : 0;

    public void ShowLeaderboards() =>
        present("Leaderboards", [.. StoredIds.Read(store, BoardsKey).Select(id => $"{id}   {BestScore(id)?.ToString("N0", CultureInfo.InvariantCulture)}")]);

    public void ShowAchievements() =>
        present("Achievements", [.. StoredIds.Read(store, AchievementsKey).Select(id => $"{id}   {AchievementProgress(id).ToString("0.#", CultureInfo.InvariantCulture)} %")]);

    /// <summary>
    /// Appends a new id once, so the lists show ids in the order first reported. The id must have
    /// passed StoredIds.Require, since a comma in it would split it on reading.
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
