using Hillrail.Core;
using Hillrail.Engine.Services;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Economy;

// The timed upgrade: started with gold, counted down on the universal clock, ready once its time has passed.
// Times are universal and subtracted as spans; a clock set back before the start counts as no time passed.
public partial class EngineData
{
    public const string NotificationTitle = "Engine Upgrade Complete!";

    // What the store holds when no notification is pending.
    private const string NoNotification = "none";

    /// <summary>The time text of an upgrade that has run out.</summary>
    public const string CompleteText = "<color=green>Complete!</color>";

    /// <summary>A timed upgrade is running.</summary>
    public bool currently_upgrading;

    /// <summary>The timed upgrade has run out and waits for the player to confirm it.</summary>
    public bool upgrade_complete;

    /// <summary>Whole seconds left of the running upgrade (truncated), refreshed by <see cref="CountDown"/>.</summary>
    public int remainingTimeInSec;

    /// <summary>When the running upgrade started, universal time.</summary>
    public DateTime UpgradeStartTime;

    /// <summary>How long the upgrade to the next level runs.</summary>
    public TimeSpan TimeToNextLevel = TimeSpan.FromSeconds(20);

    /// <summary>This engine's own payload for the bus.</summary>
    public EventArgsData eventData = new();

    /// <summary>The last count-down text.</summary>
    public string tmp_time = "";

    /// <summary><see cref="EventList.OnEngineUpdateCompleteRdy"/> has been posted for the running upgrade.</summary>
    public bool notifyEngineUpdateOnce;

    /// <summary>Share of the running upgrade's time already passed, 0 to 1: the fill of the panel's bar.</summary>
    public float UpgradeProgress => TotalSeconds > 0f ? (TotalSeconds - remainingTimeInSec) / TotalSeconds : 1f;

    /// <summary>
    /// Share of the running upgrade's time still to run, 0 to 1: the whole seconds left over the duration. An upgrade
    /// of no length has nothing left to run.
    /// </summary>
    public float RemainingShare => TotalSeconds > 0f ? remainingTimeInSec / TotalSeconds : 0f;

    private float TotalSeconds => (float)TimeToNextLevel.TotalSeconds;

    private static DateTime Now => Runtime().Clock.UtcNow;

    private static ILocalNotifications Notifications => Runtime().Services.Notifications;

    /// <summary>
    /// How long the upgrade from <paramref name="level"/> to the next level runs: round(exp(0.8584 × (level + 1)) × 0.25)
    /// minutes, less the upgrade-time talent taken from the whole seconds.
    /// </summary>
    public static TimeSpan GetTimeReqForNextLevel(int level)
    {
        var minutes = Equations.Round(MathF.Exp(0.8584f * (level + 1)) * 0.25f);
        var seconds = 60 * minutes;
        return TimeSpan.FromSeconds(seconds - (int)(TalentUtils.engineUpgradeTimeBonus * seconds / 100f));
    }

    /// <summary>The text of the notification that announces the upgrade to <paramref name="newLevel"/>.</summary>
    public static string NotificationBody(int newLevel) => "One of the engines reached level " + newLevel + "!";

    /// <summary>The notification id of the engine at position <paramref name="id"/>.</summary>
    public static string NotificationId(int id) => "engine_upgrade_" + id;

    /// <summary>Starts the timed upgrade; the caller has already taken the gold. An engine at the top level starts none.</summary>
    public void StartUpgrade()
    {
        if (level >= MAX_LEVEL)
            return;
        UpgradeStartTime = Now;
        SaveLoadManager.SaveTrainUpdatedTime(ID, UpgradeStartTime);
        SaveLoadManager.SaveIsEngineUpgrading(ID, 1);
        currently_upgrading = true;
        TimeToNextLevel = GetTimeReqForNextLevel(level);
        AnnounceChange();
        if (Utility.isNotificationOn)
            ScheduleNotification();
    }

