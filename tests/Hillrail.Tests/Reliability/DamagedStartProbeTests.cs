using Hillrail.Tests.Engine.Physics;
using Xunit.Abstractions;

namespace Hillrail.Tests.Reliability;

// The reliability probe's second half: full starts over damaged save files, in this process. The test run takes its
// short form; HILLRAIL_PROBE=long runs the long one (see ProbeSize).
[Collection(PhysicsCollection.Name)]
public sealed class DamagedStartProbeTests(ITestOutputHelper output)
{
    private readonly ProbeSize size = ProbeSize.FromEnvironment();

    [Fact]
    public void DamagedSaveFiles_StartWithoutLosingStoredGold()
    {
        var figures = new DamagedStartProbe(seed: 20).Run(size.DamagedStarts);

        Report($"damaged starts {figures.Starts}: played as they were {figures.PlayedAsItWas}, set aside {figures.SetAside}, "
            + $"broke off {figures.BrokeOff}, faults {figures.Faults.Count}", figures.Faults);
        Assert.Empty(figures.Faults);
        Assert.True(figures.SetAside > 0, "no damage was found");
    }

    private void Report(string line, IReadOnlyList<string> faults) => ProbeReport.Write(output, line, faults);
}
