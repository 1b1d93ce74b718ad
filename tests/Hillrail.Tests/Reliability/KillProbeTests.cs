using Hillrail.Tests.Engine.Storage;
using Xunit.Abstractions;

namespace Hillrail.Tests.Reliability;

// The reliability probe's first half: the game killed at random moments of play and restarted, in child processes
// only, so it runs beside the other tests. The test run takes its short form; HILLRAIL_PROBE=long runs the long one.
public sealed class KillProbeTests(ITestOutputHelper output)
{
    private readonly ProbeSize size = ProbeSize.FromEnvironment();

    [Fact]
    public void AGameKilledDuringPlay_RestartsWithNoLessThanItStored_AndItsFilesRead()
    {
        using var folder = new TempFolder();

        var figures = new KillProbe(folder.Path, seed: 20, size).Run(size.Kills);

        Report($"kills {figures.Kills}, saves logged {figures.Saves}, play stored at the end {figures.Played}, "
            + $"longest play lost to a kill (estimated) {figures.LongestUnsavedPlay}, faults {figures.Faults.Count}",
            figures.Faults);
        Assert.Empty(figures.Faults);
        Assert.True(figures.Saves >= size.MinSavesBeforeKill * size.Kills, "the rounds saved fewer times than they waited for");
    }

    private void Report(string line, IReadOnlyList<string> faults) => ProbeReport.Write(output, line, faults);
}
