/*
 * Runs the game as a separate headless process several times over one data folder, so what carries
 * over between runs is what reached the disk. Between runs MakeReturningPlayer edits the settings
 * store and the save file directly, and the last run gets a clock offset in place of a real wait.
 * Run turns the last line of output into JSON, from which the tests read the train's place and the
 * return.
 */
using System.Text.Json;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;
using Hillrail.Tests.Hosting;

namespace Hillrail.Tests.Core.Resume;

// The game run as a player runs it: played, closed, and started again three hours later.
public sealed class ReturnProcessTests
{
    private const string ThreeHoursLater = "3:00:00";

    [Fact]
    public void WithTheOfflineTalentAtTwoHours_AThreeHourAbsence_ReportsATwoHourReturnWithItsTripsAndGold()
    {
        using var game = new GameProcess();
        // This run leaves behind the save file that MakeReturningPlayer reads and rewrites.
        Run(game, "--frames", "60");
        MakeReturningPlayer(game.DataDir, offlineTalentLevel: 1, withEngineer: true);
        Run(game, "--frames", "300");

        var back = Run(game, "--frames", "60", "--clock-offset", ThreeHoursLater, "--summary").GetProperty("lastReturn");

        Assert.Equal(2.0, back.GetProperty("hours").GetDouble(), 3);
        Assert.True(back.GetProperty("trips").GetInt32() > 0);
        Assert.True(back.GetProperty("gold").GetInt32() > 0);
    }

    [Fact]
    public void WithoutTheOfflineTalent_TheTrainStandsExactlyWhereItWasSaved_AfterNoTrips()
    {
        using var game = new GameProcess();
        var first = Run(game, "--frames", "60", "--summary");
        MakeReturningPlayer(game.DataDir, offlineTalentLevel: 0, withEngineer: false);
        var played = Run(game, "--frames", "400", "--tap-rate", "6", "--summary");

        var back = Run(game, "--frames", "60", "--clock-offset", ThreeHoursLater, "--summary");

        // Guards the next check: had the taps not moved the train, equal positions would prove
        // nothing about the saved place.
        Assert.True(played.GetProperty("trainX").GetDouble() > first.GetProperty("trainX").GetDouble() + 1, "the taps should have moved the train");
        Assert.Equal(played.GetProperty("trainX").GetDouble(), back.GetProperty("trainX").GetDouble(), 3);
        Assert.Equal(0, back.GetProperty("lastReturn").GetProperty("trips").GetInt32());
        Assert.Equal(0, back.GetProperty("trips").GetInt32());
    }

    // Past the beginner's first level, optionally with the first engineer on the engine, and the offline-hours
    // talent at the level asked, as a player who bought it would have them.
    private static void MakeReturningPlayer(string dataDir, int offlineTalentLevel, bool withEngineer)
    {
        var data = new PersistentData(dataDir);
        // The store is closed at the end of this block, before the next run of the game opens the
        // same settings.
        using (var store = KeyValueStore.Open(data.SettingsPath))
        {
            store.SetInt("MaxUnlockedLevel", 2);
            if (withEngineer)
            {
                store.SetInt("Car_0_engineer_ID", 0);
                store.SetInt("Engr_0_is_unlocked", 1);
                store.SetInt("Engr_0_is_assigned", 1);
            }
        }
        var save = new SaveFileReader().Read(File.ReadAllBytes(data.SaveFilePath));
        var talents = save.worldSaveData[0].ownedTalents!;
        // Removing any entry with this id first keeps the talent single, whether or not the save
        // already held it.
        talents.RemoveAll(t => t.id == "offline_hours");
        talents.Add(new TalentSaveData("offline_hours", offlineTalentLevel));
        File.WriteAllBytes(data.SaveFilePath, new SaveFileWriter().Write(save));
    }

    private static JsonElement Run(GameProcess game, params string[] args)
    {
        var (code, stdout, stderr) = game.Run(window: false, ["--headless", .. args]);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        // With no output the result is an empty object, so callers that ignore it still pass;
        // otherwise the last non-empty line has to be valid JSON.
        var line = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "{}";
        // Clone detaches the element from its document, so it can be returned and read on its own.
        return JsonDocument.Parse(line).RootElement.Clone();
    }
}
