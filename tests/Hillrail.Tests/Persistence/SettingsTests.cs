/*
 * Checks the player settings of SaveLoadManager against the memory store that the base class
 * installs for each test. The tests save through the manager and look at the raw key, or set the
 * raw key and load through the manager, so they fix the key names and the stored form as well as
 * the values. Renaming a key or changing a default therefore fails here.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class SettingsTests : SettingsStoreTest
{
    /// <summary>
    /// Each row holds the key, the load method and the save method. A null save method marks a
    /// switch that the test only reads.
    /// </summary>
    public static TheoryData<string, Func<bool>, Action<bool>?> Switches => new()
    {
        { "CAMSHAKE", SaveLoadManager.LoadCamShake, SaveLoadManager.SaveCamShake },
        { "WEATHERON", SaveLoadManager.LoadWeatherOn, SaveLoadManager.SaveWeatherOn },
        { "DAYNIGHTON", SaveLoadManager.LoadDayNightOn, SaveLoadManager.SaveDayNightOn },
        { "NTFON", SaveLoadManager.LoadNotificationsOn, SaveLoadManager.SaveNotificationsOn },
        { "SEASONSON", SaveLoadManager.LoadSeasonsOn, null },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switch_IsOnWhenAbsentAndOnlyWhenExactlyOne(string key, Func<bool> load, Action<bool>? save)
    {
        Assert.True(load());

        // 2 is neither of the two values the save methods write. It reads as off, which shows that
        // a nonzero number isn't enough to turn a switch on.
        Store.SetInt(key, 2);
        Assert.False(load());

        save?.Invoke(false);
        // Without a save method nothing is written, so the 2 from above is still there.
        Assert.Equal(save is null ? 2 : 0, Store.GetInt(key));
        save?.Invoke(true);
        Assert.Equal(save is null ? 2 : 1, Store.GetInt(key));
    }

    [Fact]
    public void EmptyStore_ReadsTheLevelDefaults()
    {
        Assert.Equal((80, 50, 25),
            (SaveLoadManager.LoadBrightness(), SaveLoadManager.LoadSoundVolume(), SaveLoadManager.LoadMusicVolume()));
    }

    /// <summary>
    /// 55.9 gives 55, which rules out rounding to 56, and -3.7 gives -3, which rules out rounding
    /// down to -4: the fraction is cut off towards zero.
    /// </summary>
    [Theory]
    [InlineData(55.9f, 55)]
    [InlineData(100f, 100)]
    [InlineData(-3.7f, -3)]
    public void SaveBrightness_TruncatesTheSliderValue(float slider, int stored)
    {
        SaveLoadManager.SaveBrightness(slider);

        Assert.Equal(stored, Store.GetInt("_BRIGHTNESS"));
        Assert.Equal(stored, SaveLoadManager.LoadBrightness());
    }

    [Theory]
    [InlineData("masterVol")]
    [InlineData("musicVol")]
    [InlineData("fxVol")]
    [InlineData("uiVol")]
    [InlineData("trainVol")]
    [InlineData("ambienceVol")]
    public void MixerVolume_IsStoredUnderTheParameterName(string name)
    {
        Assert.Equal(-6.5f, SaveLoadManager.LoadMixerVolume(name, -6.5f));

        SaveLoadManager.SaveMixerVolume(name, -20f);

        Assert.Equal(-20f, Store.GetFloat(name));
        // The fallback of 0 differs from the stored -20, so the result can only come from the
        // store.
        Assert.Equal(-20f, SaveLoadManager.LoadMixerVolume(name, 0f));
    }

    [Fact]
    public void MixerVolume_UnknownName_IsRefused()
    {
        // The names are case-sensitive: "MasterVol" differs from the accepted "masterVol" in its
        // first letter only.
        Assert.Throws<ArgumentException>(() => SaveLoadManager.SaveMixerVolume("MasterVol", 0f));
        Assert.Throws<ArgumentException>(() => SaveLoadManager.LoadMixerVolume("SOUNDVOLUME", 0f));
    }
}
