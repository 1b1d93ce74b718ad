using Hillrail.Core;

namespace Hillrail.Engineers;

// The link to the skill menu: the expand button opens it; a skill picked there waits for the player to press a slot,
// which takes it (a slot holding a skill gives that one up first, an active one withdrawn at once).
public partial class SkillHotbarMgr
{
    /// <summary>The skill picked in the skill menu and waiting for a slot, if any.</summary>
    public SkillData? selectedSkillToUse;

    /// <summary>True while the skill menu is open.</summary>
    public bool IsSkillMenuOpen => SkillMenu?.IsOpen ?? false;

    /// <summary>The expand button: the skill menu opens and the slots show their badges.</summary>
    public void BTNEXpand_pressed()
    {
        SkillMenu?.Show(CloseSkillMenu);
        setHotButtonLooks();
        BTN_expand_img?.SetActive(false);
    }

    /// <summary>The skill menu closed: no skill waits any more.</summary>
    public void CloseSkillMenu()
    {
        selectedSkillToUse = null;
        setHotButtonLooks();
        BTN_expand_img?.SetActive(TOTAL_UNLOCKED_BUTTONS > 0);
    }

    /// <summary>Every slot's badge, by whether a skill waits.</summary>
    public void setHotButtonLooks()
    {
        foreach (var slot in HotBar_Buttons)
        {
            slot.isSkillSelectedToUse = selectedSkillToUse is not null;
            slot.ChangeButtonAppearenceForMenu();
        }
    }

    /// <summary>
    /// Puts the waiting skill on <paramref name="slot"/>, starting a full cooldown, or, with no skill waiting, empties
    /// the slot when <paramref name="emptyWhenNone"/>.
    /// </summary>
    public void PlaceWaitingSkill(HotButton slot, bool emptyWhenNone)
    {
        var item = SkillMenu?.lastSelectedItem;
        if (item?._skill_data is { } skill && selectedSkillToUse is not null)
        {
            slot.AssignSkill(skill, item._ENGINEER_ID, true, item._ID);
            SkillMenu!.Disselect();
        }
        else if (emptyWhenNone)
            slot.AssignSkill(null, -1, false, -1);
        setHotButtonLooks();
    }

    /// <summary>
    /// Shows the bar; the hint shows when no assigned engineer has a usable first skill. With such a skill and no slot
    /// bought yet, the guided phase of the first slot starts.
    /// </summary>
    public void ShowMenu()
    {
        barRoot?.SetActive(true);
        defaultNoSkillTxt?.SetActive(false);
        var usable = Train.Instance.getAssignedEngineers()
            .Any(static e => e.skill_1 is { } first && first.unlocks_at <= e.level);
        defaultNoSkillTxt?.SetActive(!usable);
        StartTutorialOnShow(usable);
    }

    /// <summary>Hides the bar (in the garage).</summary>
    public void HideMenu() => barRoot?.SetActive(false);
}
