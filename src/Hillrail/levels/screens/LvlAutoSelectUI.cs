using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Talents;

namespace Hillrail.Levels.Screens;

/// <summary>The level screen's automatic level-selection toggle.</summary>
public class LvlAutoSelectUI : SceneInstance<LvlAutoSelectUI>
{
    public Toggle? toggle;

    /// <summary>Shows the toggle with the stored choice.</summary>
    public void Show()
    {
        toggle?.GameObject.SetActive(true);
        TalentUtils.canAutoSelectLevels = SaveLoadManager.LoadAutoLevelSelect();
        toggle?.SetIsOnWithoutNotify(TalentUtils.canAutoSelectLevels);
    }

    /// <summary>Hides the toggle.</summary>
    public virtual void Hide() => toggle?.GameObject.SetActive(false);

    /// <summary>The toggle's action: the player's choice, with a click.</summary>
    public void onValChange(bool val)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        Set(val);
    }

    public void SetToggleOn() => Set(true);

    public void SetToggleOff() => Set(false);

    private void Set(bool on)
    {
        toggle?.SetIsOnWithoutNotify(on);
        TalentUtils.canAutoSelectLevels = on;
        SaveLoadManager.SaveAutoLevelSelect(on ? 1 : 0);
    }
}
