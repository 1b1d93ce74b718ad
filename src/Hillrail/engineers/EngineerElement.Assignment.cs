using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Engineers;

// Assignment: one engineer per engine. Assigning to an engine that has an engineer displaces that one, and an
// engineer that leaves an engine takes its skills off the action bar.
public partial class EngineerElement
{
    private void Assign()
    {
        if (SelectedEngine is not { } engine)
            return;
        if (engine.m_engineer is { } previous && previous != _data)
            previous.m_engr_element?.LeaveEngine(engine);
        if (_data.is_assigned && _data.assigned_train_id != engine.ID && EngineAt(_data.assigned_train_id) is { } before && before.m_engineer == _data)
        {
            before.m_engineer = null;
            before.AssignEngineer();
        }
        SkillHotbarMgr.Instance.EngineerSkillRemoveFromHotBar(_data.ID);
        _data.is_assigned = true;
        _data.assigned_train_id = engine.ID;
        engine.m_engineer = _data;
        engine.AssignEngineer();
        _parent?.Recolour();
        _parent?.Highlight(this);
        Train.Instance.SetStats();
        SetUnlockBtnType(_BTNTYPE.UNASSIGN);
        SaveLoadManager.SaveEngineer(_data);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        UI.Instance.ReArrangePanels();
    }

    // Displaced by another engineer: off the bar, unassigned, its button offering "Assign" again.
    private void LeaveEngine(EngineData engine)
    {
        SkillHotbarMgr.Instance.EngineerSkillRemoveFromHotBar(_data.ID);
        _data.is_assigned = false;
        _data.assigned_train_id = -1;
        SelectorIcon?.SetActive(false);
        SetUnlockBtnType(_BTNTYPE.ASSIGN);
        SaveLoadManager.SaveEngineer(_data);
        engine.m_engineer = null;
    }

    private void Unassign()
    {
        SkillHotbarMgr.Instance.EngineerSkillRemoveFromHotBar(_data.ID);
        if (EngineAt(_data.assigned_train_id) is { } engine && engine.m_engineer == _data)
        {
            engine.m_engineer = null;
            engine.AssignEngineer();
        }
        _data.is_assigned = false;
        _data.assigned_train_id = -1;
        SelectorIcon?.SetActive(false);
        _parent?.Recolour();
        SetUnlockBtnType(SelectedEngine is not null ? _BTNTYPE.ASSIGN : _BTNTYPE.HIDDEN);
        Train.Instance.SetStats();
        SaveLoadManager.SaveEngineer(_data);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        UI.Instance.ReArrangePanels();
    }

    // The engine at vehicle index <paramref name="index"/> of the train, if that vehicle is an engine.
    private static EngineData? EngineAt(int index)
    {
        var cars = Train.Instance.TrainCars;
        return index >= 0 && index < cars.Count ? cars[index].m_engine_data : null;
    }
}
