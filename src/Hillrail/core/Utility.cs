using System.Diagnostics.CodeAnalysis;
using Hillrail.Engine.Hosting;

namespace Hillrail.Core;

/// <summary>
/// Process-wide game state that many screens read and write (currencies, vehicle counts, the selected level,
/// the tap state, the garage modes, the player's switches) and the small helpers used everywhere.
/// The fields start with the values of <see cref="SetInitialState"/>; the start routine then reloads the stored ones.
/// </summary>
public static partial class Utility
{
    /// <summary>Kinds of vehicle; the stored vehicle type uses the same numbers.</summary>
    public enum _Type
    {
        Car = 0,
        Engine = 1,
        Upgrade = 2,
        None = 3,
    }

    public static bool firstFreeReward;
    public static bool EXIT_ON_ERROR;
    public static float offlineBonusGold;
    public static bool isNotificationOn;
    public static bool CamShake;
    public static int Brightness;
    public static int SoundVolume;
    public static int MusicVolume;
    public static EventArgsData eventData;
    public static int UpdateGemCost;
    public static int maxLevelCarEverReached;
    public static int maxLevelEngineEverReached;
    public static int maxTierCarEverReached;
    public static int maxTierEngineEverReached;
    public static float TrainSpeed;
    public static int TrainDirection;
    public static int SelectedLevel;
    /// <summary>The player's taps since the process started, never reset; counted by the train's <see cref="SpeedModel"/>.</summary>
    public static int TapsCount;

    public static int Taps;

    /// <summary>How long the tap window stays open after a tap or an auto-click.</summary>
    public static TimeSpan TapResetTime;

    /// <summary>When the last tap or auto-click came; set by the train's <see cref="SpeedModel"/>.</summary>
    public static DateTime TapStartTime;
    public static int player_gems;
    public static float player_gold;
    public static bool upgrade_with_gold;
    public static bool upgrade_with_gems;
    public static bool switch_cars;
    public static bool isSkins;
    public static int CarCount;
    public static int EngineCount;
    public static bool isOnGarage;
    public static bool isWeatherOn;
    public static bool isDayNightOn;
    public static bool CanBuyWithGems;
    public static bool isBossLevel;
    public static bool isHARDRESETACTIVE;
    public static bool isAdJustStarted;
    public static bool SwitchStarted;
    public static int SwitchSource;

    static Utility() => SetInitialState();

    /// <summary>
    /// The running game, handed over by the host when it starts, so that the frame-rate and debug-log helpers reach
    /// its timing and log. Null before start and in tests that run no game.
    /// </summary>
    public static Runtime? Runtime { get; set; }

    /// <summary>Puts every field back to the value a fresh process starts with, and forgets the running game.</summary>
    internal static void ResetForTests() => SetInitialState();

    [MemberNotNull(nameof(eventData), nameof(rarityColors))]
    private static void SetInitialState()
    {
        firstFreeReward = false;
        EXIT_ON_ERROR = false;
        offlineBonusGold = 0f;
        isNotificationOn = true;
        CamShake = true;
        Brightness = 100;
        SoundVolume = 100;
        MusicVolume = 100;
        eventData = new EventArgsData();
        UpdateGemCost = 0;
        maxLevelCarEverReached = 0;
        maxLevelEngineEverReached = 0;
        maxTierCarEverReached = 0;
        maxTierEngineEverReached = 0;
        TrainSpeed = 0f;
        TrainDirection = 1;
        SelectedLevel = 1;
        TapsCount = 0;
        Taps = 0;
        TapResetTime = TimeSpan.FromMilliseconds(200);
        TapStartTime = default;
        player_gems = 0;
        player_gold = 0f;
        upgrade_with_gold = false;
        upgrade_with_gems = false;
        switch_cars = false;
        isSkins = false;
        CarCount = 1;
        EngineCount = 1;
        isOnGarage = false;
        isWeatherOn = false;
        isDayNightOn = false;
        CanBuyWithGems = false;
        isBossLevel = false;
        isHARDRESETACTIVE = false;
        isAdJustStarted = false;
        SwitchStarted = false;
        SwitchSource = 0;
        rarityColors = DefaultRarityColors();
        Runtime = null;
    }
}
