using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Settings;

/// <summary>The general page: weather, day and night, notifications, asking before gem spending, feedback and the outside links.</summary>
public sealed class GeneralSettings : Component
{
    public UIToggleButton? weatherToggle;
    public UIToggleButton? dayNightToggle;
    public UIToggleButton? notificationToggle;
    public UIToggleButton? gemConfirmToggle;

    /// <summary>Reads the switches into the game's flags and sets up the page's buttons.</summary>
    public void Init()
    {
        Utility.isWeatherOn = SaveLoadManager.LoadWeatherOn();
        Utility.isDayNightOn = SaveLoadManager.LoadDayNightOn();
        Utility.isNotificationOn = SaveLoadManager.LoadNotificationsOn();
        weatherToggle?.InitToggle(Utility.isWeatherOn, OnWeatherToggle, null);
        dayNightToggle?.InitToggle(Utility.isDayNightOn, OnDayNightToggle, null);
        notificationToggle?.InitToggle(Utility.isNotificationOn, OnNotificationToggle, null);
        gemConfirmToggle?.InitToggle(SaveLoadManager.loadIsShowGemConfirmMenuOn(), OnGemConfirmToggle, null);
    }

    /// <summary>Shows the gem question's switch as stored, since the dialogs may have changed it.</summary>
    public void Open() => gemConfirmToggle?.SetToggle(SaveLoadManager.loadIsShowGemConfirmMenuOn());

    /// <summary>Weather off clears the sky of weather and brings back the ambience of the hour.</summary>
    public void OnWeatherToggle(bool on)
    {
        if (!on)
        {
            WeatherMgr.instance.HideActivatedWeather();
            LevelBg.Instance.SetDayNightSounds();
        }
        Utility.isWeatherOn = on;
        SaveLoadManager.SaveWeatherOn(on);
    }

    /// <summary>Day and night on starts the cycle at the hour, and shows the sun or moon where the sky allows; off freezes the sun in the morning.</summary>
    public void OnDayNightToggle(bool on)
    {
        Utility.isDayNightOn = on;
        SaveLoadManager.SaveDayNightOn(on);
        var sky = LevelBg.Instance;
        if (!on)
        {
            sky.InitSunMoonForDayNightOFF();
            return;
        }
        sky.InitSunMoon();
        if (!WeatherMgr.instance.IsWeatherActive)
            sky.ShowSunMoon();
    }

    /// <summary>Notifications off cancels every pending one and withdraws the consent; on gives it.</summary>
    public void OnNotificationToggle(bool on)
    {
        var notifications = Runtime.Services.Notifications;
        if (!on)
            notifications.CancelAll();
        notifications.SetConsent(on);
        Utility.isNotificationOn = on;
        SaveLoadManager.SaveNotificationsOn(on);
    }

    /// <summary>On, gem spending asks first; off, it no longer asks.</summary>
    public void OnGemConfirmToggle(bool val)
    {
        if (val)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
    }

    /// <summary>Opens a feedback e-mail to the support address.</summary>
    public void BTNFeedback()
    {
        Click();
        EmailAction();
    }

    /// <summary>Hands the feedback e-mail to the mail composer.</summary>
    public void EmailAction() =>
        Runtime.Services.Links.Open(FeedbackMail.Link(SupportLinks.Current.SupportAddress, FeedbackMail.Platform, FeedbackMail.AppVersion));

    /// <summary>Opens the game's store page.</summary>
    public void BTNRate() => OpenLink(SupportLinks.Current.StoreUrl);

    /// <summary>Opens the game's social page.</summary>
    public void BTNGOFB()
    {
        Click();
        OpenLink(SupportLinks.Current.SocialUrl);
    }

    /// <summary>Opens the maker's page at the store.</summary>
    public void BTNOurgames()
    {
        Click();
        OpenLink(SupportLinks.Current.DeveloperUrl);
    }

    private void OpenLink(string url)
    {
        if (url.Length > 0)
            Runtime.Services.Links.Open(url);
    }

    private static void Click() => UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
}
