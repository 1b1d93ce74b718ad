namespace Hillrail.Engine.Audio;

/// <summary>The output of a muted game: it opens, plays nothing and reports every voice finished.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public void Open()
    {
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void Stop(int voice)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void Dispose()
    {
    }
}
