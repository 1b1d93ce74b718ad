using Xunit.Abstractions;

namespace Hillrail.Tests.Reliability;

/// <summary>Where the probe's figures go: the test output, and the file HILLRAIL_PROBE_REPORT names, if any.</summary>
public static class ProbeReport
{
    public static void Write(ITestOutputHelper output, string line, IReadOnlyList<string> faults)
    {
        output.WriteLine(line);
        foreach (var fault in faults)
            output.WriteLine("  " + fault);
        if (ProbeSize.ReportPath is { } path)
            File.AppendAllLines(path, [line, .. faults.Select(f => "  " + f)]);
    }
}
