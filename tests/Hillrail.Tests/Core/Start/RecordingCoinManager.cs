using Hillrail.Rewards;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingCoinManager(List<string> journal) : CoinManager
{
    public override void UpdateCoinPool() => journal.Add("UpdateCoinPool");
}
