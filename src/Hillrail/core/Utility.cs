namespace Hillrail.Core;

/// <summary>
/// Process-wide game state that many screens read and write (currencies, vehicle counts, the selected level,
/// the tap state, the garage modes, the player's switches) and the small helpers used everywhere.
/// The start routine reloads the stored values into these fields each time the main scene starts.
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

    public static bool firstFreeReward = false;
    public static bool EXIT_ON_ERROR = false;
    public static float offlineBonusGold = 0f;
    public static bool isNotificationOn = true;
    public static bool CamShake = true;
    public static int Brightness = 100;
    public static int SoundVolume = 100;
    public static int MusicVolume = 100;
    public static EventArgsData eventData = new();
    public static int UpdateGemCost = 0;
    public static int maxLevelCarEverReached = 0;
    public static int maxLevelEngineEverReached = 0;
    public static int maxTierCarEverReached = 0;
    public static int maxTierEngineEverReached = 0;
    public static float TrainSpeed = 0f;
    public static int TrainDirection = 1;
    public static int SelectedLevel = 1;
    public static int TapsCount = 0;
    public static TimeSpan TapResetTime = TimeSpan.FromMilliseconds(200);
    public static DateTime TapStartTime;
    public static int player_gems = 0;
    public static float player_gold = 0f;
    public static bool upgrade_with_gold = false;
    public static bool upgrade_with_gems = false;
    public static bool switch_cars = false;
    public static bool isSkins = false;
    public static int CarCount = 1;
    public static int EngineCount = 1;
    public static bool isOnGarage = false;
    public static bool isWeatherOn = false;
    public static bool isDayNightOn = false;
    public static bool CanBuyWithGems = false;
    public static bool isBossLevel = false;
    public static bool isHARDRESETACTIVE = false;
    public static bool isAdJustStarted = false;
    public static bool SwitchStarted = false;
    public static int SwitchSource = 0;
}
