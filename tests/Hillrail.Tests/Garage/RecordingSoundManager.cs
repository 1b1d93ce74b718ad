using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

/// <summary>The interface sounds, every one in the order asked for.</summary>
public sealed class RecordingSoundManager : UISoundManager
{
    public List<_SndType> Played { get; } = [];

    public override void PlaySnd(_SndType t)
    {
        base.PlaySnd(t);
        Played.Add(t);
    }
}
