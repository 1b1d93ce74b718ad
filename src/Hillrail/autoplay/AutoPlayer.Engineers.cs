using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Garage;
using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Autoplay;

// The engineers and the action bar, as a sensible player uses them: in the garage, an engine without an engineer
// gets one through its card's engineer button, and the menu's rows unlock the free engineers and confirm the
// level-ups; on the track, the bar's next slot is bought once a skill is usable and the gold covers it, the usable
// skills are put on the empty slots from the skill menu (confirming skill level-ups there), and ready skills fire.
public sealed partial class AutoPlayer
{
    /// <summary>Frames a player lets pass between two looks at the action bar.</summary>
    public const int SkillLookFrames = 120;

    /// <summary>Frames allowed for a menu or dialog to open or close.</summary>
    public const int MenuFrames = 60;

    private int skillLookAfterFrame;
    private int engineerTripSeen = -1;

    /// <summary>Skills fired so far.</summary>
    public int SkillsFired { get; private set; }

    // Starts the engineers' or the bar's next piece of work, if any is due; true when a sequence started. The engineers
    // are met in the garage, which stays shut while a boss level waits to be passed.
    private bool EngineerWork()
    {
        if (engineerTripSeen != tripsSeen && !LvlMgr.Instance.isOnUnfinishedBosslvl() && WantsEngineers() is { } engine)
        {
            engineerTripSeen = tripsSeen;
            Run("engineers", EngineersVisit(engine));
            return true;
        }
        var frame = Runtime.Time.FrameCount;
        if (frame < skillLookAfterFrame)
            return false;
        skillLookAfterFrame = frame + SkillLookFrames;
        // One look at the skill menu serves every question of this look.
        var usable = UsableSkills();
        if (NextSlotToBuy(usable) is not null)
            Run("buy an action slot", BuySlot());
        else if (EmptySlot() is not null && SkillToPlace(usable) is not null || LevelUpWaitingSkill(usable) is not null)
            Run("set the action bar", SetBar());
        else if (ReadySlot() is { } slot)
            Run("fire " + slot.assigned_skill!._name, Fire(slot));
        else
            return false;
        return true;
    }

    // The engine to open the engineers menu for: one without an engineer while a free or idle engineer could take
    // it, or any engine while an engineer waits for its level-up or its free unlock. It is asked every frame while
    // the answer is none, so it walks the lists in plain loops.
    private static BaseCar? WantsEngineers()
    {
        BaseCar? first = null;
        BaseCar? empty = null;
        foreach (var vehicle in Train.TrainCars)
        {
            if (vehicle.m_engine_data is not { } engine)
                continue;
            first ??= vehicle;
            if (engine.m_engineer is null)
            {
                empty = vehicle;
                break;
            }
        }
        var rows = EngineerMgr.Instance.m_engineer_objs;
        if (empty is not null && (AnyIdleEngineer(DataManager.Instance.selectedWorld.engineers) || AnyFreeToUnlock(rows)))
            return empty;
        return AnyLevelUpWaiting(rows) || AnyFreeToUnlock(rows) ? empty ?? first : null;
    }

    private static bool AnyIdleEngineer(EngineerData[] engineers)
    {
        foreach (var engineer in engineers)
        {
            if (engineer.is_unlocked && !engineer.is_assigned)
                return true;
        }
        return false;
    }

    private static bool AnyFreeToUnlock(List<EngineerElement> rows)
    {
        foreach (var row in rows)
        {
            if (IsFreeToUnlock(row))
                return true;
        }
        return false;
    }

    private static bool AnyLevelUpWaiting(List<EngineerElement> rows)
    {
        foreach (var row in rows)
        {
            if (row._data.is_unlocked && row._data.lvl_up)
                return true;
        }
        return false;
    }

    private static bool IsFreeToUnlock(EngineerElement row) => !row._data.is_unlocked && !row.IsFreeUnlockAhead();

