/*
 * Runs the two reliability probes and turns their figures into test results. Each test takes its
 * counts from the environment through ProbeSize, runs a probe with a fixed seed, writes the
 * figures out and then asserts on them. The kill probe plays in child processes over a temporary
 * folder, while the damaged-start probe runs the game inside the test process.
 */
using Hillrail.Tests.Engine.Physics;
using Hillrail.Tests.Engine.Storage;
using Xunit.Abstractions;

namespace Hillrail.Tests.Reliability;

// The reliability probe: the game killed at random moments of play, and full starts over damaged save files.
// The test run takes its short form; HILLRAIL_PROBE=long runs the long one (see ProbeSize).
[Collection(PhysicsCollection.Name)]
public sealed class ReliabilityProbeTests(ITestOutputHelper output)
{
    private readonly ProbeSize size = ProbeSize.FromEnvironment();

    [Fact]
    public void AGameKilledDuringPlay_RestartsWithNoLessThanItStored_AndItsFilesRead()
    {
        using var folder = new TempFolder();

        var figures = new KillProbe(folder.Path, seed: 20, size).Run(size.Kills);

        // Reported before the asserts, so a failing run still leaves its figures and fault lines
        // behind.
        Report($"kills {figures.Kills}, saves logged {figures.Saves}, play stored at the end {figures.Played}, "
            + $"longest play lost to a kill (estimated) {figures.LongestUnsavedPlay}, faults {figures.Faults.Count}",
            figures.Faults);
        Assert.Empty(figures.Faults);
        // The short size needs 1 × 1 = 1 logged save. The long size has a minimum of 0, so its
        // bound is 0.
        Assert.True(figures.Saves >= size.MinSavesBeforeKill * size.Kills, "the rounds saved fewer times than they waited for");
    }

    [Fact]
    public void DamagedSaveFiles_StartWithoutLosingStoredGold()
    {
        var figures = new DamagedStartProbe(seed: 20).Run(size.DamagedStarts);

        Report($"damaged starts {figures.Starts}: played as they were {figures.PlayedAsItWas}, set aside {figures.SetAside}, "
            + $"broke off {figures.BrokeOff}, faults {figures.Faults.Count}", figures.Faults);
        Assert.Empty(figures.Faults);
        // Guards against a pass in which the game took each damaged file as readable. The short
        // form's 12 starts cover each of the four kinds of damage three times.
        Assert.True(figures.SetAside > 0, "no damage was found");
    }

    private void Report(string line, IReadOnlyList<string> faults)
    {
        output.WriteLine(line);
        foreach (var fault in faults)
            output.WriteLine("  " + fault);
        if (ProbeSize.ReportPath is { } path)
            File.AppendAllLines(path, [line, .. faults.Select(f => "  " + f)]);
    }
}
