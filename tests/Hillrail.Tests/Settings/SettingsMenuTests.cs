/*
 * Drives the live settings screen through its toggles, sliders, tabs and the back key, then
 * compares what is shown with the values in Utility and those read back through SaveLoadManager.
 * OnToggle and a button press flip the present state and do not set a given one, so the results
 * depend on where a control starts. Movements take time, so tests that look at positions step
 * frames first.
 */
using Hillrail.Core;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Settings;

/// <summary>The settings screen of the running game: its ON/OFF buttons, the stored values and the tabs.</summary>
public class SettingsMenuTests : MainScreenTest
{
    private static SettingsMenu Menu => SettingsMenu.Instance;

    private static GeneralSettings General => Menu.general!;

    [Fact]
    public void AToggle_FlipsItsState_ShowsIt_TellsItsOwner_AndClicks()
    {
        var toggle = General.weatherToggle!;
        var told = new List<bool>();
        // Puts the list in place of the toggle's usual owner, so pressing it here records the new
        // state and does not switch the weather.
        toggle.InitToggle(true, told.Add, null);
        toggle.ToggleButton!.OnClick.Invoke();
        Assert.False(toggle.STATE);
        Assert.Equal("OFF", toggle.toggleTxt!.Content);
        Assert.Equal(toggle.offColor, toggle.btnBg!.Color);
        Assert.Equal([false], told);
        Assert.Equal(UISoundManager._SndType.BTNCLICK, UISoundManager.Instance.LastPlayed);
        toggle.ToggleButton.OnClick.Invoke();
        Assert.Equal(("ON", true), (toggle.toggleTxt.Content, toggle.STATE));
        Assert.Equal([false, true], told);
    }

    [Fact]
    public void TheResetButton_LeavesTheSettingsForTheWipeQuestion_WhichNothingCovers()
    {
        Menu.OpenSettingsMenu();
        Rig.Step(2);
        var reset = Rig.Runtime.Scenes.ActiveScene!.Find("BTNResetGame")!.GetComponent<Hillrail.Engine.UI.Button>()!;

        reset.OnClick.Invoke();
        // Gives the dialogs time to finish moving before the pointer test looks for something in
        // front of the button.
        Rig.Step(30);

        var wipe = Hillrail.Meta.UIResetGame.Instance;
        Assert.False(Menu.IsOpen);
        Assert.True(wipe.IsOpen);
        Assert.True(Hillrail.Autoplay.ScriptedPointer.CanReach(wipe.menuObj!.GetComponentInChildren<Hillrail.Engine.UI.Button>()));
    }

    [Fact]
    public void InitToggle_ReplacesTheButtonsEarlierActions()
    {
        var toggle = General.dayNightToggle!;
        var earlier = 0;
        toggle.ToggleButton!.OnClick.AddListener(() => earlier++);
        // Old listeners must go, or a toggle set up twice would act twice. Both callbacks may be
        // null; the press still flips the state from false to true.
        toggle.InitToggle(false, null, null);
        toggle.ToggleButton.OnClick.Invoke();
        Assert.Equal(0, earlier);
        Assert.True(toggle.STATE);
    }

    [Fact]
    public void WeatherOff_ClearsTheSky_AndIsStored()
    {
        // Snow is started first so that there is weather to clear.
        WeatherMgr.instance.ShowWeatherAt(WeatherMgr.WEATHER_TYPE.SNOW, 0);
        // This flips the setting, so the test relies on the weather being on at the start.
        General.weatherToggle!.OnToggle();
        Assert.False(WeatherMgr.instance.IsWeatherActive);
        Assert.False(Utility.isWeatherOn);
        Assert.False(SaveLoadManager.LoadWeatherOn());
    }

