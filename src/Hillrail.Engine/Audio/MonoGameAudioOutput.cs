using Microsoft.Xna.Framework.Audio;

namespace Hillrail.Engine.Audio;

/// <summary>The sound device, through MonoGame's OpenAL sound effects: one sound effect per clip, one instance per voice.</summary>
public sealed class MonoGameAudioOutput : IAudioOutput
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly Dictionary<int, SoundEffectInstance> instances = [];

    /// <summary>Makes and plays a short silence, which is what opens OpenAL; MonoGame throws here when there is no device.</summary>
    public void Open()
    {
        using var probe = new SoundEffect(new byte[128], AudioClip.SampleRate, AudioChannels.Mono);
        using var instance = probe.CreateInstance();
        instance.Volume = 0f;
        instance.Play();
        instance.Stop();
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        var instance = EffectOf(clip).CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Pitch = AudioMath.RateToOctaves(pitch);
        try
        {
            instance.Play();
            instances[voice] = instance;
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is skipped rather than stopping the game.
            instance.Dispose();
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (instances.TryGetValue(voice, out var instance))
            instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (instances.TryGetValue(voice, out var instance))
            instance.Pitch = AudioMath.RateToOctaves(pitch);
    }

    public void Stop(int voice)
    {
        if (!instances.Remove(voice, out var instance))
            return;
        instance.Stop();
        instance.Dispose();
    }

    public bool IsPlaying(int voice) =>
        instances.TryGetValue(voice, out var instance) && instance.State == SoundState.Playing;

    public void Dispose()
    {
        foreach (var instance in instances.Values)
            instance.Dispose();
        instances.Clear();
        foreach (var effect in effects.Values)
            effect.Dispose();
        effects.Clear();
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
        {
            effect = new SoundEffect(clip.ToPcm16(), AudioClip.SampleRate, AudioChannels.Mono);
            effects[clip] = effect;
        }
        return effect;
    }
}
