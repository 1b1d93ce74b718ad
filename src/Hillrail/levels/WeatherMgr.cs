namespace Hillrail.Levels;

/// <summary>The weather controller of the level view; a biome names the weather its levels may get.</summary>
public partial class WeatherMgr
{
    public enum WEATHER_TYPE
    {
        NONE = 0,
        RAIN = 1,
        SNOW = 2,
        SAND = 3,
    }
}
