using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>
/// One engineer's row in the engineers menu, and the engineer's rules: experience, the level-up the player confirms,
/// unlocking, and assignment to an engine. The rules work whether or not the row's widgets exist.
/// </summary>
public partial class EngineerElement : Component
{
    /// <summary>What a press of the row's action button does.</summary>
    public enum _BTNTYPE
    {
        HIDDEN = 0,
        ASSIGN = 1,
        UNASSIGN = 2,
        LEVLEUP = 3,
        UNLOCK = 4,
        UNLOCKWITHGEMS = 5,
    }

    public GameObject? noticemarker, xpObj;
    public Text? LvlTxt, XPTxt, NameTxt, UnlockTxt, UnlockCostTxt;
    public EngineerPortrait? AvatarImg;
    public Image? XPBarImg, LockShadeImg, RowBg;
    public GameObject? LockIconImg, GemIcon, SelectorIcon;
    public Button? UnlockBTN;
    public SkillIconGraphic?[] _Skills = new SkillIconGraphic?[3];
    public GameObject?[] _SkillLocks = new GameObject?[3];
    public Text?[] _BonusesTxt = new Text?[4];

    /// <summary>The menu.</summary>
    public EngineerMgr? _parent;

    /// <summary>The engineer.</summary>
    public EngineerData _data = new();

    /// <summary>The bonuses at the current level in percent, rounded to two decimals.</summary>
    public float _bonus_passivespeed, _bonus_tapspeed, _bonus_gold, _bonus_time;

    /// <summary>What a press of the action button does, as its number.</summary>
    public int BTN_TYPE;

    /// <summary>The engine the menu was opened for, if any.</summary>
    public EngineData? SelectedEngine;

    /// <summary>Experience needed for the next level.</summary>
    public int max_xp;

    /// <summary>Which of the three skills the level has unlocked.</summary>
    public bool[] Skills_unlocked = new bool[3];

    /// <summary>A number for each present skill icon, unique across the menu.</summary>
    public int[] Skills_Unique_ID = new int[3];

    /// <summary>The experience needed to reach <paramref name="level"/> from the level below: 400 for level 2.</summary>
    public static int ReqMaxXP(int level) => level == 2 ? 400 : Equations.GetEngineerXPReq(level);

    /// <summary>A bonus at <paramref name="level"/>, linear from <paramref name="atBase"/> at level 1 to <paramref name="atTop"/> at the top level.</summary>
    public static float BonusAt(float atBase, float atTop, int level, int topLevel) =>
        atBase + (atTop - atBase) * (level - 1) / (topLevel - 1f);

    /// <summary>A bonus as the row shows it: two decimals, halves to the even neighbour.</summary>
    public static float RoundBonus(float value) => (float)Math.Round((decimal)value, 2, MidpointRounding.ToEven);

    /// <summary>The engineer's three skills, each absent where the engineer has none.</summary>
    public EngineerSkillData?[] SkillDefinitions => [_data.skill_1, _data.skill_2, _data.skill_3];

    private int TopLevel => _parent?.MAXENGRLVL ?? SkillChecks.MaxLevel;

    /// <summary>The experience bar's share, at most 1.</summary>
    public float getXP() => max_xp > 0 ? Math.Min(1f, _data.XP / (float)max_xp) : 1f;

