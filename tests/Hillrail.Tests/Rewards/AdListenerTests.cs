/*
 * Checks that AdListener holds at most one set of handlers on an advertisement service, however
 * often it is subscribed or unsubscribed. Listen attaches handlers that write to the heard list,
 * and the fake service raises the events.
 */
using Hillrail.Engine.Services;
using Hillrail.Rewards;

namespace Hillrail.Tests.Rewards;

public sealed class AdListenerTests
{
    private readonly FakeRewardedAds ads = new();
    private readonly AdListener listener = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Subscribe_TwiceStillHearsEachEventOnce()
    {
        Listen();
        Listen();

        ads.RaiseLoaded("p");
        ads.Show("p");
        // Show completes by default, so the first one is heard as completed and the next, after
        // this change, as skipped.
        ads.Outcome = AdState.Skipped;
        ads.Show("p");

        Assert.Equal(["loaded p", "completed p", "skipped p"], heard);
    }

    [Fact]
    public void Unsubscribe_StopsTheHandlers_AndASecondCallOrOneBeforeSubscribingDoesNothing()
    {
        // Nothing is subscribed yet, so this call must pass quietly.
        listener.Unsubscribe();
        Listen();
        listener.Unsubscribe();
        listener.Unsubscribe();

        ads.RaiseLoaded("p");
        ads.Show("p");

        Assert.Empty(heard);
    }

    [Fact]
    public void Subscribe_AfterUnsubscribe_HearsAgain()
    {
        Listen();
        listener.Unsubscribe();
        Listen();

        ads.RaiseLoaded("p");

        Assert.Equal(["loaded p"], heard);
    }

    private void Listen() =>
        listener.Subscribe(ads, p => heard.Add("loaded " + p), p => heard.Add("completed " + p), p => heard.Add("skipped " + p));
}
