using Hillrail.Engine.Services;

namespace Hillrail.Tests.Engine.Services;

public class GameServicesTests
{
    private readonly FakeStore store = new();
    private readonly List<(string Title, IReadOnlyList<string> Lines)> shown = [];

    /// <summary>
    /// The pair -4 and -9 shows that a first score counts even below zero, so a missing score can't
    /// be read as 0. The value 5,000,000,000 doesn't fit in an int, though the store has only int,
    /// float and string entries. A board nobody reported to gives null.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 10, 5, 30, 20 }, 30)]
    [InlineData(new long[] { -4, -9 }, -4)]
    [InlineData(new long[] { 5_000_000_000, 7 }, 5_000_000_000)]
    public void ReportScore_KeepsTheBest_AcrossARestart(long[] scores, long best)
    {
        foreach (var s in scores)
            Services().ReportScore("distance", s);
        Assert.Equal(best, Services().BestScore("distance"));
        Assert.Null(Services().BestScore("other"));
    }

    /// <summary>
    /// Reports are held to the range 0 to 100 before the highest is kept: 150 becomes 100 and -5
    /// becomes 0. The comparison is exact, so 99.9 must come back as the same double; a trip
    /// through float would change it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40.0, 20.0 }, 40.0)]
    [InlineData(new[] { 150.0 }, 100.0)]
    [InlineData(new[] { -5.0 }, 0.0)]
    [InlineData(new[] { 12.5, 99.9, 50.0 }, 99.9)]
    public void ReportAchievementProgress_KeepsTheHighest_Clamped(double[] reports, double expected)
    {
        foreach (var p in reports)
            Services().ReportAchievementProgress("first_engine", p);
        Assert.Equal(expected, Services().AchievementProgress("first_engine"));
    }

    [Fact]
    public void ReportAchievementProgress_RejectsNaN()
    {
        // NaN needs its own check, since comparisons with it are false and clamping would let it
        // through.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => Services().ReportAchievementProgress("a", double.NaN));
        Assert.Equal("percent", e.ParamName);
    }

    [Fact]
    public void Show_ListsEveryReportedBoardAndAchievement()
    {
        var services = Services();
        services.ReportScore("distance", 1200);
        services.ReportScore("coins", 7);
        services.ReportScore("distance", 1500);
        services.ReportAchievementProgress("tunnel", 50);
        services.ShowLeaderboards();
        services.ShowAchievements();
        Assert.Equal(["Leaderboards", "Achievements"], shown.Select(s => s.Title));
        // Boards come in the order they were first reported, not by name, and a second report
        // updates its line instead of adding one. A tab parts the name from the value.
        Assert.Equal(["Distance\t1,500", "Coins\t7"], shown[0].Lines);
        Assert.Equal(["Tunnel\t50 %"], shown[1].Lines);
    }

    /// <summary>
    /// A leading "leaderboard_" or "achievement_" is dropped, underscores and dots become spaces,
    /// and the first letter is raised. When the prefix is all there is, it stays as the name, so
    /// the line is not blank.
    /// </summary>
    [Theory]
    [InlineData("leaderboard_score", "Score")]
    [InlineData("leaderboard_max_level", "Max level")]
    [InlineData("achievement_hundred_trips", "Hundred trips")]
    [InlineData("leaderboard_", "Leaderboard")]
    [InlineData("board.fast", "Board fast")]
    public void AnIdWithoutAName_ReadsAsItsWords(string id, string readable) =>
        Assert.Equal(readable, LocalGameServices.Readable(id));

    [Fact]
    public void TheLists_ShowTheNamesGivenToTheIds_AndAFinishedAchievementAsUnlocked()
    {
        var services = Services();
        services.Describe("leaderboard_score", "Score");
        services.Describe("achievement_million_gold", "A million gold earned");
        services.ReportScore("leaderboard_score", 48);
        services.ReportAchievementProgress("achievement_million_gold", 100);
        services.ReportAchievementProgress("achievement_twenty_cars", 35);

        services.ShowLeaderboards();
        services.ShowAchievements();

        Assert.Equal(["Score\t48"], shown[0].Lines);
        // The second achievement was never described, so its name is made from its id; at 100 the
        // percentage gives way to "Unlocked".
        Assert.Equal(["A million gold earned\tUnlocked", "Twenty cars\t35 %"], shown[1].Lines);
    }

    [Fact]
    public void ShowLeaderboards_PutsAListOnScreenThatATapCloses()
    {
        using var game = new ServiceGame();
        game.Services.GameServices.ReportScore("distance", 10);
        game.Services.GameServices.ShowLeaderboards();
        game.Run(0.1);
        Assert.NotNull(game.Game.Scene.FindObjectOfType<ListOverlay>());
        // A tap takes two frames, one pressed and one released, both at the same canvas point.
        game.Tap(new(500f, 900f), new(500f, 900f));
        Assert.Null(game.Game.Scene.FindObjectOfType<ListOverlay>());
    }

    /// <summary>
    /// Each call gives a new service with nothing remembered but what is in the store, which is why
    /// the tests above call it anew for every report and read.
    /// </summary>
    private LocalGameServices Services() => new(store, (title, lines) => shown.Add((title, lines)));
}
