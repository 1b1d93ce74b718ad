using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

/// <summary>
/// The talent menu: one row per talent of the selected world, in the world's order, over a dimmed backdrop. It applies
/// the bought talents' effects as it builds its rows, badges its button while a talent can be bought, and shows the
/// button once the player has unlocked enough levels (or has ever restarted the stage).
/// </summary>
public partial class TalentMenuUI : SceneInstance<TalentMenuUI>
{
    /// <summary>Seconds the talents' button takes to pop up when it first shows.</summary>
    public const float ButtonShowSeconds = 0.75f;

    public List<TalentMenuElement> talentItems = [];

    /// <summary>The list's content, which holds the rows.</summary>
    public Transform? contentWindow;
    public ScrollRect? scrollView;

    /// <summary>The badge on the talents' button.</summary>
    public CountNotice? countNotice;

    /// <summary>The row selected for upgrading, if any.</summary>
    public TalentMenuElement? lastSlectedTalentItem;

    /// <summary>The menu's backdrop, with the panel on it; shown while the menu is open.</summary>
    public GameObject? menuObj;

    /// <summary>The menu's close button.</summary>
    public Button? closeBtn;

    /// <summary>The auto-clicker switch on the level screen.</summary>
    public AutoClickerUI? autoClicker;

    /// <summary>Builds a row under the list's content.</summary>
    public Func<Transform, TalentMenuUI, TalentMenuElement>? rowBuilder;

    /// <summary>True while the menu is shown.</summary>
    public bool IsOpen => menuObj is { ActiveSelf: true };

    /// <summary>Builds one row per talent of the selected world, then the badge and the button.</summary>
    public virtual void InitTalentMenu()
    {
        if (rowBuilder is { } build && contentWindow is { } content)
        {
            foreach (var talent in DataManager.Instance.selectedWorld.talents)
            {
                var row = build(content, this);
                row.Populate(talent);
                talentItems.Add(row);
            }
        }
        CheckIndicator();
        ShowButton();
    }

    /// <summary>Opens the menu over the garage's panels, every row refreshed.</summary>
    public void OpenTalentMenu()
    {
        if (UI.Instance.m_garage is { } garage)
            garage.HidePanels();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        menuObj?.SetActive(true);
        foreach (var row in talentItems)
        {
            if (row.GameObject.ActiveSelf)
                row.RefreshState();
        }
    }

    /// <summary>Closes the menu; its badge waits for the next check.</summary>
    public void CloseTalentMenu()
    {
        countNotice?.Hide();
        menuObj?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
    }

    /// <summary>Badges the talents' button with how many shown talents can be unlocked or upgraded now.</summary>
    public void CheckIndicator()
    {
        if (countNotice is null)
            return;
        var buyable = talentItems.Count(row => row.GameObject.ActiveSelf && row.assignedTalent is { } t && (t.CanUnlock() || t.CanUpgrade()));
        if (buyable == 0)
        {
            countNotice.Hide();
            return;
        }
        countNotice.SetCount(buyable);
        countNotice.Show();
    }

    /// <summary>Shows the talents' button, popping it up, once the player has come far enough; hides it before.</summary>
    public void ShowButton()
    {
        if (UI.Instance.m_talents_btn is not { } button)
            return;
        var go = button.GameObject;
        if (!ButtonAllowed())
        {
            go.SetActive(false);
            return;
        }
        if (go.ActiveSelf)
            return;
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(true);
        Runtime.Tweens.Scale(go.Transform, Vector2.One, ButtonShowSeconds).SetEase(Ease.OutElastic);
    }

    /// <summary>Lays the list out now.</summary>
    public void ForceLayout() => scrollView?.RectTransform.Canvas?.ForceUpdateLayout();

    /// <summary>Applies a bought talent's effect and shows the switches it brings.</summary>
    public void ApplyTalentEffect(TalentBase talent)
    {
        talent.ApplyEffect();
        ShowFeatures();
    }

    /// <summary>True when the highest unlocked level (or a restarted stage) lets the talents' button show.</summary>
    public static bool ButtonAllowed() =>
        SaveLoadManager.LoadLevelStageResets() > 0
        || SaveLoadManager.LoadMaxUnlockedLevel() >= DataManager.Instance.selectedWorld.talentsUnlockLevel;

    protected override void Awake()
    {
        base.Awake();
        TalentBase.LevelChanged += TalentLevelChanged;
        EventManager.Instance.Subscribe(this, LevelUnlocked, EventList.OnlevelUp);
    }

    protected override void OnDestroy()
    {
        TalentBase.LevelChanged -= TalentLevelChanged;
        EventManager.Instance.UnSubscribe(this, LevelUnlocked, EventList.OnlevelUp);
        base.OnDestroy();
    }

    private void LevelUnlocked(object? sender, EventArgsData? args) => ShowButton();

    // An unlocked talent shows the row of the talent it leads to and refreshes the row of the one it needed.
    private void TalentLevelChanged(TalentBase talent)
    {
        foreach (var row in talentItems)
        {
            if (row.assignedTalent == talent.childTalent && talent.IsUnlocked && !row.GameObject.ActiveSelf)
                row.ShowElement();
            else if (row.assignedTalent == talent.requiredTalent && row.GameObject.ActiveSelf)
                row.RefreshState();
        }
        ShowFeatures();
        CheckIndicator();
    }

    // The switches of the talents that bring one: each shows once its talent is owned (the garage's switch button
    // at once when the garage is open; it shows with the garage otherwise).
    private void ShowFeatures()
    {
        if (TalentUtils.autoClickerUnlocked)
            autoClicker?.Show();
        if (TalentUtils.autoSelectLevelUnlocked)
            LvlAutoSelectUI.Instance.Show();
        if (TalentUtils.canSwitchCars && UI.Instance.m_garage is { GameObject.ActiveSelf: true } garage)
            garage.carSwitchBtn?.GameObject.GetComponent<GarageSelectableBtn>()?.Show();
    }
}
