using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>
/// One slot of the action bar: locked until bought, then empty or holding a skill that it fires, runs through its
/// duration and cools down, counting seconds on the device clock or the player's taps.
/// </summary>
public partial class HotButton : Component
{
    /// <summary>What the slot holds.</summary>
    public enum HOTBUTTONSTATE
    {
        NONE = 0,
        NOSKILL = 1,
        SKILLASSIGNED = 2,
        LOCKED = 3,
    }

    /// <summary>The activity of the slot's skill.</summary>
    public enum STATUS_TYPE
    {
        NOSKILL = 0,
        READY = 1,
        ACTIVE = 2,
        ON_COOLDOWN = 3,
        REMOVABLE = 4,
        REPLACEABLE = 5,
        LOCKED = 6,
        HAS_SKILL = 7,
    }

    public IconGraphic? stateIcon;
    public Text? btnstateTxt;
    public GameObject? stateGroup;
    public SkillHotbarMgr? _mgr;
    public Button? m_btn;

    /// <summary>The progress ring, filled 0 to 1.</summary>
    public Image? Progress;

    public SkillIconGraphic? BtnIcon;
    public Text? Progress_Txt;

    /// <summary>The plate the countdown stands on.</summary>
    public GameObject? ProgressPlate;
    public GameObject? LockIcon;

    /// <summary>The price shown on a locked slot.</summary>
    public Text? PriceTxt;

    /// <summary>The engineer whose skill occupies the slot; −1 for none.</summary>
    public int _ENGINEER_ID = -1;

    public bool IsLocked = true;
    public SkillData? assigned_skill;
    public int _ID;
    public bool isSkillSelectedToUse;
    public int _status = (int)STATUS_TYPE.LOCKED;
    public int buttonState = (int)HOTBUTTONSTATE.NOSKILL;

    /// <summary>The start of the current active phase or cooldown.</summary>
    public DateTime SkillActivatedTime;

    /// <summary>The run's tap count at that start.</summary>
    public int TapsStartedCount;

    public Color ProgressBar_color;

    /// <summary>
    /// The amount the slot applied when it fired, withdrawn exactly at the end: a level-up while the skill is active
    /// changes the skill's amount, not what this slot added. None while nothing is applied.
    /// </summary>
    public int? appliedAmount;

    public STATUS_TYPE Status
    {
        get => (STATUS_TYPE)_status;
        set => _status = (int)value;
    }

    public HOTBUTTONSTATE State
    {
        get => (HOTBUTTONSTATE)buttonState;
        set => buttonState = (int)value;
    }

    private SkillHotbarMgr Mgr => _mgr ?? SkillHotbarMgr.Instance;

    private DateTime Now => Runtime.Clock.UtcNow;

    /// <summary>Shows the slot as not yet bought.</summary>
    public void LockButton()
    {
        ShowRing(false);
        LockIcon?.SetActive(true);
        PriceTxt?.GameObject.SetActive(true);
        IsLocked = true;
        Status = STATUS_TYPE.LOCKED;
        State = HOTBUTTONSTATE.LOCKED;
    }

    /// <summary>Shows the slot as bought and empty.</summary>
    public void UnlockButton()
    {
        State = HOTBUTTONSTATE.NOSKILL;
        Status = STATUS_TYPE.NOSKILL;
        ShowRing(false);
        BtnIcon?.Clear();
        IsLocked = false;
        LockIcon?.SetActive(false);
        PriceTxt?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Puts <paramref name="skill"/> of engineer <paramref name="engineerID"/> on the slot, or empties it for none.
    /// A skill put on while loading, or in place of another, starts a full cooldown; otherwise it is ready.
    /// <paramref name="menuPosition"/> is the skill's row in the skill menu, stored beside the skill's own ID.
    /// </summary>
    public void AssignSkill(SkillData? skill, int engineerID, bool isloading, int menuPosition)
    {
        if (skill is null)
        {
            Empty();
            return;
        }
        State = HOTBUTTONSTATE.SKILLASSIGNED;
        _ENGINEER_ID = engineerID;
        assigned_skill = skill;
        appliedAmount = null;
        Mgr.LoadSkillEffect(skill, _ID);
        BtnIcon?.Set(skill.ID, skill._bonus);
        BtnIcon?.GameObject.SetActive(true);
        if (isloading)
        {
            Status = STATUS_TYPE.ON_COOLDOWN;
            SkillActivatedTime = Now;
            TapsStartedCount = Utility.TapsCount;
        }
        else
            Status = STATUS_TYPE.READY;
        Progress_Txt?.SetText("<color=green>Ready</color>");
        ShowRing(true);
        SetRing(0f, Palette.Positive, 1f);
        Mgr.StoreSlot(_ID, menuPosition, skill.ID);
    }

    private void Empty()
    {
        _ENGINEER_ID = -1;
        assigned_skill = null;
        appliedAmount = null;
        BtnIcon?.Clear();
        ShowRing(false);
        State = HOTBUTTONSTATE.NOSKILL;
        Status = STATUS_TYPE.NOSKILL;
        Mgr.StoreSlot(_ID, -1, -1);
    }

    private void ShowRing(bool shown)
    {
        Progress?.GameObject.SetActive(shown);
        Progress_Txt?.GameObject.SetActive(shown);
        ProgressPlate?.SetActive(shown);
    }

    private void SetRing(float fill, Color colour, float alpha)
    {
        ProgressBar_color = colour * alpha;
        if (Progress is null)
            return;
        Progress.FillAmount = Math.Clamp(fill, 0f, 1f);
        Progress.Color = colour with { A = (byte)(255 * alpha) };
    }
}