    /// <summary>"Max" in green at the top level, else the whole percent.</summary>
    public string getXPTxt() => IsTop ? "<color=green>Max</color>" : ((int)(getXP() * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    public int getLevel() => _data.level;

    private bool IsTop => _data.MaxLvl_reached || _data.level >= TopLevel;

    /// <summary>Builds the row for <paramref name="data"/>.</summary>
    public void FillData(EngineerData data)
    {
        _data = data;
        data.m_engr_element = this;
        max_xp = ReqMaxXP(data.level + 1);
        data.XP = Math.Clamp(data.XP, 0, max_xp);
        data.MaxLvl_reached = data.level >= TopLevel;
        if (data.is_unlocked)
            ShowUnlocked();
        else
            ShowLocked();
        NameTxt?.SetText(data.engineerName);
        if (AvatarImg is not null)
            AvatarImg.EngineerID = data.ID;
        ShowLevel();
        UpdateXPBar();
        UnlockBTN?.GameObject.SetActive(!(data.lvl_up || data.lvlup_confirmed || data.is_unlocked));
        FillSkills();
        MarkUnlockedSkills();
    }

    private void ShowLocked()
    {
        xpObj?.SetActive(false);
        LockShadeImg?.GameObject.SetActive(true);
        LockIconImg?.SetActive(true);
        if (IsFreeUnlockAhead())
        {
            UnlockTxt?.SetText(UnlockText("red"));
            UnlockCostTxt?.SetText(_data.unlock_diamond_cost.ToString(System.Globalization.CultureInfo.InvariantCulture));
            RefreshCurrencyTextColor();
            SetUnlockBtnType(_BTNTYPE.UNLOCKWITHGEMS);
        }
        else
        {
            UnlockTxt?.SetText(UnlockText("green"));
            SetUnlockBtnType(_BTNTYPE.UNLOCK);
        }
    }

    private void ShowUnlocked()
    {
        xpObj?.SetActive(true);
        LockShadeImg?.GameObject.SetActive(false);
        LockIconImg?.SetActive(false);
        UnlockTxt?.GameObject.SetActive(false);
    }

    /// <summary>"Unlocks at Level N" in the colour named.</summary>
    public string UnlockText(string colour) =>
        "<color=" + colour + ">Unlocks at Level " + _data.unlocks_at.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>";

    // The free unlock waits while the highest unlocked level times (100 × stage resets + 1) is below the engineer's level.
    internal bool IsFreeUnlockAhead() =>
        (long)(_parent?.HighestUnlockedLevel() ?? 1) * (100L * (_parent?.StageResets() ?? 0) + 1) < _data.unlocks_at;

    private void FillSkills()
    {
        var skills = SkillDefinitions;
        for (var i = 0; i < 3; i++)
        {
            var present = skills[i] is not null;
            if (present)
                Skills_Unique_ID[i] = _parent?.NextUniqueID() ?? i + 1;
            if (_Skills[i] is { } icon)
            {
                icon.GameObject.SetActive(present);
                if (skills[i] is { } skill)
                    icon.Set(skill.ID, skill.bonus);
            }
        }
    }

    private void MarkUnlockedSkills()
    {
        var skills = SkillDefinitions;
        for (var i = 0; i < 3; i++)
        {
            Skills_unlocked[i] = skills[i] is { } skill && skill.unlocks_at <= _data.level;
            _SkillLocks[i]?.SetActive(skills[i] is not null && !Skills_unlocked[i]);
        }
    }

    /// <summary>Draws the level and the four bonuses.</summary>
    public void ShowLevel()
    {
        SetBonuses();
        LvlTxt?.SetText("<color=green>" + _data.level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>");
        float[] values = [_bonus_passivespeed, _bonus_tapspeed, _bonus_gold, _bonus_time];
        for (var i = 0; i < 4; i++)
            _BonusesTxt[i]?.SetText(BonusText(values[i]));
    }

    /// <summary>"value%" in green above 0, in red otherwise.</summary>
    public static string BonusText(float value) =>
        "<color=" + (value > 0f ? "green" : "red") + ">" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%</color>";

    /// <summary>The four bonuses at the current level, rounded to two decimals.</summary>
    public void SetBonuses()
    {
        var (l, top) = (_data.level, TopLevel);
        _bonus_passivespeed = RoundBonus(BonusAt(_data.passive_bonus, _data.max_passive, l, top));
        _bonus_tapspeed = RoundBonus(BonusAt(_data.tap_bonus, _data.max_tap, l, top));
        _bonus_gold = RoundBonus(BonusAt(_data.gold_bonus, _data.max_gold, l, top));
        _bonus_time = RoundBonus(BonusAt(_data.time_bonus, _data.max_time, l, top));
    }

    /// <summary>Fills the experience bar and its percentage; full with "Max" at the top level.</summary>
    public void UpdateXPBar()
    {
        if (XPBarImg is not null)
            XPBarImg.FillAmount = IsTop ? 1f : getXP();
        XPTxt?.SetText(getXPTxt());
    }

    /// <summary>Colours the gem price by whether the player holds that many gems.</summary>
    public void RefreshCurrencyTextColor()
    {
        if (UnlockCostTxt is not null)
            UnlockCostTxt.Color = Core.Utility.player_gems >= _data.unlock_diamond_cost ? Color.White : new Color(255, 200, 196);
    }
}
