using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Settings;

/// <summary>
/// The settings screen: three pages behind tabs (general, video, sound), the version, and the Exit and Credits
/// buttons, over a backdrop that dims the main screen. It reads the stored settings once, when the scene wakes, so the
/// sky and the sounds start from them; later changes are stored at once.
/// </summary>
public partial class SettingsMenu : SceneInstance<SettingsMenu>
{
    /// <summary>The credits the Credits button shows.</summary>
    public const string CreditsText = "Game design, code, art and sound\n<b>The Hillrail team</b>\n\nEvery picture and sound is made by the game itself.\n\nThank you for playing!";

    public GeneralSettings? general;
    public VideoSettings? video;
    public SoundsSettings? sound;

    /// <summary>The pages in tab order: general 0, video 1, sound 2.</summary>
    public RectTransform?[] pages = new RectTransform?[3];

    /// <summary>The tab labels in the same order.</summary>
    public Text?[] TabTxt = new Text?[3];

    public Color tabSelectColor = Color.White;
    public Color tabUnselectColor = new(196, 214, 240);

    /// <summary>The bar under the chosen tab.</summary>
    public RectTransform? tabSelector;

    /// <summary>The panel that holds everything.</summary>
    public GameObject? menuObj;

    public Text? versionText;

    /// <summary>The tab shown now.</summary>
    public int _currentTabIndex { get; private set; }

    /// <summary>True while the settings screen is shown.</summary>
    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Shows the screen on the general page, with the gem question's switch as stored.</summary>
    public virtual void OpenSettingsMenu()
    {
        ShowTab(0);
        general?.Open();
        GameObject.SetActive(true);
        Utility.PopIn(menuObj?.Transform, 0.85f, 0.3f);
    }

    /// <summary>Hides the screen with the close sound.</summary>
    public virtual void CloseSettingsMenu()
    {
        if (!IsOpen)
            return;
        GameObject.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
    }

    /// <summary>Asks whether to leave the game.</summary>
    public void BTNExitGame() => Train.Instance.ExitGame();

    /// <summary>Leaves the settings for the wipe of all progress, which asks for its typed word.</summary>
    public void BTNResetGame()
    {
        CloseSettingsMenu();
        UI.Instance.OpenResetGameMenu();
    }

    /// <summary>Shows the credits in the message dialog.</summary>
    public void BTNCredits()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        var dialog = InfoConfirmMenu.Instance;
        dialog.SetQuestionText("Credits", CreditsText);
        dialog.OpenAsInfo(null);
    }

    // The pages read the stored settings before any start routine, then the screen hides until it is opened.
    protected override void Awake()
    {
        base.Awake();
        versionText?.SetText("v" + FeedbackMail.AppVersion);
        video?.Init();
        general?.Init();
        sound?.Init();
        ShowTab(0);
        GameObject.SetActive(false);
    }
}
