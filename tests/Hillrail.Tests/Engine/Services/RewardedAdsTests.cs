/*
 * Tests the simulated rewarded ads: loading, showing, skipping, and the rule that each accepted
 * show ends in one outcome. The tests drive a headless ServiceGame by running frames, collect the
 * Completed and Skipped events in a list through Record, and end an ad through End in one of three
 * ways. A placement has to load before Show accepts it, which is why most tests run two seconds
 * first. The last test uses AdSlot directly with explicit times.
 */
using Hillrail.Engine.Services;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Services;

public class RewardedAdsTests
{
    /// <summary>
    /// The canvas size used to find the skip button; taps are given in these coordinates and
    /// ServiceGame scales them to the screen.
    /// </summary>
    private static readonly Vector2 Canvas = new(1080f, 1920f);

    [Theory]
    [InlineData(AdEnding.RunToEnd, "completed")]
    [InlineData(AdEnding.SkipPressed, "skipped")]
    [InlineData(AdEnding.TornDown, "skipped")]
    public void Show_EndsInExactlyOneOutcome(AdEnding ending, string expected)
    {
        using var game = new ServiceGame();
        var outcomes = Record(game.Services.Ads);
        game.Run(2);
        Assert.True(game.Services.Ads.Show("revive"));
        game.Run(1);
        End(game, ending);
        // Runs on well past the end, so that a late second outcome would appear in the list and
        // fail the test.
        game.Run(8);
        Assert.Equal([expected], outcomes);
        // Asks the active scene afresh, because the torn-down case has replaced the scene the ad
        // was shown in.
        Assert.Null(game.Game.Runtime.Scenes.ActiveScene!.FindObjectOfType<AdOverlay>());
    }

    [Theory]
    [InlineData(AdEnding.RunToEnd)]
    [InlineData(AdEnding.SkipPressed)]
    [InlineData(AdEnding.TornDown)]
    public void AfterAShow_ThePlacementLoadsAgainBeforeItIsReady(AdEnding ending)
    {
        using var game = new ServiceGame();
        var ads = game.Services.Ads;
        var loaded = 0;
        ads.Loaded += _ => loaded++;
        game.Run(2);
        Assert.True(ads.IsReady("revive"));
        ads.Show("revive");
        game.Run(1);
        End(game, ending);
        // A show uses up the loaded ad however it ended, so the placement must go through its load
        // time again: not ready after 1 s, ready after 2 s.
        Assert.False(ads.IsReady("revive"));
        Assert.False(ads.Show("revive"));
        game.Run(1);
        Assert.False(ads.IsReady("revive"));
        game.Run(1);
        Assert.True(ads.IsReady("revive"));
        Assert.Equal(2, loaded);
    }

    [Fact]
    public void AtStart_APlacementIsReadyOnlyAfterItsLoadTime()
    {
        using var game = new ServiceGame(options: new ServiceOptions { AdLoadSeconds = 1.5 });
        var ads = game.Services.Ads;
        var loaded = new List<string>();
        ads.Loaded += loaded.Add;
        Assert.False(ads.IsReady("chest"));
        Assert.False(ads.Show("chest"));
        // A little over the configured 1.5 s, so that frame rounding cannot leave the load just
        // short.
        game.Run(1.6);
        Assert.Equal(["chest"], loaded);
        Assert.True(ads.IsReady("chest"));
    }

    [Fact]
    public void Show_WhileAnotherRuns_IsRefusedWithoutEvents()
    {
        using var game = new ServiceGame();
        var ads = game.Services.Ads;
        var outcomes = Record(ads);
        game.Run(2);
        Assert.True(ads.Show("revive"));
        // The refusal raises no event, so the list below holds only the outcome of "revive", and
        // "chest" can be shown once that ad is over.
        Assert.False(ads.Show("chest"));
        game.Run(6);
        Assert.Equal(["completed"], outcomes);
        Assert.True(ads.Show("chest"));
    }

    /// <summary>
    /// A touch that slides onto the button or off it does not count, and the ad then runs to its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(true, true, "skipped")]
    [InlineData(false, true, "completed")]
    [InlineData(true, false, "completed")]
    public void SkipButton_NeedsATouchThatBeginsAndEndsOnIt(bool beginOnSkip, bool endOnSkip, string expected)
    {
        using var game = new ServiceGame();
        var outcomes = Record(game.Services.Ads);
        game.Run(2);
        game.Services.Ads.Show("revive");
        game.Run(1);
        var skip = AdOverlay.SkipButton(Canvas).Center;
        var away = new Vector2(540f, 300f);
        game.Tap(beginOnSkip ? skip : away, endOnSkip ? skip : away);
        game.Run(6);
        Assert.Equal([expected], outcomes);
    }

    [Fact]
    public void Overlay_CountsDownTheConfiguredLength_InFrontOfEverything()
    {
        using var game = new ServiceGame(options: new ServiceOptions { AdLengthSeconds = 3 });
        game.Run(2);
        game.Services.Ads.Show("revive");
        game.Run(0.5);
        var overlay = game.Game.Runtime.Scenes.ActiveScene!.FindObjectOfType<AdOverlay>()!;
        var painter = new RecordingPainter();
        overlay.DrawOverlay(painter);
        Assert.Contains("3", painter.Texts);
        // After 0.5 s of a 3 s ad 2.5 s remain, and the countdown rounds up to 3.
        Assert.Contains("Reward in 3 s", painter.Texts);
        Assert.Contains("Skip", painter.Texts);
        Assert.True(overlay.SortOrder > NotificationBanner.Order);
    }

    [Fact]
    public void Skip_AfterTheCountdownRanOut_CountsAsCompleted()
    {
        var start = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        var slot = new AdSlot("revive", TimeSpan.Zero, TimeSpan.FromSeconds(5));
        slot.Load(start);
        Assert.True(slot.Begin(start));
        // Exactly at the end, 5 s into a 5 s ad, the reward is already earned, so the boundary
        // belongs to completion. The zero load time lets Begin succeed at the moment of loading.
        slot.Skip(start.AddSeconds(5));
        Assert.Equal(AdState.Completed, slot.State);
    }

    private static void End(ServiceGame game, AdEnding ending)
    {
        switch (ending)
        {
            case AdEnding.RunToEnd:
                // Steps one frame at a time and stops as soon as the overlay is gone, so the
                // caller's timing starts at the end of the ad; the cap of 600 frames keeps a stuck
                // ad from hanging the test.
                for (var i = 0; i < 600 && game.Game.Runtime.Scenes.ActiveScene!.FindObjectOfType<AdOverlay>() is not null; i++)
                    game.Run(TestRuntime.FrameSeconds);
                break;
            case AdEnding.SkipPressed:
                var skip = AdOverlay.SkipButton(Canvas).Center;
                game.Tap(skip, skip);
                break;
            case AdEnding.TornDown:
                // Loads the empty scene that ServiceGame registered, which removes the overlay in
                // the middle of the ad.
                game.Game.Runtime.Scenes.LoadScene("Empty");
                break;
        }
    }

    private static List<string> Record(IRewardedAds ads)
    {
        var outcomes = new List<string>();
        ads.Completed += _ => outcomes.Add("completed");
        ads.Skipped += _ => outcomes.Add("skipped");
        return outcomes;
    }
}
