namespace Hillrail.Tests.Reliability;

/// <summary>
/// How much the reliability probe tries. The test run takes the short form; HILLRAIL_PROBE=long asks for the long
/// one, and HILLRAIL_PROBE_REPORT names a file its figures are written to.
/// </summary>
/// <param name="Kills">Rounds of play that end in a kill.</param>
/// <param name="MinSavesBeforeKill">Fewest saves a round waits for before its kill.</param>
/// <param name="MaxSavesBeforeKill">Most saves a round waits for before its kill.</param>
/// <param name="MaxKillMillis">Longest wait after those saves before the kill, in wall milliseconds.</param>
/// <param name="DamagedStarts">Starts over a damaged save file.</param>
public sealed record ProbeSize(int Kills, int MinSavesBeforeKill, int MaxSavesBeforeKill, int MaxKillMillis, int DamagedStarts)
{
    public static readonly ProbeSize Short = new(1, 1, 1, 400, 12);

    public static readonly ProbeSize Long = new(100, 0, 4, 1500, 10000);

    /// <summary>The size the environment asks for.</summary>
    public static ProbeSize FromEnvironment() =>
        Environment.GetEnvironmentVariable("HILLRAIL_PROBE") == "long" ? Long : Short;

    /// <summary>The file the figures go to, if any.</summary>
    public static string? ReportPath => Environment.GetEnvironmentVariable("HILLRAIL_PROBE_REPORT");
}
