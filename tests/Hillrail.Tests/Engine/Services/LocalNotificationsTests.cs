/*
 * Tests scheduling, cancelling, consent and restarts of local notifications, first on
 * LocalNotifications alone and then through a headless game that shows banners. In the direct
 * tests time moves only when the manual clock is advanced, and nothing is shown until Poll is
 * called. A restart is a second LocalNotifications over the same store, clock and log, so whatever
 * it knows must have been saved. The game tests instead run frames, which do the polling and move
 * the banner along.
 */
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;
using Hillrail.Engine.Timing;

namespace Hillrail.Tests.Engine.Services;

public class LocalNotificationsTests
{
    /// <summary>
    /// Must be UTC, because Schedule refuses a local time; the due times in the direct tests are
    /// offsets from it.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly FakeStore store = new();
    private readonly ManualClock clock = new(Start);
    private readonly DebugLog log = DebugLog.InMemory();

    [Fact]
    public void CancelledNotification_NeverShows_NotEvenAfterARestart()
    {
        var first = Open(consent: true);
        first.Schedule("gift", "Gift", "A gift waits", Start.AddMinutes(5));
        first.Schedule("fuel", "Fuel", "The tank is full", Start.AddMinutes(5));
        first.Cancel("gift");
        // The new instance is never given consent here, yet "fuel" shows, so the consent has to
        // come back from the store as well.
        var (second, shown) = Restart();
        clock.Advance(TimeSpan.FromHours(1));
        second.Poll();
        Assert.Equal(["fuel"], shown);
        Assert.False(second.IsScheduled("gift"));
    }

    [Fact]
    public void CancelAll_LeavesNothingToShow()
    {
        var notifications = Open(consent: true);
        var shown = Watch(notifications);
        notifications.Schedule("a", "A", "a", Start.AddSeconds(1));
        notifications.Schedule("b", "B", "b", Start.AddSeconds(2));
        notifications.CancelAll();
        clock.Advance(TimeSpan.FromMinutes(1));
        notifications.Poll();
        Assert.Empty(shown);
        // Looks at the stored keys too, since an entry left behind could come back at the next
        // start.
        Assert.DoesNotContain(store.Values.Keys, k => k.StartsWith("notif.a", StringComparison.Ordinal));
    }

    [Fact]
    public void Scheduled_SurvivesARestart_AndShowsOnceWhenDue()
    {
        Open(consent: true).Schedule("station", "Station", "Arrived \"home\"", Start.AddHours(2));
        // Pins the saved text format: 12:00 plus two hours is written as 14:00:00, with no zone
        // mark. Changing the format would make due times already saved unreadable.
        Assert.Equal("01/01/2026 14:00:00", store.GetString("notif.station.due"));
        var (second, shown) = Restart();
        second.Poll();
        Assert.Empty(shown);
        clock.Advance(TimeSpan.FromHours(3));
        second.Poll();
        // The second poll at the same time must add nothing, because showing a notification also
        // removes it.
        second.Poll();
        Assert.Equal(["station"], shown);
        // A third start proves that the removal reached the store and not just the memory of the
        // second instance.
        var (third, shownAgain) = Restart();
        third.Poll();
        Assert.Empty(shownAgain);
    }

    [Fact]
    public void WithoutConsent_NothingShows_AndTheMissedOneIsGone()
    {
        var notifications = Open(consent: false);
        var shown = Watch(notifications);
        notifications.Schedule("gift", "Gift", "A gift waits", Start.AddMinutes(1));
        clock.Advance(TimeSpan.FromMinutes(2));
        notifications.Poll();
        // Consent given later must not bring back what fell due without it: the first poll already
        // dropped the entry, so the second finds nothing.
        notifications.SetConsent(true);
        notifications.Poll();
        Assert.Empty(shown);
        Assert.False(notifications.IsScheduled("gift"));
    }

    [Fact]
    public void DueTogether_ShowInDueOrder()
    {
        var notifications = Open(consent: true);
        var shown = Watch(notifications);
        // Scheduled in reverse on purpose, so that showing them in the order of the calls would
        // fail.
        notifications.Schedule("late", "L", "", Start.AddMinutes(3));
        notifications.Schedule("early", "E", "", Start.AddMinutes(1));
        clock.Advance(TimeSpan.FromMinutes(5));
        notifications.Poll();
        Assert.Equal(["early", "late"], shown);
    }

