using Hillrail.Engine.Audio;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>
/// An engine's own sound: its idle chuff loop, playing whenever the engine is on the track. The track-sound manager
/// pitches it to the train's speed; an engine whose body has no idle loop falls silent when the train stands.
/// </summary>
public sealed class EngineSound : Component
{
    /// <summary>The loop it plays.</summary>
    public AudioClip? idleClip;

    /// <summary>Set for a body without an idle loop: silent below walking pace.</summary>
    public bool noIdleSound;

    /// <summary>The engine's source, made when the component wakes.</summary>
    public AudioSource? source;

    protected override void Awake() =>
        source = GameObject.AddComponent(new AudioSource { Clip = idleClip, Loop = true, OutputGroup = Settings.GameAudio.TrainGroup, Volume = Utility.SoundVolume / 100f });

    protected override void OnEnable()
    {
        if (source is { Clip: not null } s)
            s.Play();
    }
}
