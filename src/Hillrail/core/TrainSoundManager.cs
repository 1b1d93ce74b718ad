namespace Hillrail.Core;

/// <summary>The sounds of the track and of the engines.</summary>
public class TrainSoundManager : SceneInstance<TrainSoundManager>
{
    /// <summary>Starts the track sound on the leading vehicle.</summary>
    public virtual void InitTrackSound()
    {
    }

    /// <summary>Follows the train's speed with the track sound.</summary>
    public virtual void UpdateTrainSounds()
    {
    }

    /// <summary>Pitches the idle loop of engine <paramref name="id"/> to the train's speed.</summary>
    public virtual void PlayIdleSound(int id)
    {
    }
}
