using Hillrail.Core;

namespace Hillrail.Persistence;

// The timed engine upgrade's bookkeeping, per engine position. Note the missing underscore in the first two keys.
public static partial class SaveLoadManager
{
    private const string NoNotification = "none";

    /// <summary>Stores whether the engine at <paramref name="id"/> is upgrading (1) or not (0).</summary>
    public static void SaveIsEngineUpgrading(int id, int isit) => Store.SetInt(UpgradingKey(id), isit);

    /// <summary>True while the engine at <paramref name="id"/> has a timed upgrade running.</summary>
    public static bool IsEngineUpgrading(int id) => IsOne(UpgradingKey(id));

    /// <summary>Stores whether the upgrade at <paramref name="id"/> has ended and waits for confirmation (1) or not (0).</summary>
    public static void SaveIsUpgradeComplete(int id, int isit) => Store.SetInt(UpgradeCompleteKey(id), isit);

    /// <summary>True while the ended upgrade at <paramref name="id"/> waits for the player to confirm it.</summary>
    public static bool IsUpgradeComplete(int id) => IsOne(UpgradeCompleteKey(id));

    /// <summary>Stores the UTC time at which the upgrade at <paramref name="id"/> started, to whole seconds.</summary>
    public static void SaveTrainUpdatedTime(int id, DateTime starttime) => SetDateTime(UpgradeStartKey(id), starttime);

    /// <summary>The UTC start of the upgrade at <paramref name="id"/>; the earliest date-time if unknown.</summary>
    public static DateTime GetTrainUpdatedTime(int id) => GetDateTime(UpgradeStartKey(id));

    /// <summary>Stores the local notification scheduled for the end of the upgrade at <paramref name="Engineid"/>.</summary>
    public static void SaveEngineUpgradeNotification(int Engineid, string notif_id) =>
        Store.SetString(NotificationKey(Engineid), notif_id);

    /// <summary>The notification scheduled for the upgrade at <paramref name="Engineid"/>, or "none".</summary>
    public static string LoadEngineUpgradeNotification(int Engineid) =>
        Store.GetString(NotificationKey(Engineid), NoNotification);

    /// <summary>
    /// Moves the upgrade bookkeeping with the engines after the vehicles at <paramref name="source"/> and
    /// <paramref name="target"/> exchanged places; the flags tell which of the two vehicles, by where it stood
    /// before, is an engine. Two engines exchange their keys; one engine takes its keys along and leaves none
    /// behind. The identifier of the upgrade's notification goes with the rest, so finishing the upgrade early still
    /// cancels its notification.
    /// </summary>
    public static void SwitchEngUpgradeInfo(int source, int target, bool isSrcEng, bool isTargetEng)
    {
        if (isSrcEng && isTargetEng)
            ExchangeEngineUpgradeKeys(source, target);
        else if (isSrcEng)
            MoveEngineUpgradeKeys(source, target);
        else if (isTargetEng)
            MoveEngineUpgradeKeys(target, source);
    }

    private static void ExchangeEngineUpgradeKeys(int a, int b)
    {
        Utility.DebugLog("src and target are engines!");
        var (upgradingA, completeA, startA) = (UpgradingFlag(a), CompleteFlag(a), GetTrainUpdatedTime(a));
        var (upgradingB, completeB, startB) = (UpgradingFlag(b), CompleteFlag(b), GetTrainUpdatedTime(b));
        WriteEngineUpgradeKeys(a, upgradingB, completeB, startB);
        WriteEngineUpgradeKeys(b, upgradingA, completeA, startA);
        var (notificationA, notificationB) = (LoadEngineUpgradeNotification(a), LoadEngineUpgradeNotification(b));
        SaveEngineUpgradeNotification(a, notificationB);
        SaveEngineUpgradeNotification(b, notificationA);
    }

    // NOTE: a start time that was never stored moves as today's midnight, not as the earliest date-time.
    private static void MoveEngineUpgradeKeys(int from, int to)
    {
        var start = TextToDateTime(Store.GetString(UpgradeStartKey(from), ZeroTimeSpanText));
        WriteEngineUpgradeKeys(to, UpgradingFlag(from), CompleteFlag(from), start);
        SaveEngineUpgradeNotification(to, LoadEngineUpgradeNotification(from));
        DeleteEngineUpgradeKeys(from);
        Store.DeleteKey(NotificationKey(from));
    }

    private static void WriteEngineUpgradeKeys(int id, int upgrading, int complete, DateTime start)
    {
        SaveIsEngineUpgrading(id, upgrading);
        SaveIsUpgradeComplete(id, complete);
        SaveTrainUpdatedTime(id, start);
    }

    private static void DeleteEngineUpgradeKeys(int id)
    {
        Store.DeleteKey(UpgradingKey(id));
        Store.DeleteKey(UpgradeCompleteKey(id));
        Store.DeleteKey(UpgradeStartKey(id));
    }

    private static int UpgradingFlag(int id) => Store.GetInt(UpgradingKey(id));

    private static int CompleteFlag(int id) => Store.GetInt(UpgradeCompleteKey(id));

    private static string UpgradingKey(int id) => Key("EngUpgrading", id);

    private static string UpgradeCompleteKey(int id) => Key("EngineUpdateComplete", id);

    private static string UpgradeStartKey(int id) => Key("EngineUpdatedTime_", id);

    private static string NotificationKey(int id) => Key("EngUpgradingNotif", id);
}
