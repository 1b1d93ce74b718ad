using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Levels.Screens;
using Hillrail.Services;
using Hillrail.Settings;

namespace Hillrail.Garage;

// Entering and leaving the garage: the toggle covers the screen, and half a second later, behind the cover, the
// level view gives way to the station with the train lined up (or back). A press while the cover closes is ignored.
public partial class UI
{
    /// <summary>Seconds from the toggle to entering or leaving, while the cover closes.</summary>
    public const float GarageFadeDelay = 0.5f;

    /// <summary>The garage screen.</summary>
    public UIGarage? m_garage;

    /// <summary>The garage / level toggle on the bottom bar.</summary>
    public Button? m_garage_btn;

    /// <summary>True while the garage is open.</summary>
    public bool _garage_opened;

    /// <summary>The toggle's two pictures: in the level view (to the garage) and in the garage (back to the track).</summary>
    public IconKind[] garage_btn_icons = [IconKind.Garage, IconKind.Track];

    /// <summary>The toggle's picture and its caption.</summary>
    public IconGraphic? garage_icon_img;

    public Text? garage_caption;

    /// <summary>The level view's bars under the counters, hidden while the garage is open.</summary>
    public GameObject? levelView;

    /// <summary>The toggle's captions in the level view and in the garage.</summary>
    public static readonly string[] GarageCaptions = ["GARAGE", "TRACK"];

    /// <summary>True between a press of the toggle and the entering or leaving it started.</summary>
    public bool IsGarageFading => IsInvoking(showgarage) || IsInvoking(hidegarage);

    /// <summary>The garage / level toggle: covers the screen, then enters or leaves the garage half a second later.</summary>
    public void BTN_GARAGE_LEVEL()
    {
        if (IsGarageFading)
            return;
        var garageShown = Garage().GameObject.ActiveSelf;
        if (_garage_opened || garageShown)
        {
            SceneFader.Instance.SceneFadeIn();
            Invoke(hidegarage, GarageFadeDelay);
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
            // A garage shown without the toggle closes without turning the toggle.
            if (!_garage_opened)
                return;
        }
        else
        {
            SceneFader.Instance.SceneFadeIn();
            Invoke(showgarage, GarageFadeDelay);
            Garage().InitGarageMenu();
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        }
        _garage_opened = !_garage_opened;
    }

    /// <summary>Enters the garage: the station view with the train lined up, the garage screen, the cover lifted.</summary>
    public void showgarage()
    {
        EventManager.Instance.Notify(this, EventList.OnEnterGarage);
        RateApp.ShowRatePopup();
        LvlMgrUI.Instance.HideMenu();
        Garage().Show();
        ShowGarageToggle(1);
        levelView?.SetActive(false);
        var train = Train.Instance;
        train.SortTrainOnStation();
        train.GenerateStation();
        train.StopTrainAnimation();
        Garage().HideBuyWithGoldGemMenu();
        SceneFader.Instance.SceneFadeOut();
        Utility.isOnGarage = true;
        Garage().SendMechanics();
    }

    /// <summary>Leaves the garage: every card mode ends, the level view comes back, the cards are put away.</summary>
    public void hidegarage()
    {
        SwitchCars.Instance.HideSwitchCarsBtns();
        Skins.Instance.HideBTNSkins();
        EventManager.Instance.Notify(this, EventList.OnEnterWorld);
        LvlMgrUI.Instance.ShowMenu();
        (InfoPanel ?? InfoConfirmMenu.Instance).ClosePanel();
        Garage().Hide();
        Train.Instance.GenerateLevel();
        PutCardsAway();
        ShowGarageToggle(0);
        levelView?.SetActive(true);
        SceneFader.Instance.SceneFadeOut();
        Utility.isOnGarage = false;
        SkillHotbarMgr.Instance.RefreshLvlUpSkillCount();
    }

    /// <summary>Shows the station with the garage screen, unless the garage is shown already.</summary>
    public void ShowStation()
    {
        if (Garage().GameObject.ActiveSelf)
            return;
        var train = Train.Instance;
        train.SortTrainOnStation();
        train.GenerateStation();
        Garage().HideBuyWithGoldGemMenu();
        Garage().Show();
    }

    /// <summary>Shows the level again, without the garage screen and its cards.</summary>
    public void ShowLevel()
    {
        Train.Instance.GenerateLevel();
        Garage().Hide();
        PutCardsAway();
    }

    private UIGarage Garage() => m_garage ??= UIGarage.Instance;

    // The cards are freed and hidden, and no vehicle holds one any more.
    private void PutCardsAway()
    {
        HideUICartPanels();
        foreach (var vehicle in Train.Instance.TrainCars)
            vehicle.m_cartpanel = null;
    }

    private void ShowGarageToggle(int picture)
    {
        if (garage_icon_img is not null)
            garage_icon_img.Kind = garage_btn_icons[picture];
        garage_caption?.SetText(GarageCaptions[picture]);
    }
}
