using System.Globalization;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>One level's button on the level strip: its number, biome, state and kind.</summary>
public partial class LvlBtnElement : Component
{
    public enum LevelButtonState
    {
        NONE = 0,
        LOCKED = 1,
        UNLOCKED = 2,
        COMPLETED = 3,
    }

    public enum LevelButtonType
    {
        NONE = 0,
        REGULAR = 1,
        BOSS = 2,
    }

    private const int TalentLevel = 10;
    private const int SkinLevel = 20;

    /// <summary>The level number, 1 to 100.</summary>
    public int level;

    public LevelButtonState buttonState = LevelButtonState.UNLOCKED;
    public LevelButtonType buttonType = LevelButtonType.REGULAR;

    /// <summary>Pressing the button is refused: a hard lock or a soft lock.</summary>
    public bool isLocked = true;

    /// <summary>This is the first level not yet completed.</summary>
    public bool isNextAutoPlayableLvl;

    public Text? levelText;
    public Image? levelIconImg;
    public Image? btnBg;

    /// <summary>The face colours of a locked and an open button.</summary>
    public Color lockedIcon = Palette.Steel;
    public Color unlockedIcon = Palette.CarBlue;

    public GameObject? LockIcon;
    public GameObject? SoftLockIcon;
    public GameObject? checkMark;
    public GameObject? bossStar;
    public GameObject? bossRewardIcon;
    public IconGraphic? rewardUnlockItem;
    public GameObject? purpleBanner;

    /// <summary>The strip the button belongs to.</summary>
    public LvlMgrUI? owner;

    private bool Boss => buttonType == LevelButtonType.BOSS;

    /// <summary>Fills the button for level <paramref name="id"/>.</summary>
    public void Populate(LevelButtonType type, int id, LevelButtonState state)
    {
        level = id;
        levelText?.SetText((id + LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel).ToString(CultureInfo.InvariantCulture));
        var biomes = DataManager.Instance.selectedWorld.biomes;
        if (levelIconImg is not null && biomes.Length > 0)
            levelIconImg.Color = LvlBtnTemplate.BiomeColour(biomes[LvlMgr.BiomeOf(id, biomes.Length)]);
        buttonState = state;
        buttonType = type;
        Refresh();
        ShowFeatureMarker();
    }

    /// <summary>Shows the button's state: locks, check mark, boss star and the next-level marker.</summary>
    public void Refresh()
    {
        switch (buttonState)
        {
            case LevelButtonState.COMPLETED:
                ShowCompleted();
                break;
            case LevelButtonState.UNLOCKED:
                ShowUnlocked();
                break;
            case LevelButtonState.LOCKED:
                ShowLocked();
                break;
        }
    }

    private void ShowCompleted()
    {
        isLocked = false;
        LockIcon?.SetActive(false);
        SoftLockIcon?.SetActive(false);
        SetFace(unlockedIcon);
        levelText?.GameObject.SetActive(true);
        checkMark?.SetActive(true);
        bossStar?.SetActive(Boss);
        bossRewardIcon?.SetActive(false);
    }

    private void ShowUnlocked()
    {
        isLocked = false;
        LockIcon?.SetActive(false);
        checkMark?.SetActive(false);
        SetFace(unlockedIcon);
        levelText?.GameObject.SetActive(true);
        bossRewardIcon?.SetActive(Boss);
        bossStar?.SetActive(false);
        if (isNextAutoPlayableLvl)
        {
            owner?.PlaceNextLevelMarker(this);
            SoftLockIcon?.SetActive(false);
            return;
        }
        isLocked = IsSoftLocked(level, LvlMgr.Instance.ignoreTripCount, LvlMgr.HasStageReset);
        SoftLockIcon?.SetActive(isLocked);
    }

    private void ShowLocked()
    {
        isLocked = true;
        LockIcon?.SetActive(true);
        bossRewardIcon?.SetActive(Boss);
        bossStar?.SetActive(false);
        checkMark?.SetActive(false);
        SetFace(lockedIcon);
        levelText?.GameObject.SetActive(Boss);
        SoftLockIcon?.SetActive(false);
    }

    /// <summary>
    /// True when an open level that is neither completed nor next may not be picked: everything beyond the first five
    /// levels of the first stage, and every level after a stage reset.
    /// </summary>
    public static bool IsSoftLocked(int level, int ignoreTripCount, bool stageReset) => level > ignoreTripCount || stageReset;

    private void SetFace(Color face)
    {
        if (btnBg is null)
            return;
        btnBg.Color = face;
        btnBg.OutlineColor = Palette.Darker(face);
    }

    // In the first stage the boss levels that open a feature carry its icon.
    private void ShowFeatureMarker()
    {
        if (rewardUnlockItem is null)
            return;
        var first = SaveLoadManager.LoadLevelStageResets() == 0 && Boss;
        var feature = level == TalentLevel ? IconKind.Star : IconKind.SkinPack;
        rewardUnlockItem.Kind = feature;
        rewardUnlockItem.GameObject.SetActive(first && level is TalentLevel or SkinLevel);
    }
}
