using Hillrail.Engineers;

namespace Hillrail.Tests.Rewards;

/// <summary>An engineer's row that keeps every experience credit it receives.</summary>
public sealed class RecordingEngineer : EngineerElement
{
    public List<int> Credits { get; } = [];

    public override void GainXP(int xp) => Credits.Add(xp);
}
