namespace Hillrail.Engine.Audio;

/// <summary>
/// Where voices are heard: the sound device or nothing. A voice is one playing clip, named by a number the
/// <see cref="AudioSystem"/> chooses. Volumes are 0..1; pitch is a playback rate (1 normal, 2 an octave up).
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Opens the device; throws when there is none.</summary>
    void Open();

    /// <summary>Starts <paramref name="clip"/> as voice <paramref name="voice"/>.</summary>
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Changes the volume of a playing voice.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Changes the pitch of a playing voice.</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>Stops a voice and lets go of it; unknown voices are ignored.</summary>
    void Stop(int voice);

    /// <summary>True while the voice is still sounding.</summary>
    bool IsPlaying(int voice);
}
