using System.Globalization;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// Building the strip from the stored level states, and growing it as levels unlock.
public partial class LvlMgrUI
{
    /// <summary>The number of buttons the strip holds with <paramref name="maxUnlocked"/> levels open.</summary>
    public static int ButtonCount(int maxUnlocked) => Math.Min(maxUnlocked + LevelsAhead, LvlMgr.MAX_LEVEL);

    /// <summary>The state a button starts in: the stored one, except that a level below the highest unlocked is never locked.</summary>
    public static LvlBtnElement.LevelButtonState StartState(int index, int storedState, int maxUnlocked)
    {
        var state = (LvlBtnElement.LevelButtonState)storedState;
        return state == LvlBtnElement.LevelButtonState.LOCKED && index < maxUnlocked ? LvlBtnElement.LevelButtonState.UNLOCKED : state;
    }

    /// <summary>(Re)builds the strip from the store.</summary>
    public void Init()
    {
        var prestige = LvlMgr.PrestigeLevel;
        prestigeLvlTxt?.SetText("<color=green>Prestige \nLv." + prestige.ToString(CultureInfo.InvariantCulture) + "</color>");
        prestigeLvlPlate?.SetActive(prestige > 0);
        var unlocked = LvlMgr.Instance.maxUnlockedLevel;
        for (var i = 0; i < ButtonCount(unlocked); i++)
            AddButton(i + 1, StartState(i, SaveLoadManager.GetLevelState(i), unlocked));
        var lastDone = btnList.Count == LvlMgr.MAX_LEVEL && btnList[^1].buttonState == LvlBtnElement.LevelButtonState.COMPLETED;
        DoShowPrestigeBtn(unlocked >= LvlMgr.MAX_LEVEL && lastDone);
        var onlyLast = unlocked >= LvlMgr.MAX_LEVEL && LvlMgr.Instance.getAutoSelectableLevel() == LvlMgr.MAX_LEVEL - 1;
        finalLvlReached?.SetActive(onlyLast);
        if (onlyLast)
            availableLevelIndicator?.SetActive(false);
    }

    /// <summary>Opens level <paramref name="level"/> and adds the button seven levels further on.</summary>
    public void UnlockLevel(int level)
    {
        SaveLoadManager.SaveLevelState(level - 1, (int)LvlBtnElement.LevelButtonState.UNLOCKED);
        if (level <= btnList.Count)
            btnList[level - 1].UnlockButton();
        if (level + LevelsAhead <= LvlMgr.MAX_LEVEL)
            AddButton(level + LevelsAhead, LvlBtnElement.LevelButtonState.LOCKED);
    }

    /// <summary>Marks the button at index <paramref name="level"/> as the next level to play; nothing below 0.</summary>
    public void SetNextAutoSelectableLevel(int level)
    {
        if (level < 0 || level >= btnList.Count)
            return;
        btnList[level].isNextAutoPlayableLvl = true;
        btnList[level].Refresh();
    }

    /// <summary>Destroys every button.</summary>
    public void ClearBtnList()
    {
        foreach (var button in btnList)
            Scene.Destroy(button.GameObject);
        btnList.Clear();
        ResizeContent();
    }

    /// <summary>Moves the next-level marker onto <paramref name="button"/>, where its check mark sits.</summary>
    public void PlaceNextLevelMarker(LvlBtnElement button)
    {
        if (availableLevelIndicator is null)
            return;
        availableLevelIndicator.SetActive(true);
        availableLevelIndicator.Transform.SetParent(button.Transform, false);
        availableLevelIndicator.Transform.LocalScale = Vector2.One;
        if (button.checkMark is not null)
            RectTransform.Of(availableLevelIndicator).AnchoredPosition = CentreOf(RectTransform.Of(button.checkMark));
    }

    // The marker turns about its middle, so it goes on the middle of the check mark, whatever the check's pivot.
    private static Vector2 CentreOf(RectTransform rect) => rect.AnchoredPosition + rect.SizeDelta * (new Vector2(0.5f) - rect.Pivot);

    /// <summary>Takes the markers off the buttons before they are destroyed: the banner goes back under <paramref name="home"/>.</summary>
    public void ResetMarkers(Transform home)
    {
        if (availableLevelIndicator is { } marker)
        {
            marker.Transform.LocalScale = Vector2.One;
            marker.SetActive(false);
            marker.Transform.SetParent(lvlBtnParent?.Transform.Parent, false);
        }
        if (bannerGroup is { } banner)
        {
            banner.Transform.SetParent(home, false);
            banner.GameObject.SetActive(false);
        }
    }

    private void AddButton(int level, LvlBtnElement.LevelButtonState state)
    {
        var boss = LvlMgr.IsBossLevel(level);
        var parent = lvlBtnParent?.Transform ?? Transform;
        var button = (boss ? lvlBossBtnPrefab : lvlBtnPrefab).Create(Scene, parent, this, level);
        button.Populate(boss ? LvlBtnElement.LevelButtonType.BOSS : LvlBtnElement.LevelButtonType.REGULAR, level, state);
        btnList.Add(button);
        ResizeContent();
    }

    private void ResizeContent()
    {
        if (lvlBtnParent is not null)
            lvlBtnParent.SizeDelta = new Vector2(LvlBtnTemplate.ContentWidth(btnList.Count), LvlBtnTemplate.CellHeight);
    }
}
