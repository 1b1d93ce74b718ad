/*
 * Pins down the rules of the event bus: calls in subscription order, separate channels, duplicate
 * subscriptions, unknown ids, changes made while a post is running, and exceptions. Tests
 * subscribe handlers that add a name to calls, post with Notify and compare the list. The bus is a
 * single shared instance, so static state is reset before and after each test, and the collection
 * keeps other users of that state from running at the same time.
 */
using Hillrail.Core;

namespace Hillrail.Tests.Core;

[Collection("StaticState")]
public sealed class EventManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    public EventManagerTests() => StaticState.Reset();

    private static EventManager Bus => EventManager.Instance;

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void Instance_IsMadeOnceAndKept() => Assert.Same(EventManager.Instance, EventManager.Instance);

    /// <summary>
    /// There is nothing to assert: the test fails only if Notify throws.
    /// </summary>
    [Fact]
    public void Notify_WithNoSubscriber_DoesNothing() => Bus.Notify(this, Utility.eventData, EventList.OnCartLvlUp);

    [Fact]
    public void Notify_CallsHandlersInSubscriptionOrderWithSenderAndPayload()
    {
        var sender = new object();
        var payload = new EventArgsData { _int = 12, _string = "maxUnlockedLvl" };
        var seen = new List<(object?, EventArgsData?)>();
        Bus.Subscribe(this, Record("first"), EventList.OnlevelUp);
        Bus.Subscribe(this, (s, e) => seen.Add((s, e)), EventList.OnlevelUp);
        Bus.Subscribe(this, Record("third"), EventList.OnlevelUp);

        Bus.Notify(sender, payload, EventList.OnlevelUp);

        // The middle handler writes to seen instead, so this proves that the first ran before the
        // third, while Single proves that the middle one ran once.
        Assert.Equal(["first", "third"], calls);
        var (gotSender, gotPayload) = Assert.Single(seen);
        Assert.Same(sender, gotSender);
        Assert.Same(payload, gotPayload);
    }

    [Fact]
    public void Notify_WithoutPayload_PassesNone()
    {
        // Starts as a real object, so the null found at the end can only have come from the
        // handler being called.
        EventArgsData? got = new();
        Bus.Subscribe(this, (_, e) => got = e, EventList.OnEnterGarage);

        Bus.Notify(this, EventList.OnEnterGarage);

        Assert.Null(got);
    }

    [Fact]
    public void Notify_ReachesOnlyItsOwnChannel()
    {
        Bus.Subscribe(this, Record("car"), EventList.OnCarAdd);
        Bus.Subscribe(this, Record("engine"), EventList.OnEngineAdd);

        Bus.Notify(this, EventList.OnEngineAdd);

        Assert.Equal(["engine"], calls);
    }

    [Fact]
    public void SameHandlerTwice_IsCalledTwice_AndOneUnsubscribeLeavesOneCall()
    {
        // Each use of the method name gives a delegate equal to the others, with the same target
        // and method. That is how UnSubscribe can find one of the two entries without a stored
        // reference.
        Bus.Subscribe(this, OnEvent, EventList.GainGold);
        Bus.Subscribe(this, OnEvent, EventList.GainGold);

        Bus.Notify(this, EventList.GainGold);
        Assert.Equal(2, calls.Count);

        calls.Clear();
        Bus.UnSubscribe(this, OnEvent, EventList.GainGold);
        Bus.Notify(this, EventList.GainGold);
        Assert.Single(calls);
    }

    [Fact]
    public void UnSubscribe_OfSomethingNotThere_ChangesNothing()
    {
        Bus.Subscribe(this, Record("kept"), EventList.OnEnterWorld);

        // The first call names a channel that has a different handler, the second a channel with
        // none; neither may disturb the handler that is there.
        Bus.UnSubscribe(this, OnEvent, EventList.OnEnterWorld);
        Bus.UnSubscribe(new object(), OnEvent, EventList.OnEngineAdd);
        Bus.Notify(this, EventList.OnEnterWorld);

        Assert.Equal(["kept"], calls);
    }

    /// <summary>
    /// Covers the enum's own non-channel members and raw numbers below and above its range. All
    /// three operations must pass without throwing.
    /// </summary>
    [Theory]
    [InlineData(EventList.EventsCount)]
    [InlineData(EventList.NoEvent)]
    [InlineData((EventList)(-1))]
    [InlineData((EventList)1000)]
    public void IdsWithoutAChannel_AreIgnored(EventList id)
    {
        Bus.Subscribe(this, Record("called"), id);
        Bus.Notify(this, id);
        Bus.UnSubscribe(this, OnEvent, id);

        Assert.Empty(calls);
    }

    [Fact]
    public void AfterReset_EarlierListenersAreGoneAndEverythingIsIgnored()
    {
        Bus.Subscribe(this, Record("before"), EventList.OnCartLvlUp);

        // After its own Reset the bus stays the same object but takes no new subscriptions, so the
        // tests that follow depend on StaticState.Reset to get a working one.
        Bus.Reset(this);
        Bus.Subscribe(this, Record("after"), EventList.OnCartLvlUp);
        Bus.Notify(this, EventList.OnCartLvlUp);

        Assert.Empty(calls);
        Assert.Same(Bus, EventManager.Instance);
    }

    [Fact]
    public void ListenerThatUnsubscribesDuringAPost_IsCalledForThatPostOnly()
    {
        // Declared before it is assigned so that the lambda can name itself when it unsubscribes.
        EventHandler<EventArgsData?>? once = null;
        once = (_, _) =>
        {
            calls.Add("once");
            Bus.UnSubscribe(this, once!, EventList.OnStartFaliure);
        };
        Bus.Subscribe(this, once, EventList.OnStartFaliure);
        Bus.Subscribe(this, Record("after"), EventList.OnStartFaliure);

        Bus.Notify(this, EventList.OnStartFaliure);
        Bus.Notify(this, EventList.OnStartFaliure);

        // The first post gives once and after, the second only after. A removal in the middle of a
        // post must not make the next handler be skipped.
        Assert.Equal(["once", "after", "after"], calls);
    }

    [Fact]
    public void ListenerAddedDuringAPost_HearsOnlyTheNextPost()
    {
        // Without this flag the second post would subscribe another late handler.
        var added = false;
        Bus.Subscribe(this, (_, _) =>
        {
            calls.Add("adder");
            if (added)
                return;
            added = true;
            Bus.Subscribe(this, Record("late"), EventList.OnAdsPlayed);
        }, EventList.OnAdsPlayed);

        Bus.Notify(this, EventList.OnAdsPlayed);
        // The late handler is already subscribed here but was not called, so a running post works
        // on the listeners it began with.
        Assert.Equal(["adder"], calls);

        Bus.Notify(this, EventList.OnAdsPlayed);
        Assert.Equal(["adder", "adder", "late"], calls);
    }

    [Fact]
    public void AHandlersException_ReachesThePoster()
    {
        // Exceptions are not swallowed by the bus: whoever calls Notify has to expect those of its
        // listeners.
        Bus.Subscribe(this, (_, _) => throw new InvalidOperationException("listener failed"), EventList.OnSkillLvlUp);

        var error = Assert.Throws<InvalidOperationException>(() => Bus.Notify(this, EventList.OnSkillLvlUp));

        Assert.Equal("listener failed", error.Message);
    }

    private void OnEvent(object? sender, EventArgsData? e) => calls.Add("OnEvent");

    /// <summary>
    /// Each call makes a new delegate that equals no other, so a handler made here can be
    /// unsubscribed only through a kept reference.
    /// </summary>
    private EventHandler<EventArgsData?> Record(string name) => (_, _) => calls.Add(name);
}
