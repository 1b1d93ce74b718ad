using Hillrail.Core;

namespace Hillrail.Levels;

// Showing, pausing and hiding the weather.
public partial class WeatherMgr
{
    /// <summary>Shows one effect of <paramref name="type"/>, picked at random, in place of any other weather; clear weather only hides.</summary>
    public void ShowWeather(WEATHER_TYPE type)
    {
        var count = Of(type).Effects.Length;
        random ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks ^ 0x7EA7);
        ShowWeatherAt(type, count > 0 ? random.Range(0, count) : 0);
    }

    /// <summary>Shows effect <paramref name="index"/> of <paramref name="type"/> with its own ambience loop.</summary>
    public void ShowWeatherAt(WEATHER_TYPE type, int index)
    {
        HideActivatedWeather();
        var (effects, clips) = Of(type);
        if (effects.Length == 0)
            return;
        if (index < 0 || index >= effects.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{nameof(ShowWeatherAt)}: {type} has {effects.Length} effects.");
        activated_weatherobj = effects[index];
        activated_weatherobj.SetActive(true);
        IsWeatherActive = true;
        activeWeather = type;
        activeIndex = index;
        ambient_reduce = type == WEATHER_TYPE.RAIN ? RainAmbientReduce : SnowSandAmbientReduce;
        Sky.TakeWeatherColor(ColorOf(type));
        if (index < clips.Length)
            Sky.PlayAmbience(clips[index]);
    }

    /// <summary>Clears the sky of weather: the effect hides and the ambient light swings fully again.</summary>
    public void HideActivatedWeather()
    {
        activated_weatherobj?.SetActive(false);
        IsWeatherActive = false;
        ambient_reduce = 1f;
        activated_weatherobj = null;
        activeWeather = WEATHER_TYPE.NONE;
        activeIndex = -1;
    }

    /// <summary>Hides the shown effect while the garage is open, keeping everything else.</summary>
    public void PauseWeather() => activated_weatherobj?.SetActive(false);

    /// <summary>Shows the paused effect again.</summary>
    public void ResumeWeather() => activated_weatherobj?.SetActive(true);

    /// <summary>Hides every effect object of every kind.</summary>
    public void HideAllWeatherEffects()
    {
        foreach (var effect in rain.Concat(snow).Concat(sand))
            effect.SetActive(false);
    }
}
