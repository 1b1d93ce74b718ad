using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Engineers;

/// <summary>
/// The action bar: up to three slots bought with gold or gems, each carrying a skill of an engineer at work, fired by
/// tapping it. It owns the slots, their purchase, the per-frame update, the stat part of the skills, and the link to
/// the skill menu.
/// </summary>
public partial class SkillHotbarMgr : SceneInstance<SkillHotbarMgr>
{
    /// <summary>Number of slots.</summary>
    public const int TOTAL_HOTBAR_BUTTONS = 3;

    /// <summary>Slots bought so far.</summary>
    public int TOTAL_UNLOCKED_BUTTONS;

    /// <summary>The slots by index.</summary>
    public List<HotButton> HotBar_Buttons = [];

    /// <summary>Builds one slot under the bar; set by the bar's builder.</summary>
    public Func<Scene, HotButton>? HotBarBTN_prefab;

    /// <summary>The bar itself, its hint and the expand button that opens the skill menu.</summary>
    public GameObject? barRoot, defaultNoSkillTxt, BTN_expand_img, viewBlocker;

    public SkillMenu? SkillMenu;

    /// <summary>Active time skills.</summary>
    public int ACTIVETIMESKILLS;

    /// <summary>The gem price of the slot being bought.</summary>
    public int gemcost;

    private bool inited;

    /// <summary>The slot count as a player sees it: bought slots.</summary>
    public int UnlockedSlots => TOTAL_UNLOCKED_BUTTONS;

    /// <summary>Makes the slots, restores the bought ones with their stored skills (each in a full cooldown) and shows the bar.</summary>
    public virtual void InitSkillsMgr()
    {
        if (inited)
            return;
        inited = true;
        Scene.FindObjectOfType<Screens.ActionBarView>()?.Attach(this);
        SkillData.LevelUpStateChanged += RefreshLvlUpSkillCount;
        EventManager.Instance.Subscribe(this, EnteredGarage, EventList.OnEnterGarage);
        EventManager.Instance.Subscribe(this, EnteredWorld, EventList.OnEnterWorld);
        SkillMenu?.init();
        InitHotBar();
        SortHotBar();
        for (var i = 0; i < TOTAL_UNLOCKED_BUTTONS; i++)
            RestoreSlot(HotBar_Buttons[i]);
        ShowMenu();
        RefreshLvlUpSkillCount();
    }

    /// <summary>Runs every bought slot for this frame; a time skill active on an unfinished boss level ends at once.</summary>
    public virtual void UpdateHotbar()
    {
        if (ACTIVETIMESKILLS > 0 && LvlMgr.Instance.isOnUnfinishedBosslvl())
            checkAndDeactiveBossRestrictedSkills();
        for (var i = 0; i < TOTAL_UNLOCKED_BUTTONS && i < HotBar_Buttons.Count; i++)
            HotBar_Buttons[i].UpdateButton();
    }

    private void InitHotBar()
    {
        Array.Clear(HotBarSkillEffect);
        SaveLoadManager.LoadHotbarUnlockedBtns(out TOTAL_UNLOCKED_BUTTONS, TOTAL_HOTBAR_BUTTONS);
        BTN_expand_img?.SetActive(TOTAL_UNLOCKED_BUTTONS > 0);
        for (var i = 0; i < TOTAL_HOTBAR_BUTTONS; i++)
        {
            var slot = HotBarBTN_prefab?.Invoke(Scene) ?? Scene.CreateGameObject("HotButton" + i, Transform).AddComponent<HotButton>();
            slot._mgr = this;
            slot._ID = i;
            slot.LockButton();
            HotBar_Buttons.Add(slot);
            slot.GameObject.SetActive(false);
        }
    }

    /// <summary>Shows the bought slots and one locked slot after them, with its price.</summary>
    public void SortHotBar()
    {
        var u = TOTAL_UNLOCKED_BUTTONS;
        for (var i = 0; i < HotBar_Buttons.Count; i++)
        {
            var slot = HotBar_Buttons[i];
            slot.GameObject.SetActive(i <= u);
            if (i == u)
            {
                slot.LockButton();
                slot.PriceTxt?.SetText(Equations.GetShortCash(GetUnlockCost(false)));
            }
            else if (i < u && slot.IsLocked)
                slot.UnlockButton();
        }
    }