    /// <summary>Restores a running or a finished upgrade once the engine's level is loaded.</summary>
    public void InitUpgrade()
    {
        if (SaveLoadManager.IsEngineUpgrading(ID))
            ResumeUpgrade();
        if (SaveLoadManager.IsUpgradeComplete(ID))
        {
            AnnounceReady();
            upgrade_complete = true;
        }
    }

    /// <summary>Refreshes the time left, its text and the quick-finish price, and returns the time left (never negative).</summary>
    public TimeSpan CountDown()
    {
        var passed = Now - UpgradeStartTime;
        var left = TimeToNextLevel - (passed < TimeSpan.Zero ? TimeSpan.Zero : passed);
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        remainingTimeInSec = (int)left.TotalSeconds;
        tmp_time = GetTimeText(left);
        Utility.UpdateGemCost = GetQuickFinishGemCost();
        return left;
    }

    /// <summary>
    /// The timer tick, every 32nd frame: once the time has run out the readiness is posted once, and the upgrade ends
    /// while the garage is open (otherwise at the first tick in the garage).
    /// </summary>
    public void TimeUpdate()
    {
        if (!currently_upgrading || CountDown() > TimeSpan.Zero)
            return;
        if (!notifyEngineUpdateOnce)
        {
            notifyEngineUpdateOnce = true;
            AnnounceReady();
        }
        if (Utility.isOnGarage)
            UpgradeComplete(false);
    }

    /// <summary>Ends the timed part: the upgrade now waits for the player's confirmation.</summary>
    public void UpgradeComplete(bool usedGems)
    {
        notifyEngineUpdateOnce = false;
        currently_upgrading = false;
        upgrade_complete = true;
        SaveLoadManager.SaveIsEngineUpgrading(ID, 0);
        SaveLoadManager.SaveIsUpgradeComplete(ID, 1);
        remainingTimeInSec = 0;
        tmp_time = CompleteText;
        AnnounceOwnCardChange();
    }

    /// <summary>Gems to finish the running upgrade now, for the share of its time still to run.</summary>
    public int GetQuickFinishGemCost() => Equations.GetEngineQuickFinishGemCost(RemainingShare, level);

    private void ResumeUpgrade()
    {
        TimeToNextLevel = GetTimeReqForNextLevel(level);
        UpgradeStartTime = SaveLoadManager.GetTrainUpdatedTime(ID);
        currently_upgrading = true;
        if (CountDown() > TimeSpan.Zero)
            return;
        AnnounceReady();
        notifyEngineUpdateOnce = true;
    }

    private void AnnounceReady()
    {
        eventData._event = EventList.OnEngineUpdateCompleteRdy;
        EventManager.Instance.Notify(this, eventData, EventList.OnEngineUpdateCompleteRdy);
    }

    // The garage redraws every card.
    private void AnnounceChange() => EventManager.Instance.Notify(this, EventList.OnVehicleRecordChanged);

    // The garage redraws this engine's card only.
    private void AnnounceOwnCardChange() =>
        EventManager.Instance.Notify(this, new EventArgsData { _gameObject = Parent.GameObject }, EventList.OnVehicleRecordChanged);

    // Due after the duration in whole seconds.
    private void ScheduleNotification()
    {
        var id = NotificationId(ID);
        var due = UpgradeStartTime + TimeSpan.FromSeconds((int)TimeToNextLevel.TotalSeconds);
        Notifications.Schedule(id, NotificationTitle, NotificationBody(level + 1), due);
        SaveLoadManager.SaveEngineUpgradeNotification(ID, id);
    }

    private void CancelNotification()
    {
        var id = SaveLoadManager.LoadEngineUpgradeNotification(ID);
        if (id == NoNotification)
            return;
        Notifications.Cancel(id);
        SaveLoadManager.SaveEngineUpgradeNotification(ID, NoNotification);
    }

    private static Engine.Hosting.Runtime Runtime() =>
        Utility.Runtime ?? throw new InvalidOperationException($"{nameof(Utility)}.{nameof(Utility.Runtime)} is not set: the engine's timer needs the game's clock.");
}
