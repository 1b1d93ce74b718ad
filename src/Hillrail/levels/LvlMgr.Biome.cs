using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Levels;

// A level's biome: the ground, the sky's colour tables and the weather roll.
public partial class LvlMgr
{
    private const int WeatherRollRange = 100;
    private const int LastDryRoll = 30;
    private const int FirstDryLevels = 10;

    private GameRandom? weatherRandom;

    /// <summary>
    /// The weather for a roll <paramref name="r"/> of 0 to 99: the biome's weather on a roll of 30 or less, when weather
    /// is on and the level lies beyond the first ten of the first stage; otherwise none (sun and moon).
    /// </summary>
    public static WeatherMgr.WEATHER_TYPE RollWeather(int r, WeatherMgr.WEATHER_TYPE biomeWeather, int level, bool weatherOn, bool stageReset)
    {
        var dry = r > LastDryRoll || !weatherOn || (level <= FirstDryLevels && !stageReset);
        return dry ? WeatherMgr.WEATHER_TYPE.NONE : biomeWeather;
    }

    /// <summary>Dresses the level in biome <paramref name="biomeID"/>: ground, sky colours and the weather.</summary>
    public void SetBiome(int biomeID)
    {
        var biome = DataManager.Instance.selectedWorld.getBiomeData(biomeID);
        if (Train.Instance.terrgen is { } terrain)
            terrain.MainMaterial.texture = biome.floorTexture;
        var sky = LevelBg.Instance;
        sky.SetColorTables(biome);
        weatherRandom ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);
        var r = weatherRandom.Range(0, WeatherRollRange);
        var shown = RollWeather(r, biome.weatherType, selectedLevel, Utility.isWeatherOn, HasStageReset);
        var weather = WeatherMgr.instance;
        if (shown == WeatherMgr.WEATHER_TYPE.NONE)
        {
            sky.ShowSunMoon();
            weather.HideActivatedWeather();
            sky.SetDayNightSounds();
            return;
        }
        sky.HideSunMoon();
        if (!Utility.isOnGarage)
            weather.ShowWeather(shown);
    }
}
