namespace Hillrail.Levels;

// Which weather the level view shows; the sky draws it.
public partial class WeatherMgr
{
    /// <summary>The weather shown now; none under a clear sky.</summary>
    public WEATHER_TYPE activeWeather { get; private set; }

    /// <summary>Shows <paramref name="type"/> in place of any other weather.</summary>
    public void ShowWeather(WEATHER_TYPE type) => activeWeather = type;

    /// <summary>Clears the sky of weather.</summary>
    public void HideWeather() => activeWeather = WEATHER_TYPE.NONE;
}
