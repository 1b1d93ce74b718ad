using Hillrail.Engine.Logging;

namespace Hillrail.Engine.Audio;

/// <summary>
/// The game's sound: the mixer, the voices that are playing and the output they go to. It starts muted on a
/// <see cref="NullAudioOutput"/>, and touches no device until the window host opens one. Once per frame it passes
/// mixer and source changes on to the output and lets go of finished one-shots.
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

    /// <summary>
    /// Opens <paramref name="device"/> on another thread, for <see cref="Open(Task{IAudioOutput}, DebugLog)"/> to take
    /// up: OpenAL's start takes a while and needs no window, so the window host has it done while the window opens. A
    /// device that fails to open is disposed, and the task holds its fault.
    /// </summary>
    public static Task<IAudioOutput> OpenOnAnotherThread(IAudioOutput device)
    {
        ArgumentNullException.ThrowIfNull(device);
        return Task.Run(() => Opened(device));
    }

    /// <summary>Switches to <paramref name="device"/>; if it fails to open the game runs muted and says so once in <paramref name="log"/>.</summary>
    public void Open(IAudioOutput device, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(device);
        TakeUp(() => Opened(device), log);
    }

    /// <summary>Waits for a device opened by <see cref="OpenOnAnotherThread"/> and switches to it, as <see cref="Open(IAudioOutput, DebugLog)"/> does.</summary>
    public void Open(Task<IAudioOutput> opening, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(opening);
        TakeUp(() => opening.GetAwaiter().GetResult(), log);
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

    private static IAudioOutput Opened(IAudioOutput device)
    {
        try
        {
            device.Open();
            return device;
        }
        catch
        {
            device.Dispose();
            throw;
        }
    }

    private void TakeUp(Func<IAudioOutput> open, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!IsMuted)
            throw new InvalidOperationException($"{nameof(Open)}: a sound device is already open.");
        IAudioOutput device;
        try
        {
            device = open();
        }
        catch (Exception e)
        {
            // MonoGame throws NoAudioHardwareException, or whatever OpenAL's start-up throws, when there is no device.
            log.WriteOnce("audio.muted", $"Audio: no sound device ({e.GetType().Name}: {e.Message}); the game runs muted.");
            return;
        }
        StopAll();
        output.Dispose();
        output = device;
        IsMuted = false;
    }

    private void StopAll()
    {
        foreach (var voice in voices)
            output.Stop(voice.Id);
        voices.Clear();
    }
}