    [Fact]
    public void NotificationsOffAndOnAgain_LeaveNoPendingNotificationFromBefore()
    {
        var notifications = Rig.Runtime.Services.Notifications;
        notifications.SetConsent(true);
        notifications.Schedule("engine_upgrade", "Upgrade done", "Your engine is ready.", Rig.Clock.UtcNow.AddHours(1));
        General.notificationToggle!.OnToggle();
        // Switching off cancels what was pending as well as the consent; switching on again brings
        // back only the consent.
        Assert.False(notifications.IsScheduled("engine_upgrade"));
        Assert.False(notifications.HasConsent);
        General.notificationToggle.OnToggle();
        Assert.True(notifications.HasConsent);
        Assert.False(notifications.IsScheduled("engine_upgrade"));
        Assert.True(SaveLoadManager.LoadNotificationsOn());
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 79.9 gives 79 and 0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(79.9f, 79)]
    [InlineData(100f, 100)]
    [InlineData(0.5f, 0)]
    public void Brightness_IsStoredTruncated(float value, int stored)
    {
        Menu.video!.onBrightnessChange(value);
        Assert.Equal(stored, Utility.Brightness);
        Assert.Equal(stored, SaveLoadManager.LoadBrightness());
    }

    [Fact]
    public void AVolumeSlider_SetsItsMixerLevel_AndStoresItsShare()
    {
        var slider = Menu.sound!.sliders[1]!;
        slider.Value = 0.5f;
        Assert.True(Rig.Runtime.Audio.Mixer.GetFloat("MusicVolume", out var decibels));
        // The mixer works in decibels: 20 × log10(0.5) is about -6.02. The saved value stays the
        // plain share of 0.5, and differs from the default of 1 passed to the load.
        Assert.Equal(-6.02f, decibels, 1);
        Assert.Equal(0.5f, SaveLoadManager.LoadMixerVolume("musicVol", 1f));
    }

    [Fact]
    public void PressingTheTabShown_PlaysNothingAndMovesNothing()
    {
        Menu.OpenSettingsMenu();
        Menu.BTNSoundTab();
        Rig.Step(30);
        var before = UISoundManager.Instance.LastPlayed;
        var positions = Menu.pages.Select(p => p!.AnchoredPosition).ToArray();
        // The coin sound serves as a marker: if it is still the last one played after the second
        // press, that press was silent. The tab sound noted before shows that the first press was
        // not.
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.COIN);
        Menu.BTNSoundTab();
        Rig.Step(30);
        Assert.Equal(UISoundManager._SndType.COIN, UISoundManager.Instance.LastPlayed);
        Assert.Equal(positions, Menu.pages.Select(p => p!.AnchoredPosition).ToArray());
        Assert.Equal(UISoundManager._SndType.TAB, before);
    }

    /// <summary>
    /// Pages before the chosen one wait at -525 and pages after it at 525. With tab 2 chosen both
    /// others come before it, which gives -525, -525, 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -525f, 0f, 525f })]
    [InlineData(2, new[] { -525f, -525f, 0f })]
    public void ATab_SlidesItsPageIn_AndParksTheOthersHiddenOnTheirSides(int tab, float[] xs)
    {
        Menu.OpenSettingsMenu();
        Menu.PressTab(tab);
        Assert.Equal(UISoundManager._SndType.TAB, UISoundManager.Instance.LastPlayed);
        Rig.Step(30);
        Assert.Equal(xs, Menu.pages.Select(p => p!.AnchoredPosition.X).ToArray());
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == tab), Menu.pages.Select(p => p!.GameObject.ActiveSelf));
        // The selector must end up under the chosen label; one decimal place is compared.
        Assert.Equal(Menu.TabTxt[tab]!.RectTransform.AnchoredPosition.X, Menu.tabSelector!.AnchoredPosition.X, 1);
        Assert.Equal(Menu.tabSelectColor, Menu.TabTxt[tab]!.Color);
    }

    [Fact]
    public void TheBackKey_OpensTheSettings_AndClosesThemAgain()
    {
        // The same call opens the closed screen, on its first tab, and closes the open one.
        Train.OnESCBACK();
        Assert.True(Menu.IsOpen);
        Assert.Equal(0, Menu._currentTabIndex);
        Train.OnESCBACK();
        Assert.False(Menu.IsOpen);
    }
}
