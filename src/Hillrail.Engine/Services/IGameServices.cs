namespace Hillrail.Engine.Services;

/// <summary>Leaderboards and achievements: the best score per board, the highest progress per achievement.</summary>
public interface IGameServices
{
    /// <summary>Reports a score; a board keeps only its best.</summary>
    void ReportScore(string leaderboardId, long score);

    /// <summary>Reports progress in percent (clamped to 0..100); an achievement keeps only its highest.</summary>
    void ReportAchievementProgress(string achievementId, double percent);

    /// <summary>The best score of a board, or null when none was reported.</summary>
    long? BestScore(string leaderboardId);

    /// <summary>The progress of an achievement in percent, 0 when none was reported.</summary>
    double AchievementProgress(string achievementId);

    /// <summary>Gives an id the name the player reads for it in the lists.</summary>
    void Describe(string id, string name);

    /// <summary>Shows the leaderboards.</summary>
    void ShowLeaderboards();

    /// <summary>Shows the achievements.</summary>
    void ShowAchievements();
}
