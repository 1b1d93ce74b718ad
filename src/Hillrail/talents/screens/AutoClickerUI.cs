using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

/// <summary>
/// The level screen's auto-clicker switch, shown once the auto-clicker talent is owned. It keeps the player's choice
/// in the settings store. A clicker whose rate it cannot tap at shows as off and cannot be switched on.
/// </summary>
public class AutoClickerUI : Component
{
    public Toggle? lvlAutoToggle;

    /// <summary>The switch's caption: auto tap, or off when the clicker cannot tap.</summary>
    public Text? rateTxt;

    /// <summary>The switch's state, "ON" or "OFF", and its face, green while on and grey while off.</summary>
    public Text? stateTxt;

    public Image? face;

    /// <summary>True when the bought rate lets the clicker tap.</summary>
    public static bool CanClick => Train.AutoClickerPeriod(TalentUtils.autoClickerClicksPerMin) > 0;

    /// <summary>Shows the switch set to the stored choice.</summary>
    public void Show()
    {
        lvlAutoToggle?.GameObject.SetActive(true);
        TalentUtils.IsAutoClickerOn = SaveLoadManager.LoadAutoClicker();
        lvlAutoToggle?.SetIsOnWithoutNotify(TalentUtils.IsAutoClickerOn && CanClick);
        if (lvlAutoToggle is not null)
            lvlAutoToggle.Interactable = CanClick;
        rateTxt?.SetText(CanClick ? "AUTO TAP" : "AUTO " + TalentAutoClicker.OffText.ToUpperInvariant());
        ShowState();
    }

    public void Hide() => lvlAutoToggle?.GameObject.SetActive(false);

    /// <summary>The switch's action: the player's choice, with a click.</summary>
    public void onValChange(bool val)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        Set(val);
    }

    public void SetToggleOn() => Set(true);

    public void SetToggleOff() => Set(false);

    private void Set(bool on)
    {
        lvlAutoToggle?.SetIsOnWithoutNotify(on);
        TalentUtils.IsAutoClickerOn = on;
        SaveLoadManager.SaveAutoClicker(on ? 1 : 0);
        ShowState();
    }

    private void ShowState()
    {
        var on = lvlAutoToggle?.IsOn ?? false;
        stateTxt?.SetText(on ? "ON" : "OFF");
        if (face is not null)
        {
            face.Color = on ? TalentMenuElement.BuyFace : TalentMenuElement.WaitFace;
            face.OutlineColor = Color.White;
        }
    }
}
