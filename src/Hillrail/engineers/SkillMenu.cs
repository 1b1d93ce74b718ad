using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Garage;
using Hillrail.Settings;

namespace Hillrail.Engineers;

/// <summary>
/// The skill menu: every usable skill of the engineers at work, one row each, in the order of the assigned engineers
/// and their skills. From it the player picks a skill for a slot and confirms skill level-ups.
/// </summary>
public class SkillMenu : Component
{
    /// <summary>Builds one row under the list; set by the menu's builder.</summary>
    public Func<Scene, Transform, SkillItemElement>? skillElementPrefab;

    /// <summary>One row per skill of the world; only the first rows are filled and shown.</summary>
    public List<SkillItemElement> SkillElements = [];

    public SkillHotbarMgr? skillMgr;
    public Transform? listContentObj;
    public GameObject? menuRoot;
    public Engine.UI.Button? closeBtn;

    /// <summary>The row picked for a slot, if any.</summary>
    public SkillItemElement? lastSelectedItem;

    /// <summary>The level-up badge on the expand button.</summary>
    public CountNotice? lvlUpBadge;

    public bool isInited;

    /// <summary>Run once when the menu is hidden.</summary>
    public Action? onClose;

    /// <summary>Rows filled by the last walk.</summary>
    public int FilledCount { get; private set; }

    /// <summary>True while the menu is open.</summary>
    public bool IsOpen { get; private set; }

    private SkillHotbarMgr Mgr => skillMgr ?? SkillHotbarMgr.Instance;

    /// <summary>Makes one row per skill of the world, switched off, then fills them.</summary>
    public void init()
    {
        if (isInited)
            return;
        isInited = true;
        var skills = DataManager.Instance.selectedWorld.skills;
        for (var i = 0; i < skills.Length; i++)
        {
            var row = skillElementPrefab is { } build && listContentObj is { } content
                ? build(Scene, content)
                : Scene.CreateGameObject("SkillItem" + i, Transform).AddComponent<SkillItemElement>();
            row._ID = i;
            row.mgr = Mgr;
            row.menu = this;
            row.GameObject.SetActive(false);
            SkillElements.Add(row);
        }
        displaySkills();
    }

    /// <summary>
    /// Fills the rows from the top with the usable skills of the assigned engineers, in world order and skills 1 to 3,
    /// and hides every row from the filled count to the end.
    /// </summary>
    public void displaySkills()
    {
        var next = 0;
        var skills = DataManager.Instance.selectedWorld;
        foreach (var engineer in Train.Instance.getAssignedEngineers())
        {
            foreach (var definition in new[] { engineer.skill_1, engineer.skill_2, engineer.skill_3 })
            {
                if (definition is null || definition.unlocks_at > engineer.level || next >= SkillElements.Count)
                    continue;
                SkillElements[next].Populate(engineer, skills.GetSkill(definition));
                SkillElements[next].GameObject.SetActive(true);
                next++;
            }
        }
        FilledCount = next;
        for (var i = next; i < SkillElements.Count; i++)
            SkillElements[i].GameObject.SetActive(false);
    }

    /// <summary>The rows the last walk filled, in menu order.</summary>
    public IReadOnlyList<SkillItemElement> UsableItems()
    {
        displaySkills();
        return SkillElements.Take(FilledCount).ToList();
    }

    /// <summary>Opens the menu with <paramref name="onCloseAction"/> for its close; a row picked before is let go of.</summary>
    public void Show(Action? onCloseAction)
    {
        onClose = onCloseAction;
        displaySkills();
        IsOpen = true;
        menuRoot?.SetActive(true);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        if (lastSelectedItem is { } picked)
            picked.SetElementLooks(SkillItemElement.ELEMENT_STATE.USE);
        lastSelectedItem = null;
        Mgr.selectedSkillToUse = null;
    }

    /// <summary>The close button: hidden, the close action run once.</summary>
    public void Hide()
    {
        IsOpen = false;
        menuRoot?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        var close = onClose;
        onClose = null;
        close?.Invoke();
    }

    /// <summary>No skill waits for a slot; the picked row returns to "Use".</summary>
    public void Disselect()
    {
        Mgr.selectedSkillToUse = null;
        lastSelectedItem?.SetElementLooks(SkillItemElement.ELEMENT_STATE.USE);
        lastSelectedItem = null;
        Mgr.setHotButtonLooks();
    }

    /// <summary>Row <paramref name="item"/> is picked: its skill waits for a slot; a row picked before returns to "Use".</summary>
    public void Pick(SkillItemElement item)
    {
        if (lastSelectedItem is { } before && before != item)
            before.SetElementLooks(SkillItemElement.ELEMENT_STATE.USE);
        Mgr.selectedSkillToUse = item._skill_data;
        lastSelectedItem = item;
        item.SetElementLooks(SkillItemElement.ELEMENT_STATE.CANCEL);
        Mgr.setHotButtonLooks();
    }

    /// <summary>The badge counts the skills waiting for a level-up among skills 1 to 3 of the assigned engineers.</summary>
    public void SkillLvlUpIndicator()
    {
        var world = DataManager.Instance.selectedWorld;
        var waiting = Train.Instance.getAssignedEngineers()
            .SelectMany(static e => new[] { e.skill_1, e.skill_2, e.skill_3 })
            .Count(d => d is not null && world.GetSkill(d).WaitsForLevelUp);
        if (lvlUpBadge is null)
            return;
        lvlUpBadge.SetCount(waiting);
        if (waiting > 0)
            lvlUpBadge.Show();
        else
            lvlUpBadge.Hide();
    }
}
