namespace Hillrail.Core;

// The master volume handler, for a volume control.
public sealed partial class Train
{
    /// <summary>Sets the track, the engines, the coins, the boss countdown, the music and the interface to the volume <paramref name="t"/>, 0 to 1.</summary>
    public void OnVolumeChange(float t)
    {
        TrainSoundManager.Instance.SetVolume(t);
        Settings.UISoundManager.Instance.OnVolumeChange(t);
        Rewards.CoinManager.Instance.setVolume(t);
        if (Scene.FindObjectOfType<CountDown>()?.count_sound_src is { } countdown)
            countdown.Volume = CountDown.VolumeShare * t;
    }
}
