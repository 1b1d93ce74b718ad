using Hillrail.Core;
using Hillrail.Engine.Audio;

namespace Hillrail.Levels;

// The ambience of the day: morning birds, the rooster at sunrise, the night's crickets, and the weather's loops.
public partial class LevelBg
{
    /// <summary>Seconds from the rooster's call to the morning ambience.</summary>
    public const float RoosterLength = 2.767f;

    /// <summary>Plays the morning ambience by day, with the cycle off or in the first levels, the night's otherwise.</summary>
    public void SetDayNightSounds()
    {
        var morning = DayCycle.IsDaytime(DT) || !Utility.isDayNightOn || IsFirstLevels();
        SwitchAmbience(morning ? snd_morning : snd_night);
    }

    /// <summary>Switches to the morning ambience, unless weather has its own.</summary>
    public void PlayDaySound()
    {
        if (!WeatherMgr.instance.IsWeatherActive)
            SwitchAmbience(snd_morning);
    }

    /// <summary>Switches to the night ambience, unless weather has its own.</summary>
    public void PlayNightSound()
    {
        if (!WeatherMgr.instance.IsWeatherActive)
            SwitchAmbience(snd_night);
    }

    /// <summary>Plays <paramref name="clip"/> on the ambience source from its start, whatever played before.</summary>
    public void PlayAmbience(AudioClip clip)
    {
        if (snd_src is null)
            return;
        snd_src.Stop();
        snd_src.Clip = clip;
        snd_src.Volume = AmbienceVolume;
        snd_src.Play();
    }

    private void SwitchAmbience(AudioClip? clip)
    {
        if (snd_src is null || clip is null)
            return;
        if (snd_src.Clip != clip || !snd_src.IsPlaying)
            PlayAmbience(clip);
        playNightSound = clip == snd_night;
    }

    // Sunrise fades the night out and crows once a day; nightfall fades the day out into the crickets.
    private void QuarterSounds(int quarter, bool weather)
    {
        if (quarter == 0)
            PlayRoosterSound = false;
        else if (quarter == 1 && !PlayRoosterSound && !weather && FadedOut())
        {
            PlayOnce(snd_rooster);
            Invoke(PlayDaySound, RoosterLength);
            PlayRoosterSound = true;
        }
        else if (quarter == 3 && !playNightSound && !weather && FadedOut())
            PlayNightSound();
    }

    // Lowers the ambience by the frame's time; true once it is silent, when the volume is set back for the next sound.
    private bool FadedOut()
    {
        if (snd_src is null)
            return false;
        snd_src.Volume = Math.Max(0f, snd_src.Volume - Runtime.Time.DeltaTime);
        if (snd_src.Volume > 0f)
            return false;
        snd_src.Volume = AmbienceVolume;
        return true;
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
            PlayAmbience(clip);
    }
}
