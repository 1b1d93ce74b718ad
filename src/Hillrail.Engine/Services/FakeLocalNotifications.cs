namespace Hillrail.Engine.Services;

/// <summary>Notifications for tests: keeps what is scheduled in memory and shows nothing.</summary>
public sealed class FakeLocalNotifications : ILocalNotifications
{
    /// <summary>What is scheduled, by id.</summary>
    public Dictionary<string, LocalNotification> Scheduled { get; } = [];

    public bool HasConsent { get; private set; }

    public void SetConsent(bool granted) => HasConsent = granted;

    public void Schedule(string id, string title, string body, DateTime dueUtc) =>
        Scheduled[id] = new LocalNotification(id, title, body, dueUtc);

    public void Cancel(string id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();

    public bool IsScheduled(string id) => Scheduled.ContainsKey(id);
}
