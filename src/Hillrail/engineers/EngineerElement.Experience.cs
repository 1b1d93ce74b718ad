using Hillrail.Core;
using Hillrail.Persistence;

namespace Hillrail.Engineers;

// Experience and levels: arrivals fill the bar up to the next level's requirement, the excess is lost, and a full
// bar waits for the player's "Level Up!"; level 10 is the top.
public partial class EngineerElement
{
    /// <summary>True while the engineer's experience bar is full and waits for the player.</summary>
    public bool LevelUpWaits => _data.lvl_up;

    /// <summary>
    /// Adds <paramref name="xp"/> experience up to the requirement. A full bar posts the level-up-ready event and
    /// waits; nothing is added while a level-up waits or at the top level. The engineer is saved.
    /// </summary>
    public virtual void GainXP(int xp)
    {
        if (_data.MaxLvl_reached || _data.lvl_up)
            return;
        _data.XP = (int)Math.Min((long)_data.XP + Math.Max(0, xp), max_xp);
        if (_data.XP >= max_xp)
        {
            EventManager.Instance.Notify(this, new EventArgsData { _event = EventList.OnEngineerLvlUpRdy }, EventList.OnEngineerLvlUpRdy);
            _data.lvl_up = true;
            GuidanceManager.instance?.ShowGuidanceSys(GuidanceManager._GuidanceType.UNLOCKENGR);
            StartTutorialOnFullBar();
        }
        if (_parent is { IsMenuOpen: true })
        {
            UpdateXPBar();
            if (_data.lvl_up)
                SetUnlockBtnType(_BTNTYPE.LEVLEUP);
        }
        SaveLoadManager.SaveEngineer(_data);
    }

    /// <summary>
    /// Raises the level the player confirmed: the bus hears of it, the bar empties, the train's statistics follow,
    /// the skills of the new level unlock and the button shows what comes next. The engineer is saved.
    /// </summary>
    public void ConfirmLevelUp()
    {
        if (!_data.lvl_up || _data.MaxLvl_reached)
            return;
        _data.level++;
        Utility.eventData._int = _data.level;
        Utility.eventData._string = _data.engineerName;
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnEngineerLvlUp);
        max_xp = ReqMaxXP(_data.level + 1);
        _data.XP = 0;
        _data.lvl_up = false;
        _data.MaxLvl_reached = _data.level >= TopLevel;
        ShowLevel();
        UpdateXPBar();
        if (_data.MaxLvl_reached)
            XPTxt?.SetText("<color=green>Max Level</color>");
        Train.Instance.SetStats();
        MarkUnlockedSkills();
        SetUnlockBtnType(_data.is_assigned ? _BTNTYPE.UNASSIGN : SelectedEngine is not null ? _BTNTYPE.ASSIGN : _BTNTYPE.HIDDEN);
        SaveLoadManager.SaveEngineer(_data);
    }
}
