namespace Hillrail.Engine.Services;

/// <summary>Game services for tests: best scores and progress in memory, and a count of the show calls.</summary>
public sealed class FakeGameServices : IGameServices
{
    private readonly Dictionary<string, long> scores = [];
    private readonly Dictionary<string, double> progress = [];

    /// <summary>The names given to ids.</summary>
    public Dictionary<string, string> Names { get; } = [];

    /// <summary>How often a list was asked to be shown.</summary>
    public int ShowCalls { get; private set; }

    public void ReportScore(string leaderboardId, long score) =>
        scores[leaderboardId] = Math.Max(score, scores.GetValueOrDefault(leaderboardId, long.MinValue));

    public void ReportAchievementProgress(string achievementId, double percent) =>
        progress[achievementId] = Math.Max(Math.Clamp(percent, 0, 100), progress.GetValueOrDefault(achievementId));

    public long? BestScore(string leaderboardId) => scores.TryGetValue(leaderboardId, out var s) ? s : null;

    public double AchievementProgress(string achievementId) => progress.GetValueOrDefault(achievementId);

    public void Describe(string id, string name) => Names[id] = name;

    public void ShowLeaderboards() => ShowCalls++;

    public void ShowAchievements() => ShowCalls++;
}
