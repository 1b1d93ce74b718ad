using Hillrail.Core;

namespace Hillrail.Levels;

// Starting, freezing, showing and hiding the sun and moon.
public partial class LevelBg
{
    /// <summary>Starts the cycle at the device's local hour: the sun or moon where that hour puts it, and the ambience of the hour.</summary>
    public void InitSunMoon() => StartCycle(Runtime.Clock.UtcNow.ToLocalTime().Hour / 24f, ClipsPerSecond());

    /// <summary>Starts the cycle frozen at 7 o'clock: the sun stands still in the morning.</summary>
    public void InitSunMoonForDayNightOFF() => StartCycle(DayCycle.FrozenHour, 0f);

    /// <summary>Shows the sun and moon.</summary>
    public void ShowSunMoon()
    {
        if (SunMoonAnim is not null)
            SunMoonAnim.Enabled = true;
    }

    /// <summary>Hides the sun and moon.</summary>
    public void HideSunMoon()
    {
        if (SunMoonAnim is not null)
            SunMoonAnim.Enabled = false;
    }

    // Each of the two clips lasts half a day.
    private float ClipsPerSecond() => (float)(1.0 / (FullDay.TotalSeconds * 0.5));

    private void StartCycle(float hour, float speed)
    {
        InitialDayHour = hour;
        DeltaStartTime = Runtime.Clock.UtcNow;
        InitialDayTime = (float)(InitialDayHour * FullDay.TotalMilliseconds);
        TrainColor = garageTrainColor;
        var (state, normalized, day) = DayCycle.SunMoonStart(hour);
        if (SunMoonAnim is not null)
        {
            SunMoonAnim.speed = speed;
            SunMoonAnim.Play(state, normalized);
        }
        if (WeatherMgr.instance.IsWeatherActive)
            return;
        var clip = day ? snd_morning : snd_night;
        if (snd_src is null || clip is null)
            return;
        snd_src.Stop();
        snd_src.Clip = clip;
        snd_src.Play();
        playNightSound = !day;
    }
}
