using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>
/// The engineers menu: a scrolling list with one row per engineer of the selected world, opened for an engine (from
/// its card) or for none (from the engineers buttons). The rows carry the engineers' rules.
/// </summary>
public class EngineerMgr : SceneInstance<EngineerMgr>
{
    /// <summary>Height of one row in the list.</summary>
    public const float RowHeight = 330f;

    /// <summary>The highest level an engineer reaches; the bonuses interpolate up to it.</summary>
    public int MAXENGRLVL = SkillChecks.MaxLevel;

    public Color ColorA = new(226, 236, 250), ColorB = new(246, 249, 255), HighlightColor = new(255, 236, 170);

    /// <summary>Builds one row under the list's content; set by the menu's builder.</summary>
    public Func<Scene, Transform, EngineerMgr, EngineerElement>? engineer_obj_prefab;

    /// <summary>The list's view and its content.</summary>
    public ScrollRect? scroll_window;

    /// <summary>The menu's root, shown while the menu is open, and its close button.</summary>
    public GameObject? menuRoot;

    public Button? closeBtn;

    /// <summary>The rows in engineer order (index = ID).</summary>
    public List<EngineerElement> m_engineer_objs = [];

    public bool inited;

    /// <summary>The next number given to a skill icon.</summary>
    public int Unique_ID_count = 1;

    /// <summary>True while the menu is open.</summary>
    public bool IsMenuOpen { get; private set; }

    /// <summary>Builds the rows once and settles each engineer's assignment against the train.</summary>
    public virtual void Init()
    {
        if (inited)
            return;
        inited = true;
        Scene.FindObjectOfType<Screens.EngineersMenuView>()?.Attach(this);
        var engineers = DataManager.Instance.selectedWorld.engineers;
        if (scroll_window?.Content is { } content)
            content.SizeDelta = new Vector2(content.SizeDelta.X, RowHeight * engineers.Length);
        foreach (var engineer in engineers)
        {
            SettleAssignment(engineer);
            var row = NewRow(engineer);
            row._parent = this;
            row.FillData(engineer);
            m_engineer_objs.Add(row);
        }
        Recolour();
        Train.Instance.SetStats();
    }

    /// <summary>Opens the menu, scrolled to the top, for <paramref name="selectedEngine"/> or for no engine in particular.</summary>
    public virtual void OpenMenu(EngineData? selectedEngine)
    {
        IsMenuOpen = true;
        menuRoot?.SetActive(true);
        scrollToTop();
        Recolour();
        foreach (var row in m_engineer_objs)
        {
            row.RefreshCurrencyTextColor();
            row.SetUpdateButtons(selectedEngine);
            FreeUnlockRdybyElement(row);
        }
    }

    /// <summary>Closes the menu with the close sound; the garage's buy toggles clear and the cards are redrawn.</summary>
    public virtual void CloseMenu()
    {
        IsMenuOpen = false;
        InfoConfirmMenu.Instance.ClosePanel();
        menuRoot?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        if (UI.Instance.m_garage is { } garage)
        {
            garage.buymenu_for_cars = garage.buymenu_for_engines = garage.buymenu_for_upgrades = false;
            garage.RedrawCards();
        }
    }

    /// <summary>A locked engineer whose level is reached offers the free unlock.</summary>
    public void FreeUnlockRdybyElement(EngineerElement row)
    {
        if (row._data.is_unlocked || row.IsFreeUnlockAhead())
            return;
        row.UnlockTxt?.SetText(row.UnlockText("green"));
        row.SetUnlockBtnType(EngineerElement._BTNTYPE.UNLOCK);
    }

    public void FreeUnlockRdy()
    {
        foreach (var row in m_engineer_objs)
            FreeUnlockRdybyElement(row);
    }

    public void scrollToTop()
    {
        if (scroll_window is not null)
            scroll_window.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>Rows in alternate colours.</summary>
    public void Recolour()
    {
        for (var i = 0; i < m_engineer_objs.Count; i++)
        {
            if (m_engineer_objs[i].RowBg is { } bg)
                bg.Color = i % 2 == 1 ? ColorA : ColorB;
        }
    }

    /// <summary>The row of the selected engine's engineer stands out.</summary>
    public void Highlight(EngineerElement row)
    {
        if (row.RowBg is { } bg)
            bg.Color = HighlightColor;
    }

    /// <summary>The gem prices of the still-locked rows in the colours of the player's purse.</summary>
    public void RefreshCostColours()
    {
        foreach (var row in m_engineer_objs.Where(static r => !r._data.is_unlocked))
            row.RefreshCurrencyTextColor();
    }

    public int NextUniqueID() => Unique_ID_count++;

    public virtual int HighestUnlockedLevel() => LvlMgr.Instance.maxUnlockedLevel;

    public virtual int StageResets() => Math.Max(0, SaveLoadManager.LoadLevelStageResets());

    // A restored assignment must name an engine of the train that names this engineer back; otherwise the engine
    // that carries the engineer is taken, or the engineer is unassigned.
    private static void SettleAssignment(EngineerData engineer)
    {
        var cars = Train.Instance.TrainCars;
        var index = cars.FindIndex(car => car.m_engine_data?.m_engineer == engineer);
        for (var i = index + 1; i < cars.Count; i++)
        {
            if (cars[i].m_engine_data is { } other && other.m_engineer == engineer)
                other.m_engineer = null;
        }
        if (engineer.is_assigned == index >= 0 && engineer.assigned_train_id == index)
            return;
        engineer.is_assigned = index >= 0;
        engineer.assigned_train_id = index;
        SaveLoadManager.SaveEngineer(engineer);
    }

    private EngineerElement NewRow(EngineerData engineer)
    {
        if (engineer_obj_prefab is { } build && scroll_window?.Content is { } content)
            return build(Scene, content.GameObject.Transform, this);
        return Scene.CreateGameObject("Engineer" + engineer.ID, Transform).AddComponent<EngineerElement>();
    }
}
