using Hillrail.Engine.Services;

namespace Hillrail.Economy;

/// <summary>The identifiers of the five achievements and three leaderboards the statistics report to.</summary>
public sealed class GameServiceIds
{
    /// <summary>A hundred trips made.</summary>
    public string TripsAchievement { get; init; } = "achievement_hundred_trips";

    /// <summary>Twenty cars bought.</summary>
    public string CarsAddedAchievement { get; init; } = "achievement_twenty_cars";

    /// <summary>Five engines bought.</summary>
    public string EnginesAddedAchievement { get; init; } = "achievement_five_engines";

    /// <summary>Fifty car upgrades.</summary>
    public string CarsUpgradedAchievement { get; init; } = "achievement_fifty_upgrades";

    /// <summary>A million gold earned.</summary>
    public string GoldAchievement { get; init; } = "achievement_million_gold";

    /// <summary>The score board.</summary>
    public string ScoreLeaderboard { get; init; } = "leaderboard_score";

    /// <summary>The trips board.</summary>
    public string TripsLeaderboard { get; init; } = "leaderboard_trips";

    /// <summary>The highest level board.</summary>
    public string LevelLeaderboard { get; init; } = "leaderboard_max_level";

    /// <summary>Gives every board and achievement the name the player reads in the lists.</summary>
    public void DescribeTo(IGameServices services)
    {
        services.Describe(TripsAchievement, "A hundred trips");
        services.Describe(CarsAddedAchievement, "Twenty cars bought");
        services.Describe(EnginesAddedAchievement, "Five engines bought");
        services.Describe(CarsUpgradedAchievement, "Fifty car upgrades");
        services.Describe(GoldAchievement, "A million gold earned");
        services.Describe(ScoreLeaderboard, "Score");
        services.Describe(TripsLeaderboard, "Trips made");
        services.Describe(LevelLeaderboard, "Highest level");
    }
}
