using Hillrail.Engine.Audio;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>The sounds of the boss level's countdown: a tick for each count and a bell for the start.</summary>
public sealed class CountDown : Component
{
    /// <summary>The countdown is heard at this share of the sound level.</summary>
    public const float VolumeShare = 0.35f;

    public AudioClip? count_snd;
    public AudioClip? go_snd;
    public AudioSource? count_sound_src;

    /// <summary>One count: the tick, from its start.</summary>
    public void EachCount() => PlayFromStart(count_snd);

    /// <summary>The end of the countdown: the bell.</summary>
    public void EndedCountDown() => PlayFromStart(go_snd);

    /// <summary>Puts the countdown away.</summary>
    public void Hide() => GameObject.SetActive(false);

    protected override void Awake()
    {
        count_snd ??= TrainSounds.CountTick();
        go_snd ??= TrainSounds.CountGo();
        count_sound_src = GameObject.AddComponent(new AudioSource { OutputGroup = Settings.GameAudio.TrainGroup, Volume = VolumeShare * Utility.SoundVolume / 100f });
    }

    private void PlayFromStart(AudioClip? clip)
    {
        if (clip is null || count_sound_src is not { } source)
            return;
        source.Clip = clip;
        source.Play();
    }
}