    // The stored skill of a bought slot: by its ID, or, from an older save, by its position in the skill menu; a
    // skill that is no longer usable, or a position past the list, leaves the slot empty.
    private void RestoreSlot(HotButton slot)
    {
        var usable = SkillMenu?.UsableItems() ?? [];
        var item = SaveLoadManager.LoadHotbuttonSkillRef(slot._ID) is { } skillID
            ? usable.FirstOrDefault(i => i._skill_data?.ID == skillID)
            : OldPosition(slot._ID, usable);
        if (item?._skill_data is { } skill)
            slot.AssignSkill(skill, item._ENGINEER_ID, true, item._ID);
        else
            slot.AssignSkill(null, -1, true, -1);
    }

    private static SkillItemElement? OldPosition(int slot, IReadOnlyList<SkillItemElement> usable)
    {
        SaveLoadManager.LoadHotbuttonSkill(slot, out var position);
        return position >= 0 && position < usable.Count ? usable[position] : null;
    }

    /// <summary>Stores slot <paramref name="slot"/>'s skill: its row in the skill menu and its own ID (−1 for none).</summary>
    public void StoreSlot(int slot, int menuPosition, int skillID)
    {
        SaveLoadManager.SaveHotbuttonSkill(slot, menuPosition);
        SaveLoadManager.SaveHotbuttonSkillRef(slot, skillID);
    }

    /// <summary>Empties every slot holding a skill of engineer <paramref name="engineer_id"/>.</summary>
    public void EngineerSkillRemoveFromHotBar(int engineer_id)
    {
        foreach (var slot in HotBar_Buttons.Where(s => s.assigned_skill is not null && s._ENGINEER_ID == engineer_id))
        {
            Utility.DebugLog("EGR ID:" + engineer_id);
            slot.RemoveEffects();
            slot.AssignSkill(null, -1, false, -1);
        }
    }

    /// <summary>The skills of the assigned engineers' levels, summed over the train's engines with an engineer.</summary>
    public int GetAvailableSkillCount() =>
        Train.Instance.TrainEngines.Sum(e => e.m_engine_data?.m_engineer?.m_engr_element?.Skills_unlocked.Count(static u => u) ?? 0);

    /// <summary>Counts the skills waiting for a level-up among the assigned engineers' skills.</summary>
    public virtual void RefreshLvlUpSkillCount() => SkillMenu?.SkillLvlUpIndicator();

    /// <summary>Every slot whose active skill is a time skill ends at once and cools down (an unfinished boss level).</summary>
    public void checkAndDeactiveBossRestrictedSkills()
    {
        foreach (var slot in HotBar_Buttons)
        {
            if (slot.assigned_skill?._bonus is SkillData.BONUS_TYPE.TIME_WARP or SkillData.BONUS_TYPE.TIME_SPEED)
                slot.DeActivateSkill();
        }
    }

    /// <summary>Unblocks the bar.</summary>
    public void EnableHotbar() => viewBlocker?.SetActive(false);

    /// <summary>Blocks the bar (while a time warp runs).</summary>
    public void DisableHotbar() => viewBlocker?.SetActive(true);

    // The garage takes the screen: the skill menu closes, the bar and the effects on the camera go.
    private void EnteredGarage(object? o, EventArgsData? e)
    {
        if (IsSkillMenuOpen)
            SkillMenu!.Hide();
        HideMenu();
        RePositionSkillEffectsInsideGarage();
    }

    private void EnteredWorld(object? o, EventArgsData? e)
    {
        ShowMenu();
        RePositionSkillEffectsOutsideGarage();
        RefreshLvlUpSkillCount();
    }

    protected override void OnDestroy()
    {
        SkillData.LevelUpStateChanged -= RefreshLvlUpSkillCount;
        EventManager.Instance.UnSubscribe(this, EnteredGarage, EventList.OnEnterGarage);
        EventManager.Instance.UnSubscribe(this, EnteredWorld, EventList.OnEnterWorld);
        base.OnDestroy();
    }
}