    [Fact]
    public void UnreadableDueTime_IsDroppedWithALogLine()
    {
        store.SetString("notif.ids", "broken");
        // A valid ISO time, but not in the format the store uses, so it counts as unreadable. The
        // entry is removed while the notifications are loaded, before any poll.
        store.SetString("notif.broken.due", "2026-01-01T12:00:00Z");
        var notifications = Open(consent: true);
        Assert.False(notifications.IsScheduled("broken"));
        Assert.False(store.HasKey("notif.broken.due"));
        Assert.Contains(log.Recent, line => line.Contains("broken", StringComparison.Ordinal));
    }

    /// <summary>
    /// The ids are kept together in one stored value, "notif.ids", and are also part of key names,
    /// so separators, blanks and empty ids are refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    [InlineData("has space")]
    [InlineData("new\nline")]
    public void Schedule_RejectsIdsThatCannotBeStored(string id)
    {
        var notifications = Open(consent: true);
        var e = Assert.Throws<ArgumentException>(() => notifications.Schedule(id, "t", "b", Start));
        Assert.Equal("id", e.ParamName);
    }

    [Fact]
    public void Schedule_RejectsALocalTime()
    {
        var notifications = Open(consent: true);
        Assert.Throws<ArgumentException>(() => notifications.Schedule("gift", "t", "b", DateTime.SpecifyKind(Start, DateTimeKind.Local)));
    }

    [Fact]
    public void DueWhileRunning_ShowsAsABannerThatGoesAway()
    {
        using var game = new ServiceGame();
        var notifications = game.Services.Notifications;
        notifications.SetConsent(true);
        // Due at 1 s: the checks look at about 0.5 s (no banner yet), 1.5 s (banner up) and 5 s
        // (gone again), so the banner may stay for at most about 4 s.
        notifications.Schedule("gift", "Gift", "A gift waits", game.Game.Clock.UtcNow.AddSeconds(1));
        game.Run(0.5);
        Assert.Null(game.Game.Scene.FindObjectOfType<NotificationBanner>());
        game.Run(1);
        Assert.Equal("gift", game.Game.Scene.FindObjectOfType<NotificationBanner>()?.Notification.Id);
        game.Run(3.5);
        Assert.Null(game.Game.Scene.FindObjectOfType<NotificationBanner>());
    }

    [Fact]
    public void DueWhileClosed_ShowsOnceAtTheNextStart()
    {
        var saved = new FakeStore();
        using (var before = new ServiceGame(saved))
        {
            before.Services.Notifications.SetConsent(true);
            // Already an hour overdue, but this game is disposed without running a frame, so the
            // notification remains in the shared store for the next start.
            before.Services.Notifications.Schedule("gift", "Gift", "A gift waits", before.Game.Clock.UtcNow.AddHours(-1));
        }
        using (var after = new ServiceGame(saved))
        {
            after.Run(0.1);
            Assert.NotNull(after.Game.Scene.FindObjectOfType<NotificationBanner>());
        }
        // The same store a third time: the start before this one showed the notification and must
        // have removed it.
        using var again = new ServiceGame(saved);
        again.Run(0.1);
        Assert.Null(again.Game.Scene.FindObjectOfType<NotificationBanner>());
    }

    private LocalNotifications Open(bool consent)
    {
        var notifications = new LocalNotifications(store, clock, log);
        notifications.SetConsent(consent);
        return notifications;
    }

    /// <summary>
    /// Leaves consent alone, unlike Open, and attaches the recorder before the first poll so that
    /// no event is missed.
    /// </summary>
    private (LocalNotifications Fresh, List<string> Shown) Restart()
    {
        var fresh = new LocalNotifications(store, clock, log);
        return (fresh, Watch(fresh));
    }

    /// <summary>
    /// The returned list keeps filling as notifications are shown, so callers can check it again
    /// after each poll.
    /// </summary>
    private static List<string> Watch(LocalNotifications notifications)
    {
        var shown = new List<string>();
        notifications.Shown += n => shown.Add(n.Id);
        return shown;
    }
}
