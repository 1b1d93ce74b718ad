/*
 * Starts the whole game on an in-memory store that already holds settings, then checks what the
 * game made of them. Each test hands Start a delegate that writes raw keys; Start resets the
 * static state, runs the delegate, starts the main scene and returns the levels and the first
 * sound slider. A value outside its range comes back as the nearest end, so 250 reads as 100 and
 * -5 as 0.
 */
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Settings;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Settings;

/// <summary>Settings read back from the store when the game starts are held to their ranges.</summary>
[Collection("StaticState")]
public class StoredSettingsTests
{
    [Theory]
    [InlineData("_BRIGHTNESS", 250, 100)]
    [InlineData("_BRIGHTNESS", -5, 0)]
    [InlineData("_BRIGHTNESS", 55, 55)]
    [InlineData("SOUNDVOLUME", 900, 100)]
    [InlineData("MUSICVOLUME", -3, 0)]
    public void APercentage_IsHeldTo0To100(string key, int stored, int read)
    {
        var (levels, _) = Start(store => store.SetInt(key, stored));
        Assert.Equal(read, levels[key]);
    }

    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void AVolumeShare_IsHeldTo0To1(float stored, float read)
    {
        var (_, masterSlider) = Start(store => store.SetFloat("masterVol", stored));
        Assert.Equal(read, masterSlider, 4);
    }

    [Fact]
    public void TheSwitches_AreReadIntoTheGamesFlags()
    {
        Start(store =>
        {
            store.SetInt("WEATHERON", 0);
            store.SetInt("DAYNIGHTON", 0);
            store.SetInt("CAMSHAKE", 0);
        });
        Assert.False(Utility.isWeatherOn);
        Assert.False(Utility.isDayNightOn);
        Assert.False(Utility.CamShake);
        // No key was written for notifications, so this flag shows what a start without a stored
        // value gives.
        Assert.True(Utility.isNotificationOn);
    }

    private static (Dictionary<string, int> Levels, float MasterSlider) Start(Action<MemoryKeyValueStore> prepare)
    {
        StaticState.Reset();
        var store = new MemoryKeyValueStore();
        prepare(store);
        using var rig = new GameRig(store);
        rig.StartMain();
        // The values are taken while the rig is alive, because it is disposed as this method
        // returns.
        var levels = new Dictionary<string, int>
        {
            ["_BRIGHTNESS"] = Utility.Brightness,
            ["SOUNDVOLUME"] = Utility.SoundVolume,
            ["MUSICVOLUME"] = Utility.MusicVolume,
        };
        return (levels, SettingsMenu.Instance.sound!.sliders[0]!.Value);
    }
}
