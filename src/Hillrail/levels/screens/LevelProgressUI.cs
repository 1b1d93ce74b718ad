using System.Globalization;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>The banner that drops onto the selected level's button: its effective number and its trip bar.</summary>
public class LevelProgressUI : Component
{
    private const float DropSeconds = 0.35f;

    public Text? lvlTxt;
    public LeadingProgressbar? lvlProgressbar;

    /// <summary>True when the selected level shows its trip bar: unfinished, no unfinished boss, and beyond the free first levels.</summary>
    public static bool ShowsTrips(bool completed, bool unfinishedBoss, int selectedLevel, int ignoreTripCount, bool stageReset) =>
        !completed && !unfinishedBoss && (selectedLevel > ignoreTripCount || stageReset);

    /// <summary>Drops the banner at (<paramref name="pos_x"/>, <paramref name="pos_y"/>) of its button for level <paramref name="lvl"/>.</summary>
    public void SetPos(float pos_x, float pos_y, int lvl)
    {
        var rect = RectTransform.Of(GameObject);
        rect.AnchoredPosition = new Vector2(pos_x, pos_y);
        Transform.LocalScale = new Vector2(1f, 0.2f);
        Runtime.Tweens.Scale(Transform, Vector2.One, DropSeconds).SetEase(Ease.OutBack);
        lvlTxt?.SetText("Lv." + (lvl + LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel).ToString(CultureInfo.InvariantCulture));
        if (lvlProgressbar is null)
            return;
        var mgr = LvlMgr.Instance;
        var show = ShowsTrips(mgr.isLevelCompleted(lvl), mgr.isOnUnfinishedBosslvl(), Utility.SelectedLevel, mgr.ignoreTripCount, LvlMgr.HasStageReset);
        lvlProgressbar.GameObject.SetActive(show);
        if (show)
            lvlProgressbar.Init(mgr.selectedLevelTripsCompleted, mgr.selectedLevelMaxTrips);
    }
}
