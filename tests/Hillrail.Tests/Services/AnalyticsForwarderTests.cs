/*
 * Checks that events posted on the process-wide EventManager reach the analytics service under the
 * right name with the right parameters, and that they carry a lasting install id. The constructor
 * resets static state, points SaveLoadManager at an in-memory store and starts a TestRuntime whose
 * scene holds the forwarder. Most tests then post through Notify and read what the runtime's
 * FakeAnalytics recorded. The last theory leaves the bus aside and tries InstallId on a store of
 * its own.
 */
using Hillrail.Core;
using Hillrail.Engine.Services;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Services;
using Hillrail.Tests.Engine;

namespace Hillrail.Tests.Services;

/// <summary>
/// The runner takes the classes of one collection in turn, so two of them do not change the static
/// state at the same time.
/// </summary>
[Collection("StaticState")]
public sealed class AnalyticsForwarderTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    private readonly TestRuntime game;
    private readonly FirebaseAnalyticsAPI forwarder;

    public AnalyticsForwarderTests()
    {
        StaticState.Reset();
        // Set before the runtime is built, so that whatever loads or saves while the scene starts
        // uses this store.
        SaveLoadManager.Store = store;
        FirebaseAnalyticsAPI? made = null;
        // The callback has to run inside the TestRuntime constructor: made is read straight
        // afterwards and would otherwise still be null.
        game = new TestRuntime(scene => made = scene.CreateGameObject("Analytics").AddComponent<FirebaseAnalyticsAPI>());
        forwarder = made!;
    }

    private FakeAnalytics Analytics => (FakeAnalytics)game.Runtime.Services.Analytics;

    public void Dispose()
    {
        // The game is torn down first, while the static state it works with still stands.
        game.Dispose();
        StaticState.Reset();
    }

    // Bus event, the payload's text, number and switch, then the analytics event and its parameters as "name=value".
    [Theory]
    [InlineData(EventList.OnAdsPlayed, "boss_rewardAD", 0, false, "ads_start", "adsMenu=boss_rewardAD")]
    [InlineData(EventList.OnAdsClosed, "OfflineBonusAdSkipped", 0, false, "ads_close", "adsMenu=OfflineBonusAdSkipped")]
    [InlineData(EventList.OnSkillLvlUp, "Gold Rain", 4, false, "skill_levelup", "name=Gold Rain", "level=4")]
    [InlineData(EventList.OnEngineerLvlUp, "Mabel", 7, false, "engineer_levelup", "name=Mabel", "level=7")]
    [InlineData(EventList.OnCartLvlUp, "ignored", 12, false, "cart_levelup", "level=12")]
    [InlineData(EventList.onEngineLvlUp, "ignored", 3, false, "train_levelup", "level=3")]
    [InlineData(EventList.OnCarAdd, "", 450, true, "car_add", "goldCost=450")]
    [InlineData(EventList.OnCarAdd, "", 30, false, "car_add", "gemCost=30")]
    [InlineData(EventList.OnEngineAdd, "", 9000, true, "engine_add", "goldCost=9000")]
    [InlineData(EventList.OnEngineAdd, "", 75, false, "engine_add", "gemCost=75")]
    [InlineData(EventList.OnBossTrackFail, "maxUnlockedLvl", 15, false, "boss_failed", "name=maxUnlockedLvl", "level=15")]
    [InlineData(EventList.OnlevelUp, "maxUnlockedLvl", 201, false, "stage_lvlup", "name=maxUnlockedLvl", "level=201")]
    [InlineData(EventList.OnPrestigeLvlUp, "maxPrestigeLvl", 0, false, "prestigelvlup", "name=maxPrestigeLvl", "level=0")]
    [InlineData(EventList.OnStageReset, "maxStageResetCountAtPrestigeLvl:0", 2, false, "stage_lvlup", "name=maxStageResetCountAtPrestigeLvl:0", "level=2")]
    [InlineData(EventList.OnStartFaliure, "System.IO.IOException: disk full", 0, false, "start_failed", "name=System.IO.IOException: disk full")]
    [InlineData(EventList.OnTracksLvlUp, "", 6, false, "tracks_levelup", "level=6")]
    [InlineData(EventList.OnBossTrackComplete, "boss", 10, false, "boss_level_complete", "name=boss", "level=10")]
    public void EachEvent_IsSentWithItsNameAndParameters(EventList posted, string text, int number, bool flag, string name, params string[] parameters)
    {
        // Every payload field is set in every case, so the test also shows which ones an event
        // leaves out: OnCartLvlUp with "ignored" and 12 sends only level=12. For added cars and
        // engines the switch picks the parameter, goldCost when true and gemCost when false.
        EventManager.Instance.Notify(this, new EventArgsData { _string = text, _int = number, _bool = flag }, posted);

        var sent = Assert.Single(Analytics.Events);
        Assert.Equal(name, sent.Name);
        // Both sides are sorted, so the order of the parameters does not count, but a missing or
        // extra one fails.
        Assert.Equal(parameters.OrderBy(p => p), sent.Parameters.Select(p => p.Key + "=" + p.Value).OrderBy(p => p));
    }

    [Fact]
    public void SettingUpTwice_SendsEachEventOnce()
    {
        // The other tests receive events without this call, so the forwarder is already listening
        // here; a second subscription would show as two events.
        forwarder.SetUp();

        EventManager.Instance.Notify(this, new EventArgsData { _int = 2 }, EventList.OnCartLvlUp);

        Assert.Single(Analytics.Events);
    }

    [Fact]
    public void AGoneForwarder_SendsNothing()
    {
        game.Scene.Destroy(forwarder.GameObject);
        // A frame passes so that the destruction has taken effect before the event is posted.
        game.Step();

        EventManager.Instance.Notify(this, new EventArgsData { _int = 2 }, EventList.OnCartLvlUp);

        Assert.Empty(Analytics.Events);
    }

    [Fact]
    public void AStartFailure_SendsOnlyTheHeadOfItsText()
    {
        // Builds nearly 2,900 characters. The text must stay longer than MaxTextLength, or the
        // slice in the assertion would throw.
        var trace = "System.InvalidOperationException: broken\n" + string.Concat(Enumerable.Repeat("   at Hillrail.Core.Train.Start() in /home/player/src/Train.cs:line 12\n", 40));

        EventManager.Instance.Notify(this, new EventArgsData { _string = trace }, EventList.OnStartFaliure);

        var text = Assert.Single(Analytics.Events).Parameters["name"];
        Assert.Equal(trace[..AnalyticsTable.MaxTextLength], text);
    }

    [Fact]
    public void EventsCarryARandomInstallIdKeptAcrossStarts()
    {
        var first = forwarder.deviceID;
        // Static state is not reset in between, so the second runtime reads the same store and
        // must find the id that the first one saved.
        using var again = new TestRuntime(scene => scene.CreateGameObject("Analytics").AddComponent<FirebaseAnalyticsAPI>());
        var second = FirebaseAnalyticsAPI.instance!.deviceID;

        EventManager.Instance.Notify(this, new EventArgsData { _int = 1 }, EventList.OnCartLvlUp);

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, second);
        Assert.NotEqual(Environment.MachineName, first);
        // Analytics belongs to the first runtime, whose forwarder still hears the bus while the
        // second one runs.
        Assert.Equal(first, Analytics.Events[0].UserId);
    }

    /// <summary>
    /// Each text breaks the 32 lower-case hex digits in its own way: empty, other characters, upper
    /// case, and one digit short at 31.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("device-1234")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef0123456789abcde")]
    public void AMalformedStoredId_IsReplacedByAFreshOne(string stored)
    {
        var kept = new MemoryKeyValueStore();
        kept.SetString(InstallId.Key, stored);

        var id = InstallId.Get(kept);

        Assert.Matches("^[0-9a-f]{32}$", id);
        // The new id must also be written back, or each start would make another one.
        Assert.Equal(id, kept.GetString(InstallId.Key));
    }
}
