using Hillrail.Economy;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingStatsManager(List<string> journal) : StatsManager
{
    public override void UpdateTotalTimePlayed() => journal.Add("UpdateTotalTimePlayed");
}
