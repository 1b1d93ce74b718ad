using Hillrail.Levels;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingBossLevel(List<string> journal) : BossLevel
{
    public override void BossLvlPassed() => journal.Add("BossLvlPassed");

    public override void BossLvlTimeUpdate() => journal.Add("BossLvlTimeUpdate");

    public override void BossLvlFailed() => journal.Add("BossLvlFailed");
}
