using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Engineers;

// A skill's levels: every activation is one experience point; a full bar waits for the player's level-up, which
// raises the bonus amount linearly from its level-1 value to its level-10 value.
public partial class SkillData
{
    /// <summary>A skill's level-up state changed (a bar filled or a level-up was confirmed): badges recount.</summary>
    public static event Action? LevelUpStateChanged;

    /// <summary>Computes the experience the next level needs and the current bonus amount.</summary>
    public void Init()
    {
        _data.level = Math.Clamp(_data.level, 1, SkillChecks.MaxLevel);
        max_xp = Equations.GetSkillXpReq(_data.level + 1);
        _data.XP = Math.Clamp(_data.XP, 0, max_xp);
        _data.MaxLvl_reached = _data.level >= SkillChecks.MaxLevel;
        if (_data.MaxLvl_reached)
            _data.lvl_up = false;
        GetBonus();
    }

    /// <summary>The bonus amount at the current level, also kept in <see cref="_bonus_amount"/>.</summary>
    public int GetBonus()
    {
        _bonus_amount = BonusAt(_data.bonus_min_amount, _data.bonus_max_amount, _data.level);
        return _bonus_amount;
    }

    /// <summary>The amount at <paramref name="level"/>: min + (level − 1) × (max − min) / 9 in integers, truncated.</summary>
    public static int BonusAt(int min, int max, int level) => min + (level - 1) * (max - min) / (SkillChecks.MaxLevel - 1);

    /// <summary>
    /// Adds experience up to the requirement; a full bar waits for the player. Nothing is added while a level-up waits
    /// or at the top level.
    /// </summary>
    public void GainXP(int amount)
    {
        if (_data.MaxLvl_reached || _data.lvl_up)
            return;
        _data.XP = Math.Min(_data.XP + amount, max_xp);
        if (_data.XP < max_xp)
        {
            SaveLoadManager.SaveSkillXP(_data);
            return;
        }
        _data.lvl_up = true;
        SaveLoadManager.SaveSkill(_data);
        LevelUpStateChanged?.Invoke();
        StartTutorialOnFullBar();
    }

    /// <summary>Raises the level the player confirmed, tells the bus, and recomputes the requirement and the amount.</summary>
    public void ConfirmLevelUp()
    {
        if (!_data.lvl_up || _data.MaxLvl_reached)
            return;
        _data.level++;
        Utility.eventData._int = _data.level;
        Utility.eventData._string = _name;
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnSkillLvlUp);
        max_xp = Equations.GetSkillXpReq(_data.level + 1);
        _data.XP = 0;
        _data.lvl_up = false;
        _data.MaxLvl_reached = _data.level >= SkillChecks.MaxLevel;
        GetBonus();
        SaveLoadManager.SaveSkill(_data);
        LevelUpStateChanged?.Invoke();
    }

    /// <summary>The experience towards the next level in whole percent, halves to even.</summary>
    public int GetProgress() => max_xp <= 0 ? 100 : (int)MathF.Round(_data.XP / (float)max_xp * 100f, MidpointRounding.ToEven);
}