    private IEnumerable<AutoStep> EngineersVisit(BaseCar engine)
    {
        yield return Press("open the garage", GarageToggle, IsGarageReady, FadeFrames);
        foreach (var step in RevealCard(engine))
            yield return step;
        yield return Press("open the engineers for engine " + engine._ID, () => engine.m_cartpanel?.SkillImg?.GameObject.GetComponent<Button>(),
            static () => EngineerMgr.Instance.IsMenuOpen, PressFrames);
        foreach (var row in EngineerMgr.Instance.m_engineer_objs.ToList())
        {
            foreach (var step in RowWork(row, engine.m_engine_data!))
                yield return step;
        }
        yield return Press("close the engineers", static () => EngineerMgr.Instance.closeBtn, static () => !EngineerMgr.Instance.IsMenuOpen, PressFrames);
        foreach (var step in Leave())
            yield return step;
    }

    // A row's button is pressed while it unlocks for free, confirms a level-up, or seats an idle engineer on the empty engine.
    private IEnumerable<AutoStep> RowWork(EngineerElement row, EngineData engine)
    {
        var data = row._data;
        bool Due() => IsFreeToUnlock(row) || (data.is_unlocked && data.lvl_up) || (data.is_unlocked && !data.is_assigned && engine.m_engineer is null);
        for (var press = 0; press < 3 && Due(); press++)
        {
            foreach (var step in ScrollTo(EngineerMgr.Instance.scroll_window, row.UnlockBTN))
                yield return step;
            var before = (data.is_unlocked, data.level, data.is_assigned);
            yield return Press("engineer " + data.engineerName, () => row.UnlockBTN, () => (data.is_unlocked, data.level, data.is_assigned) != before, PressFrames);
        }
    }

    // Drags a list until the button sits inside it where a touch reaches it.
    private IEnumerable<AutoStep> ScrollTo(ScrollRect? list, Selectable? button)
    {
        for (var drag = 0; drag < MaxDrags && list is not null && button is not null && !ScriptedPointer.CanReach(button); drag++)
        {
            var settled = 0;
            yield return new AutoStep("scroll the list", () => Pointer.TryDragScrollVertically(list, ListDragTowards(list, button)),
                () => !Pointer.Busy && ++settled > SettleFrames, DragFrames);
        }
    }

    // Window pixels to drag by to bring the button to the list's middle: dragging up shows the rows below.
    private static float ListDragTowards(ScrollRect list, Selectable button)
    {
        if (list.RectTransform.Canvas is not { } canvas)
            return 0f;
        var view = list.RectTransform.WorldRect;
        var at = button.GameObject.GetComponent<RectTransform>()?.WorldRect.Center.Y ?? view.Center.Y;
        var pixels = canvas.CanvasToWindow(new Vector2(0f, view.Center.Y - at)).Y;
        var longest = canvas.CanvasToWindow(new Vector2(0f, view.Height * 0.4f)).Y;
        var magnitude = Math.Clamp(Math.Abs(pixels), canvas.CanvasToWindow(new Vector2(0f, ScriptedPointer.ShortestScroll * 2f)).Y, longest);
        return pixels < 0 ? -magnitude : magnitude;
    }

    private static SkillHotbarMgr Bar => SkillHotbarMgr.Instance;

    // The next slot, once a usable skill could go on it and the gold covers its price.
    private static HotButton? NextSlotToBuy() => NextSlotToBuy(UsableSkills());

    private static HotButton? NextSlotToBuy(IReadOnlyList<SkillItemElement> usable)
    {
        var bar = Bar;
        if (bar.TOTAL_UNLOCKED_BUTTONS >= SkillHotbarMgr.TOTAL_HOTBAR_BUTTONS || bar.TOTAL_UNLOCKED_BUTTONS >= usable.Count)
            return null;
        return Utility.player_gold >= bar.GetUnlockCost(false) ? bar.HotBar_Buttons[bar.TOTAL_UNLOCKED_BUTTONS] : null;
    }

    private static IReadOnlyList<SkillItemElement> UsableSkills() => Bar.SkillMenu?.UsableItems() ?? [];

    private static HotButton? EmptySlot()
    {
        var bar = Bar;
        for (var i = 0; i < bar.TOTAL_UNLOCKED_BUTTONS && i < bar.HotBar_Buttons.Count; i++)
        {
            if (bar.HotBar_Buttons[i].State == HotButton.HOTBUTTONSTATE.NOSKILL)
                return bar.HotBar_Buttons[i];
        }
        return null;
    }

    // A usable skill not yet on the bar, the later engineers' first: of the strongest, the first in the menu.
    private static SkillItemElement? SkillToPlace() => SkillToPlace(UsableSkills());

