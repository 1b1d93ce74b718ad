namespace Hillrail.Engine.Services;

/// <summary>Notifications the game schedules for later; shown when due, never when cancelled or without the player's consent.</summary>
public interface ILocalNotifications
{
    /// <summary>True once the player agreed to notifications.</summary>
    bool HasConsent { get; }

    /// <summary>Records the player's answer.</summary>
    void SetConsent(bool granted);

    /// <summary>Schedules (or reschedules) the notification <paramref name="id"/> for <paramref name="dueUtc"/>.</summary>
    void Schedule(string id, string title, string body, DateTime dueUtc);

    /// <summary>Cancels one notification; cancelling an unknown id does nothing.</summary>
    void Cancel(string id);

    /// <summary>Cancels every scheduled notification.</summary>
    void CancelAll();

    /// <summary>True while <paramref name="id"/> is scheduled and not yet shown.</summary>
    bool IsScheduled(string id);
}
