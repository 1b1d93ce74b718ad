using Hillrail.Engineers;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingSkillHotbarMgr(List<string> journal) : SkillHotbarMgr
{
    public override void UpdateHotbar() => journal.Add("UpdateHotbar");
}
