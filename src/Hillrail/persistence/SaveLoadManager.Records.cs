using Hillrail.Core;

namespace Hillrail.Persistence;

// Lifetime records and the player's switches outside the settings screen.
public static partial class SaveLoadManager
{
    private const string MaxLevelCarKey = "MaxLevelCarEverReached";
    private const string MaxLevelEngineKey = "MaxLevelEngineEverReached";
    private const string AutoClickerKey = "IsAutoClickerOn";
    private const string PersistSkinsKey = "PersistSkins";
    private const string ShowGemConfirmMenuKey = "ShowGemConfirmMenu";

    /// <summary>The highest level any car has ever reached; 0 before it was first recorded.</summary>
    public static int GetMaxLevelCarEverReached() => Store.GetInt(MaxLevelCarKey);

    /// <summary>Records the highest car level ever reached, in the store and in the shared state.</summary>
    public static void SetMaxLevelCarEverReached(int level)
    {
        Store.SetInt(MaxLevelCarKey, level);
        Utility.maxLevelCarEverReached = level;
    }

    /// <summary>The highest level any engine has ever reached; 0 before it was first recorded.</summary>
    public static int GetMaxLevelEngineEverReached() => Store.GetInt(MaxLevelEngineKey);

    /// <summary>Records the highest engine level ever reached, in the store and in the shared state.</summary>
    public static void SetMaxLevelEngineEverReached(int level)
    {
        Store.SetInt(MaxLevelEngineKey, level);
        Utility.maxLevelEngineEverReached = level;
    }

    /// <summary>Stores the auto-clicker toggle (1 on, 0 off).</summary>
    public static void SaveAutoClicker(int on) => Store.SetInt(AutoClickerKey, on);

    /// <summary>True while the auto-clicker toggle is on.</summary>
    public static bool LoadAutoClicker() => IsOne(AutoClickerKey);

    /// <summary>True while vehicles keep their equipped skin when their default skin changes.</summary>
    public static bool loadIsPersistSkinsOn() => IsOne(PersistSkinsKey);

    /// <summary>Vehicles keep their equipped skin from now on.</summary>
    public static void TurnOnPersistSkings() => Store.SetInt(PersistSkinsKey, 1);

    /// <summary>Vehicles take their new default skin from now on.</summary>
    public static void TurnOffPersistSkins() => Store.SetInt(PersistSkinsKey, 0);

    /// <summary>True while gem spending asks first. The stored switch is inverted: 0 (or none) means ask.</summary>
    public static bool loadIsShowGemConfirmMenuOn() => Store.GetInt(ShowGemConfirmMenuKey) == 0;

    /// <summary>Gem spending asks first from now on.</summary>
    public static void TurnOnShowGemConfirmMenu() => Store.SetInt(ShowGemConfirmMenuKey, 0);

    /// <summary>Gem spending no longer asks first.</summary>
    public static void TurnOffShowGemConfirmMenu() => Store.SetInt(ShowGemConfirmMenuKey, 1);
}
