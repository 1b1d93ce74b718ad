using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Audio;

/// <summary>
/// Plays clips from a game object through a mixer group. It keeps its own play clock on real time, so
/// <see cref="IsPlaying"/> behaves the same with or without a sound device. It stops when disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>The lowest playback rate.</summary>
    public const float MinPitch = 0.1f;

    /// <summary>The highest playback rate.</summary>
    public const float MaxPitch = 3f;

    private float volume = 1f;
    private float pitch = 1f;
    private int voice;
    private int playFrame;
    private AudioClip? playing;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0..1, before the mixer.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(Checked(value, nameof(Volume)), 0f, 1f);
    }

    /// <summary>Playback rate, 0.1..3: 2 is an octave up and twice as fast. The device reaches one octave either way.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(Checked(value, nameof(Pitch)), MinPitch, MaxPitch);
    }

    /// <summary>Plays the clip over and over until stopped; read when <see cref="Play"/> starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the clip as soon as the component wakes.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The mixer group the source is heard through.</summary>
    public string OutputGroup { get; set; } = AudioMixer.SfxGroup;

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping) or <see cref="Stop"/>.</summary>
    public bool IsPlaying => voice != 0;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>The volume heard: 0 when muted, else volume times the group's and the master's gain.</summary>
    public float EffectiveVolume => Mute ? 0f : volume * Runtime.Audio.Mixer.GroupGain(OutputGroup);

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off what this source was playing.</summary>
    public void Play()
    {
        var clip = Clip ?? throw new InvalidOperationException($"{nameof(Play)}: the audio source on '{GameObject.Name}' has no clip.");
        Stop();
        voice = Runtime.Audio.StartVoice(this, clip, OutputGroup, volume, pitch, Loop);
        playing = clip;
        PlaybackTime = 0f;
        playFrame = Runtime.Time.FrameCount;
    }

    /// <summary>Stops the clip; one-shots play on.</summary>
    public void Stop()
    {
        if (voice == 0)
            return;
        Runtime.Audio.StopVoice(voice);
        voice = 0;
    }

    /// <summary>Plays <paramref name="clip"/> once beside whatever is playing, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!Mute)
            Runtime.Audio.PlayOneShot(clip, volume * Math.Clamp(volumeScale, 0f, 1f), OutputGroup, pitch);
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake && Clip is not null)
            Play();
    }

    protected internal override void Update()
    {
        if (voice == 0 || playFrame == Runtime.Time.FrameCount)
            return;
        var length = playing!.Duration;
        PlaybackTime += Runtime.Time.UnscaledDeltaTime * pitch;
        if (PlaybackTime < length)
            return;
        if (Loop)
            PlaybackTime %= length;
        else
            Stop();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private static float Checked(float value, string property)
    {
        if (float.IsNaN(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{property}: NaN is not a level.");
        return value;
    }
}
