using System.Globalization;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>One row of the skill menu: the engineer, the skill with its level and progress, and a button to use it or level it up.</summary>
public class SkillItemElement : Component
{
    public enum ELEMENT_STATE
    {
        NONE = 0,
        USE = 1,
        LEVELUP = 2,
        CANCEL = 3,
    }

    public EngineerPortrait? engrIcon;
    public Image? bg, skillProgressImg;
    public SkillIconGraphic? skillIcon;
    public Text? engrNameTxt, skillInfoTxt, skillNameTxt, buttonTxt, skillLvlTxt, skillXPtxt;
    public GameObject? indicator;
    public SkillHotbarMgr? mgr;
    public SkillMenu? menu;
    public Color bgNormalColor = new(246, 249, 255), bgHighlightColor = new(255, 236, 170);
    public Button? mBtn;

    /// <summary>The row's position in the menu's list.</summary>
    public int _ID;

    public SkillData? _skill_data;
    public int _ENGINEER_ID = -1;
    public ELEMENT_STATE elementState;
    public bool isSelected;

    /// <summary>Fills the row with skill <paramref name="skill"/> of engineer <paramref name="data"/>.</summary>
    public void Populate(EngineerData data, SkillData skill)
    {
        _ENGINEER_ID = data.ID;
        _skill_data = skill;
        if (engrIcon is not null)
            engrIcon.EngineerID = data.ID;
        engrNameTxt?.SetText(data.engineerName);
        skillNameTxt?.SetText(skill._name);
        skillIcon?.Set(skill.ID, skill._bonus);
        Refresh();
        SetElementLooks(skill.WaitsForLevelUp ? ELEMENT_STATE.LEVELUP : ELEMENT_STATE.USE);
    }

    /// <summary>Redraws the level, the progress and the short description.</summary>
    public void Refresh()
    {
        if (_skill_data is not { } skill)
            return;
        var p = skill.GetProgress();
        skillXPtxt?.SetText(p.ToString(CultureInfo.InvariantCulture) + "%");
        if (skillProgressImg is not null)
            skillProgressImg.FillAmount = p / 100f;
        skillLvlTxt?.SetText("Lv." + skill._data.level.ToString(CultureInfo.InvariantCulture));
        skill.FillDetailsConsise(skillInfoTxt);
    }

    /// <summary>Draws the button and the background for <paramref name="state"/>.</summary>
    public void SetElementLooks(ELEMENT_STATE state)
    {
        elementState = state;
        indicator?.SetActive(false);
        switch (state)
        {
            case ELEMENT_STATE.CANCEL:
                buttonTxt?.SetText("<color=white>Cancel</color>");
                isSelected = true;
                highlightElement(true);
                break;
            case ELEMENT_STATE.LEVELUP:
                indicator?.SetActive(true);
                buttonTxt?.SetText("<color=green>Level Up!</color>");
                highlightElement(false);
                break;
            default:
                buttonTxt?.SetText("<color=white>Use</color>");
                isSelected = false;
                highlightElement(false);
                break;
        }
    }

    public void highlightElement(bool highlight)
    {
        if (bg is not null)
            bg.Color = highlight ? bgHighlightColor : bgNormalColor;
    }

    /// <summary>The row's button: use the skill, cancel the pick, or confirm the skill's level-up.</summary>
    public void ButtonPress()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        switch (elementState)
        {
            case ELEMENT_STATE.USE:
                menu?.Pick(this);
                break;
            case ELEMENT_STATE.CANCEL:
                Disselect();
                break;
            case ELEMENT_STATE.LEVELUP when _skill_data is { } skill:
                UISoundManager.Instance.PlaySnd(UISoundManager._SndType.LVLUP);
                skill.ConfirmLevelUp();
                SetElementLooks(skill.WaitsForLevelUp ? ELEMENT_STATE.LEVELUP : ELEMENT_STATE.USE);
                Refresh();
                break;
        }
    }

    /// <summary>The pick is let go of.</summary>
    public void Disselect() => menu?.Disselect();
}
