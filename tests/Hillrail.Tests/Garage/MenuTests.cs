/*
 * Covers what the main screen's menus and buttons do: the teleport message, the statistics menu,
 * pausing, the menu bar's contents and the rain switch. The tests call the screen's methods or
 * invoke a bar button's click, then read the dialog, the statistics manager or the game clock.
 * Where covering matters, frames are run first and ScriptedPointer tells whether a button can
 * still be reached.
 */
using Hillrail.Art;
using Hillrail.Autoplay;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

public sealed class MenuTests : MainScreenTest
{
    /// <summary>
    /// Below one minute the text leaves out the minutes and has no space after the gold amount;
    /// from one minute on it has both. The 62-minute rows guard against reading only the minutes
    /// part of the time span, which would be 2 once the hour is split off.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 3, 120, "Train has traveled <color=green>45 seconds </color> into the future, and made <color=yellow> 3 trips</color> and obtained <color=yellow>120</color>Gold!")]
    [InlineData(0, 59, 0, 0, "Train has traveled <color=green>59 seconds </color> into the future, and made <color=yellow> 0 trips</color> and obtained <color=yellow>0</color>Gold!")]
    [InlineData(2, 5, 7, 900, "Train has traveled <color=green>2 mins and 5 seconds </color> into the future, and made <color=yellow> 7 trips</color> and obtained <color=yellow>900 </color>Gold!")]
    [InlineData(62, 0, 40, 5, "Train has traveled <color=green>62 mins and 0 seconds </color> into the future, and made <color=yellow> 40 trips</color> and obtained <color=yellow>5 </color>Gold!")]
    [InlineData(1, 2, 1, 30, "Train has traveled <color=green>1 mins and 2 seconds </color> into the future, and made <color=yellow> 1 trips</color> and obtained <color=yellow>30 </color>Gold!")]
    [InlineData(62, 7, 9, 77, "Train has traveled <color=green>62 mins and 7 seconds </color> into the future, and made <color=yellow> 9 trips</color> and obtained <color=yellow>77 </color>Gold!")]
    public void TheTeleportMessage_TellsTheTimeTheTripsAndTheGold(int minutes, int seconds, int trips, int gold, string body)
    {
        var dialog = InfoConfirmMenu.Instance;
        // Closed first, so that finding it active at the end proves that the message opened it.
        dialog.GameObject.SetActive(false);

        Screen.SetTeleportTripsGold(new TimeSpan(0, minutes, seconds), trips, gold);

        Assert.Equal(("Teleported!", body, "OKAY"), (dialog.m_title!.Content, dialog.m_txt!.Content, dialog.m_btntxt!.Content));
        Assert.True(dialog.GameObject.ActiveSelf);
    }

    // The statistics menu is drawn over the level screen and the garage, and its backdrop covers the bars while it is
    // open: the player cannot press a menu button through it.
    [Fact]
    public void TheStatisticsMenu_CoversTheOtherScreensAndTheBarsWhileOpen()
    {
        Rig.Step();
        var screens = Screen.Transform.Children.Select(c => c.GameObject.Name).ToList();
        // Later children are drawn over earlier ones, so the statistics menu has to come after
        // both of the others.
        Assert.True(screens.IndexOf("StatsMenu") > Math.Max(screens.IndexOf("LevelScreen"), screens.IndexOf("UIGarage")));
        // The caption is a child of the pause button, so the button is fetched from its parent.
        var pause = Screen.pauseCaption!.Transform.Parent!.GameObject.GetComponent<Button>();
        Assert.True(ScriptedPointer.CanReach(pause));

        Screen.OpenScoreboardMenu();
        Rig.Step(30);
        Assert.False(ScriptedPointer.CanReach(pause));

        StatsManager.instance.CloseMenu(true);
        Rig.Step();
        Assert.True(ScriptedPointer.CanReach(pause));
    }

    [Fact]
    public void Pause_StopsGameTimeAndSavesTheStatistics_AndPressingAgainResumes()
    {
        // A value the empty store cannot already hold, so reading 6 back shows that pausing wrote
        // it.
        StatsManager.instance.trips = 6;

        Screen.BTNPAUSE();
        // A time scale of 0 stops game time, while the caption and icon change to what the next
        // press will do.
        Assert.Equal((true, 0f, "PLAY", IconKind.Play), (Screen._pause, Rig.Runtime.Time.TimeScale, Screen.pauseCaption!.Content, Screen.pauseIcon!.Kind));
        Assert.Equal(6, Hillrail.Persistence.SaveLoadManager.LoadStatistic("trips"));
        Screen.BTNPAUSE();

        Assert.Equal((false, 1f, "PAUSE", IconKind.Pause), (Screen._pause, Rig.Runtime.Time.TimeScale, Screen.pauseCaption.Content, Screen.pauseIcon.Kind));
    }

    [Fact]
    public void TheScoreButton_OpensTheStatisticsWithTheOpenSound()
    {
        Press("ScoreBtn");

        Assert.True(StatsManager.instance.statsMenu!.ActiveSelf);
        Assert.Contains("SCORE <color=green>0</color>", StatsManager.instance.m_txt!.Content);
        Assert.Equal(UISoundManager._SndType.OPEN, UISoundManager.Instance.LastPlayed);
    }

    [Fact]
    public void TheMenuBar_ShowsOnlyTheButtonsWhoseScreensExist()
    {
        var names = Screen.menuBar!.Children.Select(c => c.GameObject.Name);

        // Compares the order as well as the names, so moving, adding or removing a bar button
        // means changing this list.
        Assert.Equal(["GarageBtn", "ScoreBtn", "PauseBtn", "EngineersBtn", "TalentsBtn", "SettingsBtn", "SkinPackBtn", "ShopBtn"], names);
    }

    [Fact]
    public void Rain_TogglesTheRainEffect()
    {
        // The test supplies its own object for the effect; it starts active, so the first call
        // turns it off and the second on again.
        Screen.rain = Rig.Runtime.Scenes.ActiveScene!.CreateGameObject("Rain");

        Screen.Rain();
        Assert.False(Screen.rain.ActiveSelf);
        Screen.Rain();

        Assert.True(Screen.rain.ActiveSelf);
    }

    /// <summary>
    /// Invokes the click directly, so it works even when something covers the button. Single throws
    /// unless exactly one child has the name.
    /// </summary>
    private void Press(string name) =>
        Screen.menuBar!.Children.Single(c => c.GameObject.Name == name).GameObject.GetComponent<Button>()!.OnClick.Invoke();
}
