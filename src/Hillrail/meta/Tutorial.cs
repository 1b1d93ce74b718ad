using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// The help viewer: picture pages with a text each, one set for the level view and one for the garage, paged with
/// its arrows. It opens by itself the first two times the scene's cover lifts, and from its help button any time.
/// </summary>
public class Tutorial : SceneInstance<Tutorial>
{
    /// <summary>Seconds the instructor takes to go once the viewer is closed.</summary>
    public const float HideSeconds = 0.5f;

    public Button? helpbtn;

    /// <summary>The viewer: the grey-out and the instructor's panel with the pages.</summary>
    public GameObject? tutgameobj;

    public GameObject? instructor;
    public Image? grayout;
    public IconGraphic? bodyimg;
    public Text? pg_counttxt;
    public Text? bodytxt;

    public IconKind[] lvlbody_sprites = [IconKind.Tap, IconKind.Coin, IconKind.Star, IconKind.Clock];

    public string[] lvlbody_txts =
    [
        "Tap the screen to push the train along the track. The more you tap, the faster it goes!",
        "Every car that reaches the station pays its gold. Engines bring experience for their engineers.",
        "Deliver enough gold to open the next level. Each level has its own track.",
        "Every fifth level is a boss level: bring the whole train across before the time runs out!",
    ];

    public IconKind[] garagebody_sprites = [IconKind.AddCar, IconKind.ArrowUp, IconKind.EngineerHead];

    public string[] garagebody_txts =
    [
        "Add cars and engines to your train with gold or gems.",
        "Upgrade cars to carry more gold, and engines to pull faster.",
        "Engineers drive your engines by themselves and unlock skills as they level up.",
    ];

    /// <summary>The page shown, from 1.</summary>
    public int on_page = 1;

    /// <summary>True while the garage's pages are shown.</summary>
    public bool on_garage;

    public int max_lvlbody_pages => lvlbody_txts.Length;

    public int max_garagebody_pages => garagebody_txts.Length;

    private int PageCount => on_garage ? max_garagebody_pages : max_lvlbody_pages;

    /// <summary>True while the viewer is up.</summary>
    public bool IsShown => tutgameobj is { ActiveSelf: true } && grayout is { Enabled: true };

    /// <summary>Opens the viewer by itself the first time and once more the next time, never after.</summary>
    public void ShowTutorialMenu()
    {
        if (!SaveLoadManager.IsTutorialOpened())
            SaveLoadManager.SetTutorialOpened();
        else if (!SaveLoadManager.IsTutorialOpenedGarage())
            SaveLoadManager.SetTutorialOpenedGarage();
        else
            return;
        ShowTut();
    }

    /// <summary>Opens the viewer on its first page, with the garage's pages while in the garage.</summary>
    public void ShowTut()
    {
        Click();
        CancelInvoke(HideObjs);
        helpbtn?.GameObject.SetActive(false);
        if (grayout is not null)
            grayout.Enabled = true;
        tutgameobj?.SetActive(true);
        Utility.UIAnimatedShow(instructor);
        on_garage = Utility.isOnGarage;
        on_page = 1;
        ShowPage();
    }

    /// <summary>The next page, staying on the last.</summary>
    public void NextPage()
    {
        on_page = Math.Min(on_page + 1, PageCount);
        Click();
        ShowPage();
    }

    /// <summary>The page before, staying on the first.</summary>
    public void PrevPage()
    {
        on_page = Math.Max(on_page - 1, 1);
        Click();
        ShowPage();
    }

    /// <summary>Closes the viewer: the help button comes back at once, the instructor goes half a second later.</summary>
    public void HideTut()
    {
        Utility.UIAnimatedHide(instructor);
        helpbtn?.GameObject.SetActive(true);
        if (grayout is not null)
            grayout.Enabled = false;
        Click();
        Invoke(HideObjs, HideSeconds);
    }

    /// <summary>Hides the viewer's objects.</summary>
    public void HideObjs() => tutgameobj?.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        tutgameobj?.SetActive(false);
    }

    private void ShowPage()
    {
        var index = on_page - 1;
        pg_counttxt?.SetText(on_page + "/" + PageCount);
        bodytxt?.SetText(on_garage ? garagebody_txts[index] : lvlbody_txts[index]);
        if (bodyimg is not null)
            bodyimg.Kind = on_garage ? garagebody_sprites[index] : lvlbody_sprites[index];
    }

    private static void Click() => UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
}
