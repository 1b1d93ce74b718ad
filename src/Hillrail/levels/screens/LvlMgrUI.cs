using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Levels.Screens;

/// <summary>
/// The level strip: one button per visible level, up to seven beyond the highest unlocked one, with its overlays
/// (the next-level and final-level markers, the selected level's banner, the boss timer and count-down, the prestige
/// button, the blocker) and the bar of the train's progress along the track.
/// </summary>
public partial class LvlMgrUI : SceneInstance<LvlMgrUI>
{
    /// <summary>Levels the strip shows beyond the highest unlocked one.</summary>
    public const int LevelsAhead = 7;

    /// <summary>The buttons; index = level − 1.</summary>
    public readonly List<LvlBtnElement> btnList = [];

    public LvlBtnTemplate lvlBtnPrefab = new(false);
    public LvlBtnTemplate lvlBossBtnPrefab = new(true);

    /// <summary>The strip content, moved to scroll.</summary>
    public RectTransform? lvlBtnParent;

    public ScrollRect? scrollRect;
    public GameObject? stripRoot;
    public GameObject? scrollviewBlocker;
    public GameObject? availableLevelIndicator;
    public LevelProgressUI? bannerGroup;
    public GameObject? finalLvlReached;
    public GameObject? prestigeBtn;
    public Text? prestigeLvlTxt;

    /// <summary>The plate the prestige mark is written on, shown once the player has prestiged.</summary>
    public GameObject? prestigeLvlPlate;
    public GameObject? bosstimerGroup;
    public Text? bossTimerTxt;
    public GameObject? CountDownEffect;
    public GameObject? bosslvlBonusRibbon;
    public Image? TrainProgressBar;
    public IconKind talentIcon = IconKind.Star;
    public IconKind skinIcon = IconKind.SkinPack;
    public LvlAutoSelectUI? lvlAutoToggle;
    public LevelGoldProgressBarUI? goldProgressBar;
    public UILevelInfo? levelInfo;

    /// <summary>Shows the strip again when the garage closes.</summary>
    public void ShowMenu()
    {
        stripRoot?.SetActive(true);
        LvlMgr.Instance.selectedBtn?.HighlightBtn();
        levelInfo?.Hide();
    }

    /// <summary>Hides the strip while the garage is open.</summary>
    public void HideMenu() => stripRoot?.SetActive(false);

    /// <summary>Shows or hides the blocker that keeps touches off the strip.</summary>
    public void ScrollviewVisible(bool show) => scrollviewBlocker?.SetActive(show);

    public void BossTimerVisible(bool show) => bosstimerGroup?.SetActive(show);

    public void UpdateBossLvlTimeText(string s) => bossTimerTxt?.SetText(s);

    public void UpdateBossLvlTimeText(ReadOnlySpan<char> s) => bossTimerTxt?.SetText(s);

    public void DoShowPrestigeBtn(bool show) => prestigeBtn?.SetActive(show);

    /// <summary>The prestige button's action: the prestige menu with the choices the stored prestige level allows.</summary>
    public void OpenPrestigeMenu() => Meta.UIPrestigeMenu.Instance.DoShow();

    /// <summary>The final-level marker's action: level 100 with the train at station A.</summary>
    public void PlayFinalLevel() => LvlMgr.Instance.SelectLevel(LvlMgr.MAX_LEVEL, true);

    /// <summary>Hides and shows the boss count-down again so that it plays from its start.</summary>
    public void RestartCountDown()
    {
        CountDownEffect?.SetActive(false);
        CountDownEffect?.SetActive(true);
    }
}
