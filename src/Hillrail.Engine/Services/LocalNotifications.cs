using System.Globalization;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;

namespace Hillrail.Engine.Services;

/// <summary>
/// Local notifications kept in the settings store ("notif.ids", then "notif.&lt;id&gt;.due", ".title", ".body"), so they
/// outlive the game. <see cref="Poll"/> hands each due one to <see cref="Shown"/> once and forgets it; one that fell due
/// while the game was closed shows on the first poll after start. Without consent a due notification is dropped unseen.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    /// <summary>The store's date format for due times (universal time).</summary>
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    private const string IdsKey = "notif.ids";
    private const string ConsentKey = "notif.consent";

    private readonly IKeyValueStore store;
    private readonly IClock clock;
    private readonly DebugLog log;
    private readonly Dictionary<string, LocalNotification> pending = [];
    private DateTime nextDue = DateTime.MaxValue;

    /// <summary>Reads the scheduled notifications back from <paramref name="store"/>.</summary>
    public LocalNotifications(IKeyValueStore store, IClock clock, DebugLog log)
    {
        this.store = store;
        this.clock = clock;
        this.log = log;
        foreach (var id in StoredIds.Read(store, IdsKey))
            Restore(id);
        RefreshNextDue();
    }

    /// <summary>Raised for each notification that falls due while consent is given.</summary>
    public event Action<LocalNotification>? Shown;

    public bool HasConsent => store.GetInt(ConsentKey) == 1;

    public void SetConsent(bool granted) => store.SetInt(ConsentKey, granted ? 1 : 0);

    public void Schedule(string id, string title, string body, DateTime dueUtc)
    {
        StoredIds.Require(id, nameof(id));
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(body);
        if (dueUtc.Kind == DateTimeKind.Local)
            throw new ArgumentException($"{nameof(Schedule)}: '{id}' is due at a local time ({dueUtc:O}); pass universal time.", nameof(dueUtc));
        var entry = new LocalNotification(id, title, body, DateTime.SpecifyKind(dueUtc, DateTimeKind.Utc));
        store.SetString(Key(id, "due"), entry.DueUtc.ToString(DateFormat, CultureInfo.InvariantCulture));
        store.SetString(Key(id, "title"), title);
        store.SetString(Key(id, "body"), body);
        pending[id] = entry;
        SaveIds();
        RefreshNextDue();
    }

    public void Cancel(string id)
    {
        if (!pending.Remove(id))
            return;
        Forget(id);
        SaveIds();
        RefreshNextDue();
    }

    public void CancelAll()
    {
        foreach (var id in pending.Keys)
            Forget(id);
        pending.Clear();
        SaveIds();
        nextDue = DateTime.MaxValue;
    }

    public bool IsScheduled(string id) => pending.ContainsKey(id);

    /// <summary>Shows what is due by the clock; cheap when nothing is (called every frame).</summary>
    public void Poll()
    {
        var now = clock.UtcNow;
        if (now < nextDue)
            return;
        ShowDue(now);
    }

    // Kept apart from the poll: the time the filter captures would otherwise make a closure on every poll, due or not.
    private void ShowDue(DateTime now)
    {
        var due = pending.Values.Where(n => n.DueUtc <= now).OrderBy(static n => n.DueUtc).ToList();
        foreach (var entry in due)
            Cancel(entry.Id);
        var consent = HasConsent;
        foreach (var entry in due)
        {
            if (consent)
                Shown?.Invoke(entry);
        }
    }

    private void Restore(string id)
    {
        var due = store.GetString(Key(id, "due"));
        if (!DateTime.TryParseExact(due, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var dueUtc))
        {
            log.Write($"Notifications: dropped '{id}', its due time '{due}' does not read as {DateFormat}.");
            Forget(id);
            return;
        }
        pending[id] = new LocalNotification(id, store.GetString(Key(id, "title")), store.GetString(Key(id, "body")), dueUtc);
    }

    private void Forget(string id)
    {
        store.DeleteKey(Key(id, "due"));
        store.DeleteKey(Key(id, "title"));
        store.DeleteKey(Key(id, "body"));
    }

    private void SaveIds() => StoredIds.Write(store, IdsKey, pending.Keys);

    private void RefreshNextDue()
    {
        nextDue = DateTime.MaxValue;
        foreach (var entry in pending.Values)
        {
            if (entry.DueUtc < nextDue)
                nextDue = entry.DueUtc;
        }
    }

    private static string Key(string id, string field) => $"notif.{id}.{field}";
}
