using Hillrail.Levels;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingLvlMgr(List<string> journal) : LvlMgr
{
    public override void CompleteCurrentLevel() => journal.Add("CompleteCurrentLevel");
}
