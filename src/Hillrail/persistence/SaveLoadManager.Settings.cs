namespace Hillrail.Persistence;

// The player's settings, as the three-page settings screen keeps them. The on/off switches are on unless written off.
public static partial class SaveLoadManager
{
    private const string BrightnessKey = "_BRIGHTNESS";
    private const string CamShakeKey = "CAMSHAKE";
    private const string WeatherOnKey = "WEATHERON";
    private const string DayNightOnKey = "DAYNIGHTON";
    private const string NotificationsOnKey = "NTFON";
    private const string SeasonsOnKey = "SEASONSON";
    private const string SoundVolumeKey = "SOUNDVOLUME";
    private const string MusicVolumeKey = "MUSICVOLUME";

    /// <summary>Stores the brightness slider's value, truncated toward zero.</summary>
    public static void SaveBrightness(float val) => Store.SetInt(BrightnessKey, (int)val);

    /// <summary>The brightness in percent, 80 if never set.</summary>
    public static int LoadBrightness() => Store.GetInt(BrightnessKey, 80);

    public static void SaveCamShake(bool on) => Store.SetInt(CamShakeKey, ToFlag(on));

    public static bool LoadCamShake() => IsOnByDefault(CamShakeKey);

    public static void SaveWeatherOn(bool on) => Store.SetInt(WeatherOnKey, ToFlag(on));

    public static bool LoadWeatherOn() => IsOnByDefault(WeatherOnKey);

    public static void SaveDayNightOn(bool on) => Store.SetInt(DayNightOnKey, ToFlag(on));

    public static bool LoadDayNightOn() => IsOnByDefault(DayNightOnKey);

    public static void SaveNotificationsOn(bool on) => Store.SetInt(NotificationsOnKey, ToFlag(on));

    public static bool LoadNotificationsOn() => IsOnByDefault(NotificationsOnKey);

    /// <summary>The seasons switch; nothing in the game writes it, so it stays on.</summary>
    public static bool LoadSeasonsOn() => IsOnByDefault(SeasonsOnKey);

    /// <summary>The sound level in percent, 50 if never set; nothing in the game writes it.</summary>
    public static int LoadSoundVolume() => Store.GetInt(SoundVolumeKey, 50);

    /// <summary>The music level in percent, 25 if never set; nothing in the game writes it.</summary>
    public static int LoadMusicVolume() => Store.GetInt(MusicVolumeKey, 25);

    /// <summary>Stores the volume of one mixer group, under the name of its mixer parameter.</summary>
    public static void SaveMixerVolume(string name, float volume) => Store.SetFloat(MixerVolumeKey(name), volume);

    /// <summary>The stored volume of one mixer group, or <paramref name="mixerValue"/>, the mixer's current value.</summary>
    public static float LoadMixerVolume(string name, float mixerValue) => Store.GetFloat(MixerVolumeKey(name), mixerValue);

    private static bool IsOnByDefault(string key) => Store.GetInt(key, 1) == 1;

    private static string MixerVolumeKey(string name) =>
        name is "masterVol" or "musicVol" or "fxVol" or "uiVol" or "trainVol" or "ambienceVol"
            ? name
            : throw new ArgumentException($"{nameof(MixerVolumeKey)}: '{name}' is not a mixer volume.", nameof(name));
}
