using Hillrail.Engine.Audio;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>
/// The sounds of the track and of the engines. The track sound rides on the leading vehicle and is heard only while
/// the train moves forwards; both it and every engine's idle loop are pitched to the speed in the travel direction.
/// </summary>
public class TrainSoundManager : SceneInstance<TrainSoundManager>
{
    /// <summary>Below this speed in the travel direction the track is silent.</summary>
    public const float QuietSpeed = 0.2f;

    /// <summary>Speed, in units a second, heard at the clips' own pitch.</summary>
    public const float NormalSpeed = 3f;

    public const float MinPitch = 0.75f;
    public const float MaxPitch = 1.5f;

    public Train? m_train;

    /// <summary>The clatter loops the track sound picks from.</summary>
    public AudioClip[] trcksnd = [];

    /// <summary>The track sound's source.</summary>
    public AudioSource? tracksrc;

    /// <summary>The object carrying the track sound.</summary>
    public GameObject? TrackSnd;

    /// <summary>The vehicle the track sound rides on.</summary>
    public BaseCar? tmp;

    /// <summary>The whistle heard as each trip sets off.</summary>
    public AudioClip? whistle;

    /// <summary>The idle loop given to every engine.</summary>
    public AudioClip? engineClip;

    private readonly GameRandom random = new(0x5EED);

    private Train TrainOf => m_train ??= Train.Instance;

    /// <summary>Pitch of the track and engine sounds at the speed <paramref name="s"/> in the travel direction.</summary>
    public static float SpeedPitch(float s) => Math.Clamp(s / NormalSpeed, MinPitch, MaxPitch);

    /// <summary>True when the track is silent at the speed <paramref name="s"/> in the travel direction: standing or rolling back.</summary>
    public static bool IsTrackMuted(float s) => s < QuietSpeed;

    /// <summary>True when an engine's source is silent: its body has no idle loop and the train stands or rolls back.</summary>
    public static bool IsEngineMuted(bool noIdleSound, float s) => noIdleSound && s < QuietSpeed;

    /// <summary>The train's speed in its travel direction.</summary>
    public static float ForwardSpeed => Utility.TrainSpeed * Utility.TrainDirection;

    /// <summary>Starts the track sound on the leading vehicle.</summary>
    public virtual void InitTrackSound()
    {
        if (TrainOf.FirstCar is not null)
            ReassEignToFirstCar();
    }

    /// <summary>Follows the train's speed with the track sound, moving it to a new leading vehicle.</summary>
    public virtual void UpdateTrainSounds()
    {
        var first = TrainOf.FirstCar;
        if (first is null)
            return;
        if (first != tmp || (first.GameObject.ActiveInHierarchy && tracksrc is { IsPlaying: false }))
            ReassEignToFirstCar();
        var s = ForwardSpeed;
        var source = tracksrc!;
        source.Mute = IsTrackMuted(s);
        if (!source.Mute)
            source.Pitch = SpeedPitch(s);
    }

    /// <summary>Pitches the idle loop of engine <paramref name="id"/> to the train's speed.</summary>
    public virtual void PlayIdleSound(int id)
    {
        var engines = TrainOf.TrainEngines;
        if (id < 0 || id >= engines.Count)
            return;
        // An engine still waiting at a station has not woken, so it has no source yet.
        if (SoundOf(engines[id]) is not { source: { } source } sound)
            return;
        var s = ForwardSpeed;
        source.Pitch = SpeedPitch(s);
        source.Mute = IsEngineMuted(sound.noIdleSound, s);
    }

    /// <summary>Moves the track sound to the leading vehicle and plays a new clip there; a new trip sets off with a whistle.</summary>
    public void ReassEignToFirstCar()
    {
        var train = TrainOf;
        if (train.FirstCar is not { } first || trcksnd.Length == 0)
            return;
        if (TrackSnd is null || TrackSnd.IsDestroyed)
            MakeTrackSound();
        TrackSnd!.Transform.SetParent(first.Transform, worldPositionStays: false);
        TrackSnd.Transform.LocalPosition = default;
        var source = tracksrc!;
        source.Clip = trcksnd[random.Range(0, trcksnd.Length)];
        source.Volume = Utility.SoundVolume / 100f;
        // A vehicle still waiting at its station starts the sound when it leaves.
        if (first.GameObject.ActiveInHierarchy)
            Play(source, first != tmp && first == train.TrainCars[0]);
        tmp = first;
    }

    private void Play(AudioSource source, bool setsOff)
    {
        source.Play();
        if (setsOff && whistle is not null)
            source.PlayOneShot(whistle, 0.6f);
    }

    /// <summary>Sets the track source and every engine's source to <paramref name="t"/>.</summary>
    public void SetVolume(float t)
    {
        if (tracksrc is not null)
            tracksrc.Volume = t;
        foreach (var engine in TrainOf.TrainEngines)
        {
            if (SoundOf(engine).source is { } source)
                source.Volume = t;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        trcksnd = TrainSounds.TrackClips();
        whistle = TrainSounds.Whistle();
        engineClip = TrainSounds.EngineChuff();
        MakeTrackSound();
    }

    private void MakeTrackSound()
    {
        TrackSnd = Scene.CreateGameObject(nameof(TrackSnd), Transform);
        tracksrc = TrackSnd.AddComponent(new AudioSource { Loop = true, OutputGroup = Settings.GameAudio.TrainGroup });
    }

    // An engine gets its sound the first time it is asked for; the same one afterwards.
    private EngineSound SoundOf(BaseCar engine) =>
        engine.GameObject.GetComponent<EngineSound>() ?? engine.GameObject.AddComponent(new EngineSound { idleClip = engineClip });
}
