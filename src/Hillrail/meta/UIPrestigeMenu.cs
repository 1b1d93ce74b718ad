using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Levels.Screens;

namespace Hillrail.Meta;

/// <summary>
/// The dialog of starting over once the last level is done: prestige (the levels restart one prestige level higher),
/// full reset (levels, prestige and train restart) and level reset (levels and prestige restart), each with its
/// rewards; and, once, the offer to a returning player, which can only be left by choosing.
/// </summary>
public partial class UIPrestigeMenu : SceneInstance<UIPrestigeMenu>
{
    /// <summary>What the dialog offers.</summary>
    public enum PrestigeType
    {
        NONE = 0,
        FIRSTLEVEL = 1,
        PRESTIGE = 2,
        MAXLEVEL = 3,
        OLDUSER = 4,
    }

    // A level reset at the top prestige pays the full reset's rewards of this prestige level.
    private const int LevelResetCurveLevel = 50;

    /// <summary>What the dialog offers now.</summary>
    public PrestigeType type;

    /// <summary>Run once the player has carried out a full reset or a level reset.</summary>
    public Action? choice;

    /// <summary>The prestige level a prestige would reach.</summary>
    public int prestigeLvl;

    public int prestigeGoldReward;
    public int prestigeGemReward;
    public int prestigePackCount;
    public int freshGoldReward;
    public int freshGemReward;
    public int freshPackCount;
    public int levelResetGoldReward;
    public int levelResetGemReward;
    public int levelResetPackCount;

    /// <summary>The dimmed backdrop on the main screen that holds the dialog.</summary>
    public GameObject? menuObj;

    /// <summary>The rounded panel that pops in over the backdrop.</summary>
    public Transform? panel;

    public GameObject? prestigeObj;
    public GameObject? freshStartObj;
    public GameObject? resetLevelsObj;
    public GameObject? closeBtn;

    /// <summary>The buttons that choose prestige, full reset and level reset.</summary>
    public Button? prestigeChoiceBtn;
    public Button? fullResetChoiceBtn;
    public Button? levelResetChoiceBtn;

    public Text? prestigeGoldTxt;
    public Text? prestigeGemTxt;
    public Text? prestigePackTxt;
    public Text? prestigeLvlTxt;
    public Text? freshGoldTxt;
    public Text? freshGemTxt;
    public Text? freshPackTxt;
    public Text? levelResetGoldTxt;
    public Text? levelResetGemTxt;
    public Text? levelResetPackTxt;

    /// <summary>True while the dialog is on screen.</summary>
    public bool IsOpen => menuObj?.ActiveSelf ?? false;

    /// <summary>The type for a stored prestige level <paramref name="prestige"/> below the world's <paramref name="maxPrestige"/>.</summary>
    public static PrestigeType TypeFor(int prestige, int maxPrestige) =>
        prestige <= 0 ? PrestigeType.FIRSTLEVEL : prestige < maxPrestige ? PrestigeType.PRESTIGE : PrestigeType.MAXLEVEL;

    /// <summary>Opens the dialog with the choices the stored prestige level allows.</summary>
    public void DoShow()
    {
        type = TypeFor(LvlMgr.PrestigeLevel, MaxPrestige);
        choice = null;
        Open();
    }

    /// <summary>Opens the dialog offering <paramref name="t"/>; <paramref name="onChoiceSelected"/> runs after a full or a level reset.</summary>
    public virtual void DoShow(PrestigeType t, Action? onChoiceSelected)
    {
        type = t;
        choice = onChoiceSelected;
        Open();
    }

