using System.Text.Json;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Hosting;

namespace Hillrail.Tests.Talents;

// The game run as a player runs it: the scripted player buys the offline-hours talent in the talent menu, the game
// is closed, and started again three hours later.
public sealed class OfflineHoursTalentProcessTests
{
    [Fact]
    public void BuyingTheOfflineHoursTalent_MakesAThreeHourAbsencePayTheTwoHoursItAllows()
    {
        using var game = new GameProcess();
        Run(game, "--frames", "60");
        MakePlayerWithGoldAndAnEngineer(game.DataDir);

        var bought = Run(game, "--frames", "2400", "--autoplay", "--tap-rate", "5", "--summary");
        var back = Run(game, "--frames", "60", "--clock-offset", "3:00:00", "--summary");

        Assert.Equal(1, bought.GetProperty("talents")[0].GetProperty("level").GetInt32());
        Assert.Equal(2.0, bought.GetProperty("maxOfflineHours").GetDouble(), 3);
        var away = back.GetProperty("lastReturn");
        Assert.Equal(2.0, away.GetProperty("hours").GetDouble(), 3);
        Assert.True(away.GetProperty("trips").GetInt32() > 0);
        Assert.True(away.GetProperty("gold").GetInt32() > 0);
    }

    // Past the level the talents need, with enough gold that the talent's 500 is a small share of it, and an engineer
    // on the engine so that the train travels by itself; the guided phase of the first action slot is behind the
    // player, so its gift of gold does not send the player to the garage first.
    private static void MakePlayerWithGoldAndAnEngineer(string dataDir)
    {
        using var store = KeyValueStore.Open(new PersistentData(dataDir).SettingsPath);
        store.SetInt("MaxUnlockedLevel", 10);
        store.SetFloat("PlayerGoldf", 2500f);
        store.SetInt("Car_0_engineer_ID", 0);
        store.SetInt("Engr_0_is_unlocked", 1);
        store.SetInt("Engr_0_is_assigned", 1);
        store.SetInt("Phase_2_completed", 1);
    }

    private static JsonElement Run(GameProcess game, params string[] args)
    {
        var (code, stdout, stderr) = game.Run(window: false, ["--headless", .. args]);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        var line = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "{}";
        return JsonDocument.Parse(line).RootElement.Clone();
    }
}
