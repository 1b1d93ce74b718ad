using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

/// <summary>A sound player that keeps every interface sound it is asked for, in order.</summary>
public sealed class RecordingUISoundManager(List<UISoundManager._SndType> sounds) : UISoundManager
{
    public override void PlaySnd(_SndType t)
    {
        base.PlaySnd(t);
        sounds.Add(t);
    }
}