    /// <summary>Works out the rewards of <see cref="type"/> and shows the sections that apply.</summary>
    public void SetAppearence()
    {
        var data = DataManager.Instance;
        SetRewards(data);
        prestigeObj?.SetActive(type is PrestigeType.FIRSTLEVEL or PrestigeType.PRESTIGE);
        freshStartObj?.SetActive(type is not PrestigeType.FIRSTLEVEL);
        resetLevelsObj?.SetActive(type is PrestigeType.MAXLEVEL or PrestigeType.OLDUSER);
        closeBtn?.SetActive(type != PrestigeType.OLDUSER);
        FitPanel();
        ShowRewards(prestigeGoldTxt, prestigeGemTxt, prestigePackTxt, prestigeGoldReward, prestigeGemReward, prestigePackCount);
        ShowRewards(freshGoldTxt, freshGemTxt, freshPackTxt, freshGoldReward, freshGemReward, freshPackCount);
        ShowRewards(levelResetGoldTxt, levelResetGemTxt, levelResetPackTxt, levelResetGoldReward, levelResetGemReward, levelResetPackCount);
        prestigeLvlTxt?.SetText("<color=green>Prestige \n Lv." + prestigeLvl.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>The close button: the dialog goes, the prestige button comes back and the level is played again.</summary>
    public void Close()
    {
        Hide();
        LvlMgrUI.Instance.DoShowPrestigeBtn(true);
        LvlMgr.Instance.SelectCurrentLevel();
    }

    protected override void Awake()
    {
        base.Awake();
        Hide();
    }

    private static int MaxPrestige => DataManager.Instance.selectedWorld.probabilityData.maxPrestigeLevel;

    private void Open()
    {
        SetAppearence();
        menuObj?.SetActive(true);
        Utility.PopIn(panel, 0.6f, 0.35f);
    }

    private void Hide() => menuObj?.SetActive(false);

    // The panel holds the sections shown and no more.
    private void FitPanel()
    {
        if (panel is null)
            return;
        var shown = new[] { prestigeObj, freshStartObj, resetLevelsObj }.Count(static s => s is { ActiveSelf: true });
        var rect = RectTransform.Of(panel.GameObject);
        rect.SizeDelta = new Microsoft.Xna.Framework.Vector2(rect.SizeDelta.X, PrestigeScreen.PanelHeight(shown));
    }

    private void SetRewards(DataManager data)
    {
        (prestigeLvl, prestigeGoldReward, prestigeGemReward, prestigePackCount) = (0, 0, 0, 0);
        (freshGoldReward, freshGemReward, freshPackCount) = (0, 0, 0);
        (levelResetGoldReward, levelResetGemReward, levelResetPackCount) = (0, 0, 0);
        switch (type)
        {
            case PrestigeType.FIRSTLEVEL:
                PrestigeRewards(data, 1);
                break;
            case PrestigeType.PRESTIGE:
                PrestigeRewards(data, LvlMgr.PrestigeLevel + 1);
                (freshGoldReward, freshGemReward, freshPackCount) = FullResetCurves(data, prestigeLvl);
                break;
            case PrestigeType.MAXLEVEL:
                (freshGoldReward, freshGemReward, freshPackCount) = FullResetCurves(data, MaxPrestige);
                (levelResetGoldReward, levelResetGemReward, levelResetPackCount) = FullResetCurves(data, LevelResetCurveLevel);
                break;
            case PrestigeType.OLDUSER:
                (freshGoldReward, freshGemReward, freshPackCount) = (200000, 500, 10);
                (levelResetGoldReward, levelResetGemReward, levelResetPackCount) = (100000, 250, 5);
                break;
        }
    }

    private void PrestigeRewards(DataManager data, int level)
    {
        prestigeLvl = level;
        prestigeGoldReward = data.GetPrestigeGoldReward(level);
        prestigeGemReward = data.GetPrestigeGemsReward(level);
        prestigePackCount = data.GetPrestigePacksReward(level);
    }

    private static (int Gold, int Gems, int Packs) FullResetCurves(DataManager data, int level) =>
        (data.GetFullResetGoldReward(level), data.GetFullResetGemsReward(level), data.GetFullResetPacksReward(level));

    private static void ShowRewards(Text? gold, Text? gems, Text? packs, int goldReward, int gemReward, int packCount)
    {
        gold?.SetText(Equations.GetShortCash(goldReward));
        gems?.SetText(gemReward.ToString(CultureInfo.InvariantCulture));
        packs?.SetText("x" + packCount.ToString(CultureInfo.InvariantCulture));
    }
}