    private static SkillItemElement? SkillToPlace(IReadOnlyList<SkillItemElement> usable)
    {
        SkillItemElement? best = null;
        for (var i = 0; i < usable.Count; i++)
        {
            var item = usable[i];
            if (IsOnTheBar(item._skill_data?.ID))
                continue;
            if (best is null || item._skill_data!._bonus_amount.CompareTo(best._skill_data!._bonus_amount) > 0)
                best = item;
        }
        return best;
    }

    // Whether a slot holds the skill of this ID; an empty slot holds "no skill", a null ID.
    private static bool IsOnTheBar(int? id)
    {
        foreach (var slot in Bar.HotBar_Buttons)
        {
            if (slot.assigned_skill?.ID == id)
                return true;
        }
        return false;
    }

    private static SkillItemElement? LevelUpWaitingSkill(IReadOnlyList<SkillItemElement> usable)
    {
        for (var i = 0; i < usable.Count; i++)
        {
            if (usable[i]._skill_data?.WaitsForLevelUp == true)
                return usable[i];
        }
        return null;
    }

    // A ready slot whose skill may fire here: the time skills wait off the unfinished boss levels.
    private static HotButton? ReadySlot()
    {
        var bar = Bar;
        for (var i = 0; i < bar.TOTAL_UNLOCKED_BUTTONS && i < bar.HotBar_Buttons.Count; i++)
        {
            var s = bar.HotBar_Buttons[i];
            if (s.Status == HotButton.STATUS_TYPE.READY
                && !(s.assigned_skill?._bonus is SkillData.BONUS_TYPE.TIME_WARP or SkillData.BONUS_TYPE.TIME_SPEED && LvlMgr.Instance.isOnUnfinishedBosslvl()))
                return s;
        }
        return null;
    }

    private IEnumerable<AutoStep> BuySlot()
    {
        var bought = Bar.TOTAL_UNLOCKED_BUTTONS;
        yield return Press("press the locked slot", () => NextSlotToBuy()?.m_btn, IsChoiceDialogOpen, PressFrames);
        yield return Press("unlock the slot with gold", () => BuyWithGoldGems.Instance.goldBtn, () => Bar.TOTAL_UNLOCKED_BUTTONS > bought, PressFrames);
        foreach (var step in CloseChoiceDialog())
            yield return step;
    }

    private IEnumerable<AutoStep> SetBar()
    {
        var menu = Bar.SkillMenu!;
        yield return Press("open the skill menu", () => Bar.BTN_expand_img?.GetComponent<Button>(), () => menu.IsOpen, MenuFrames);
        for (var levelUps = 0; levelUps < 10 && menu.SkillElements.Take(menu.FilledCount).FirstOrDefault(IsLevelUpRow) is { } row; levelUps++)
        {
            foreach (var step in ScrollTo(ListOf(menu), row.mBtn))
                yield return step;
            yield return Press("level up " + row._skill_data!._name, () => row.mBtn, () => !IsLevelUpRow(row), PressFrames);
        }
        for (var placed = 0; placed < SkillHotbarMgr.TOTAL_HOTBAR_BUTTONS && EmptySlot() is { } slot && SkillToPlace() is { } item; placed++)
        {
            foreach (var step in ScrollTo(ListOf(menu), item.mBtn))
                yield return step;
            yield return Press("pick " + item._skill_data!._name, () => item.mBtn, () => menu.lastSelectedItem == item, PressFrames);
            yield return Press("place it on slot " + slot._ID, () => slot.m_btn, () => slot.assigned_skill is not null, PressFrames);
        }
        yield return Press("close the skill menu", () => menu.closeBtn, () => !menu.IsOpen, MenuFrames);
    }

    private static bool IsLevelUpRow(SkillItemElement row) => row.elementState == SkillItemElement.ELEMENT_STATE.LEVELUP;

    private IEnumerable<AutoStep> Fire(HotButton slot)
    {
        yield return Press("fire slot " + slot._ID, () => slot.m_btn, () => slot.Status != HotButton.STATUS_TYPE.READY, PressFrames);
        SkillsFired++;
    }

    private static ScrollRect? ListOf(SkillMenu menu) => menu.listContentObj?.Parent?.GameObject.GetComponent<ScrollRect>();
}
