using Hillrail.Levels;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingLevelBg(List<string> journal) : LevelBg
{
    public override void UpdateBG() => journal.Add("UpdateBG");
}
