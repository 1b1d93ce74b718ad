using Hillrail.Core;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingTrainSoundManager(List<string> journal) : TrainSoundManager
{
    public override void UpdateTrainSounds() => journal.Add("UpdateTrainSounds");

    public override void PlayIdleSound(int id) => journal.Add("PlayIdleSound" + " " + id);
}
