using Hillrail.Engine.Logging;

namespace Hillrail.Engine.Audio;

/// <summary>
/// The game's sound: the mixer, the voices that are playing and the output they go to. It starts muted on a
/// <see cref="NullAudioOutput"/>, and touches no device until the window host calls <see cref="Open(DebugLog, bool)"/>.
/// Once per frame it passes mixer and source changes on to the output and lets go of finished one-shots.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly List<AudioVoice> voices = [];
    private IAudioOutput output = new NullAudioOutput();
    private int nextVoice = 1;

    /// <summary>The named volume parameters and groups.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>True while nothing can be heard: not opened yet, headless, or no sound device.</summary>
    public bool IsMuted { get; private set; } = true;

    /// <summary>Voices playing now, one-shots included.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Opens the sound device when <paramref name="useDevice"/> (the window host); otherwise stays muted.</summary>
    public void Open(DebugLog log, bool useDevice)
    {
        if (useDevice)
            Open(new MonoGameAudioOutput(), log);
    }

    /// <summary>Switches to <paramref name="device"/>; if it fails to open the game runs muted and says so once in <paramref name="log"/>.</summary>
    public void Open(IAudioOutput device, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(log);
        if (!IsMuted)
            throw new InvalidOperationException($"{nameof(Open)}: a sound device is already open.");
        try
        {
            device.Open();
        }
        catch (Exception e)
        {
            // MonoGame throws NoAudioHardwareException, or whatever OpenAL's start-up throws, when there is no device.
            device.Dispose();
            log.WriteOnce("audio.muted", $"Audio: no sound device ({e.GetType().Name}: {e.Message}); the game runs muted.");
            return;
        }
        StopAll();
        output.Dispose();
        output = device;
        IsMuted = false;
    }

    /// <summary>Plays <paramref name="clip"/> once through <paramref name="group"/>, with no source to follow.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f, string group = AudioMixer.SfxGroup, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        StartVoice(null, clip, group, Math.Clamp(volume, 0f, 1f), pitch, loop: false);
    }

    /// <summary>Passes volume and pitch changes to the output and drops one-shots that have ended.</summary>
    public void Update()
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.Source is null && !output.IsPlaying(voice.Id))
            {
                output.Stop(voice.Id);
                continue;
            }
            Refresh(ref voice);
            voices[kept++] = voice;
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    public void Dispose()
    {
        StopAll();
        output.Dispose();
        output = new NullAudioOutput();
        IsMuted = true;
    }

    /// <summary>Starts a voice; <paramref name="volume"/> is before the mixer.</summary>
    internal int StartVoice(AudioSource? source, AudioClip clip, string group, float volume, float pitch, bool loop)
    {
        var voice = new AudioVoice
        {
            Id = nextVoice++,
            Source = source,
            Group = group,
            Volume = volume,
            SentVolume = volume * Mixer.GroupGain(group),
            SentPitch = pitch,
        };
        output.Play(voice.Id, clip, voice.SentVolume, pitch, loop);
        voices.Add(voice);
        return voice.Id;
    }

    internal void StopVoice(int id)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id != id)
                continue;
            voices.RemoveAt(i);
            output.Stop(id);
            return;
        }
    }

    private void Refresh(ref AudioVoice voice)
    {
        var source = voice.Source;
        var volume = source?.EffectiveVolume ?? voice.Volume * Mixer.GroupGain(voice.Group);
        if (volume != voice.SentVolume)
        {
            voice.SentVolume = volume;
            output.SetVolume(voice.Id, volume);
        }
        if (source is not null && source.Pitch != voice.SentPitch)
        {
            voice.SentPitch = source.Pitch;
            output.SetPitch(voice.Id, source.Pitch);
        }
    }

    private void StopAll()
    {
        foreach (var voice in voices)
            output.Stop(voice.Id);
        voices.Clear();
    }
}
