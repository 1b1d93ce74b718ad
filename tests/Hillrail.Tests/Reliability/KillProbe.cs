using System.Diagnostics;
using System.Text.Json;

namespace Hillrail.Tests.Reliability;

/// <summary>
/// Plays the game in a child process (autoplay), kills it at a random moment after some saves, checks that its files read and that
/// the restarted game holds no less gold, trips and statistics than were stored at the kill, and that the stored
/// progress is no older than the last save the game logged. Every round plays on in the same folder.
/// </summary>
public sealed class KillProbe(string dataDir, int seed, ProbeSize size)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private readonly Random random = new(seed);
    private readonly List<string> faults = [];

    public KillFigures Run(int kills)
    {
        var saves = 0;
        var longest = TimeSpan.Zero;
        for (var k = 0; k < kills; k++)
        {
            var (logged, killedAt, stored) = PlayAndKill();
            saves += logged.Count;
            if (logged.Count > 0 && (stored.Played < logged[^1].Played || stored.Statistics["trips"] < logged[^1].Trips))
                faults.Add($"kill {k}: stored {stored.Played} and {stored.Statistics["trips"]} trips, below the last logged save {logged[^1].Played} and {logged[^1].Trips} trips");
            if (UnsavedPlay(logged, killedAt) is { } lost && lost > longest)
                longest = lost;
            Restart(k, stored);
        }
        var end = StoredProgress.Read(dataDir, out _);
        return new KillFigures(kills, saves, longest, end.Played, faults);
    }

    // The play lost to a kill, estimated from the pace of the round's saves: the wall time since the last save at
    // the play per wall second between the first and the last. Null with fewer than two saves to time.
    private static TimeSpan? UnsavedPlay(List<(TimeSpan At, TimeSpan Played, int Trips)> saves, TimeSpan killedAt)
    {
        if (saves.Count < 2)
            return null;
        var pace = (saves[^1].Played - saves[0].Played) / (saves[^1].At - saves[0].At);
        return (killedAt - saves[^1].At) * pace;
    }

    // A round plays until the game has logged a number of saves, then on for a random moment, and is killed.
    private (List<(TimeSpan At, TimeSpan Played, int Trips)> Logged, TimeSpan KilledAt, StoredProgress Stored) PlayAndKill()
    {
        using var game = new GameProcess(dataDir, "--autoplay", "--tap-rate", "5");
        var savesFirst = random.Next(size.MinSavesBeforeKill, size.MaxSavesBeforeKill + 1);
        var waited = Stopwatch.StartNew();
        while (StoredProgress.SaveLines(game.ErrorLines).Count < savesFirst && waited.Elapsed < Limit && game.IsRunning)
            Thread.Sleep(10);
        Thread.Sleep(TimeSpan.FromMilliseconds(random.Next(size.MaxKillMillis)));
        game.Kill();
        var stored = StoredProgress.Read(dataDir, out var fault);
        if (fault is not null)
            faults.Add(fault);
        return (StoredProgress.SaveLines(game.ErrorLines), game.KilledAt, stored);
    }

    // A restart that only looks: nothing spends, so each amount is at least what the kill left stored.
    private void Restart(int k, StoredProgress stored)
    {
        using var game = new GameProcess(dataDir, "--frames", "30", "--summary");
        var exit = game.WaitForExit(Limit);
        if (exit != 0)
        {
            faults.Add($"kill {k}: the restart ended with {exit}");
            return;
        }
        using var summary = JsonDocument.Parse(game.Output);
        var root = summary.RootElement;
        if (root.GetProperty("gold").GetSingle() < stored.Gold)
            faults.Add($"kill {k}: gold {root.GetProperty("gold").GetSingle()} after the restart, {stored.Gold} stored");
        var stats = root.GetProperty("stats");
        foreach (var (name, value) in stored.Statistics)
        {
            if (stats.GetProperty(name).GetDouble() < value)
                faults.Add($"kill {k}: {name} {stats.GetProperty(name).GetDouble()} after the restart, {value} stored");
        }
    }
}
