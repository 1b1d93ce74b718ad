/*
 * Runs the sky and the weather inside the game that MainScreenTest starts, and reads the results
 * from the LevelBg and WeatherMgr singletons. Tests set static switches in Utility, such as the
 * day-night flag, the selected level and the garage flag, then either call the sky directly or
 * step the rig so that the game reacts by itself. A time of day is a fraction of the day, blended
 * through colour tables in which index 3 is the night. Weather overrides the sky's colour and
 * scales down part of the ambient light.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Tests.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>The sky of the running game: its colours, weather, still noon of the first levels and ambience.</summary>
public class SkyTests : MainScreenTest
{
    private static LevelBg Sky => LevelBg.Instance;

    private static WeatherMgr Weather => WeatherMgr.instance;

    /// <summary>
    /// Hands its argument back unchanged; the parameter type turns a collection expression into a
    /// Color array.
    /// </summary>
    private static Color[] TableOf(Color[] table) => table;

    [Theory]
    [InlineData(0.375f)]
    [InlineData(0.625f)]
    [InlineData(0.9f)]
    public void TheColourCycle_PaintsTheSkyAndTheLayersWithTheBlendOfTheBiomesTables(float t)
    {
        Sky.FullDayColorCycle(t);
        // The expected colour comes from the same blend function, so this checks which table feeds
        // which target rather than the blending itself. Layers 1 and 3 share one table.
        Assert.Equal(DayCycle.Blend(Sky.FullDayColors, t), Sky.SkyCamera!.BackgroundColor);
        Assert.Equal(DayCycle.Blend(Sky.FullDayLayer1Colors, t), Sky.Layer1!.Color);
        Assert.Equal(DayCycle.Blend(Sky.FullDayLayer1Colors, t), Sky.Layer3!.Color);
        Assert.Equal(DayCycle.Blend(Sky.FullDayLayer2Colors, t), Sky.Layer2!.Color);
        Assert.Equal(DayCycle.Blend(Sky.FullDayTrainColors, t), Sky.TrainColor);
        Assert.Equal(Sky.TrainColor, Sky.CarMaterial!.Light);
    }

    [Fact]
    public void DuringWeather_TheSkyKeepsTheWeathersColour_AndTheTrainTakesTheNightsLight()
    {
        Weather.ShowWeatherAt(WeatherMgr.WEATHER_TYPE.RAIN, 0);
        // The times are spread over the day, so a colour that still followed the cycle would
        // differ in at least one of them.
        foreach (var t in new[] { 0.1f, 0.4f, 0.6f, 0.9f })
        {
            Sky.FullDayColorCycle(t);
            Assert.Equal(Weather.rain_color, Sky.SkyCamera!.BackgroundColor);
            Assert.Equal(Sky.FullDayTrainColors[3], Sky.TrainColor);
        }
    }

    [Theory]
    [InlineData(WeatherMgr.WEATHER_TYPE.RAIN, 2, 0.5f)]
    [InlineData(WeatherMgr.WEATHER_TYPE.SNOW, 1, 0.75f)]
    [InlineData(WeatherMgr.WEATHER_TYPE.SAND, 0, 0.75f)]
    public void ShowingWeather_ShowsThatEffect_PlaysItsOwnLoop_AndDimsTheAmbientLight(WeatherMgr.WEATHER_TYPE type, int index, float reduce)
    {
        Weather.ShowWeatherAt(type, index);
        // Pairs the effects with the loops of the same weather, so that one index must pick the
        // matching entry from both arrays.
        var (effects, clips) = type switch
        {
            WeatherMgr.WEATHER_TYPE.RAIN => (Weather.rain, Weather.rainsnd),
            WeatherMgr.WEATHER_TYPE.SNOW => (Weather.snow, Weather.snowsnd),
            _ => (Weather.sand, Weather.sandsnd),
        };
        Assert.Same(effects[index], Weather.activated_weatherobj);
        Assert.True(effects[index].ActiveSelf);
        Assert.All(effects.Where((_, i) => i != index), e => Assert.False(e.ActiveSelf));
        Assert.Same(clips[index], Sky.snd_src!.Clip);
        Assert.Equal(reduce, Weather.ambient_reduce);
        Weather.HideActivatedWeather();
        Assert.False(effects[index].ActiveSelf);
        // Hiding has to bring the factor back to 1, or the light would stay dimmed after the
        // weather is gone.
        Assert.Equal(1f, Weather.ambient_reduce);
    }

    [Fact]
    public void TheWeather_WaitsHiddenWhileTheGarageIsOpen_AndComesBackAfter()
    {
        Weather.ShowWeatherAt(WeatherMgr.WEATHER_TYPE.SAND, 1);
        Utility.isOnGarage = true;
        Rig.Step();
        Assert.False(Weather.sand[1].ActiveSelf);
        // The weather counts as active although its effect is hidden, and that is what lets it
        // return once the garage closes.
        Assert.True(Weather.IsWeatherActive);
        Utility.isOnGarage = false;
        Rig.Step();
        Assert.True(Weather.sand[1].ActiveSelf);
    }

    [Fact]
    public void InTheFirstLevels_TheSkyStaysJustAfterNoon_WithTheSunAndMoonHidden()
    {
        Utility.isDayNightOn = true;
        Utility.SelectedLevel = 5;
        Sky.ShowSunMoon();
        // Two minutes are 0.4 of the 300-second day, so a sky that followed the clock would have
        // moved far from the fixed fraction.
        Rig.Clock.Advance(TimeSpan.FromMinutes(2));
        Sky.UpdateBG();
        Assert.Equal(DayCycle.FixedDayFraction, Sky.DayFraction);
        Assert.False(Sky.SunAndMoonVisible);
        Assert.Equal(DayCycle.Blend(Sky.FullDayColors, DayCycle.FixedDayFraction), Sky.SkyCamera!.BackgroundColor);
    }

    [Fact]
    public void BeyondTheFirstLevels_TheDayRunsOnTheClock_AndReachesMidnight75SecondsAfter18()
    {
        Utility.isDayNightOn = true;
        Utility.SelectedLevel = 11;
        Sky.InitialDayHour = 0.75f;
        // The start time is in milliseconds of a 300-second day: 0.75 of it is 225,000, which
        // leaves 75 seconds until midnight.
        Sky.InitialDayTime = 0.75f * 300_000f;
        Sky.DeltaStartTime = Rig.Runtime.Clock.UtcNow;
        // Stops 0.1 seconds short of midnight, with one frame of a sixtieth held back for the step
        // that follows. 299.9 of 300 seconds is a fraction of about 0.9997; going past midnight
        // would wrap to the start of a new day.
        Rig.Clock.Advance(TimeSpan.FromSeconds(74.9 - 1.0 / 60.0));
        Rig.Step();
        Assert.True(Sky.DayFraction > 0.999f);
        var night = Sky.FullDayColors[3];
        var sky = Sky.SkyCamera!.BackgroundColor;
        // The blend has not quite reached the night's entry, so the three channels together may
        // differ by up to 3.
        Assert.InRange(Math.Abs(sky.R - night.R) + Math.Abs(sky.G - night.G) + Math.Abs(sky.B - night.B), 0, 3);
    }

    /// <summary>
    /// The values fit 0.03 per point of brightness plus a swing of 1.125: 80 gives 2.4 + 1.125 =
    /// 3.525. Rain, with its factor of 0.5, halves only the swing: 2.4 + 0.5625 = 2.9625.
    /// </summary>
    [Theory]
    [InlineData(false, 80, 3.525f)]
    [InlineData(true, 80, 2.9625f)]
    [InlineData(false, 100, 4.125f)]
    public void WithTheCycleOff_TheAmbientLightIsTheBrightnessAndTheWholeSwing(bool rain, int brightness, float expected)
    {
        Utility.isDayNightOn = false;
        Utility.Brightness = brightness;
        if (rain)
            Weather.ShowWeatherAt(WeatherMgr.WEATHER_TYPE.RAIN, 0);
        Sky.UpdateBG();
        Assert.Equal(expected, Sky.AmbientIntensity, 4);
    }

    [Fact]
    public void ABiomeChange_GivesTheLayersTheBiomesPatterns()
    {
        var biome = new BiomeData
        {
            layer1Colors = TableOf([Color.Red, Color.Red, Color.Red, Color.Red]),
            layer2Colors = TableOf([Color.Blue, Color.Blue, Color.Blue, Color.Blue]),
            skyColors = TableOf([Color.White, Color.White, Color.White, Color.White]),
            sunColors = TableOf([Color.White, Color.White, Color.White, Color.White]),
            trainColors = TableOf([Color.White, Color.White, Color.White, Color.White]),
            layer1Texture = "mesas",
            layer2Texture = "dunes",
        };
        Sky.SetColorTables(biome);
        // Layer 3 has no texture of its own in the biome and takes that of layer 1, as it does
        // with the colours.
        Assert.Equal(("mesas", "dunes", "mesas"), (Sky.Layer1!.Pattern, Sky.Layer2!.Pattern, Sky.Layer3!.Pattern));
    }
}
