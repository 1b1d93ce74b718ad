using Hillrail.Persistence;

namespace Hillrail.Tests.Garage;

/// <summary>The window losing its focus or being minimised, as the host reports it, is the game going to the background.</summary>
public sealed class BackgroundPauseTests : MainScreenTest
{
    [Fact]
    public void GoingAway_PausesWithTheVeilUp_AndSavesTheTrainsPlace()
    {
        Rig.Step(2);
        Rig.Clock.Advance(TimeSpan.FromMinutes(3));
        Rig.Step();
        var away = Rig.Runtime.Clock.UtcNow;

        Rig.Runtime.NotifyPaused(true);
        Rig.Step(2);

        Assert.Equal((true, 0f, true), (Screen._pause, Rig.Runtime.Time.TimeScale, Screen.pauseOverlay!.IsShown));
        Assert.Equal(away, SaveLoadManager.GetLastTrainPosTime(), TimeSpan.FromSeconds(1));
    }

    [Theory]
    // paused by the player before going away; paused after coming back
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ComingBack_ResumesWhatTheBackgroundPaused_ButNotWhatThePlayerPaused(bool playerPaused, bool pausedAfter)
    {
        Rig.Step(2);
        if (playerPaused)
            Screen.BTNPAUSE();

        Rig.Runtime.NotifyPaused(true);
        Rig.Step(2);
        Rig.Runtime.NotifyPaused(false);
        Rig.Step(2);

        Assert.Equal((pausedAfter, pausedAfter ? 0f : 1f, pausedAfter), (Screen._pause, Rig.Runtime.Time.TimeScale, Screen.pauseOverlay!.IsShown));
    }
}
