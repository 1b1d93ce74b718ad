using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Engineers.Screens;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Microsoft.Xna.Framework;
using Data = Hillrail.Meta.TutorialPhase.TutorialPhaseData;

namespace Hillrail.Meta;

// The phases' steps: the buttons they point at (by the names the screens give them), their messages and the hand's
// placement, and the actions the game attaches to them.
public partial class TutorialManager
{
    // The hand's tip sits on the button's middle; its message stands above the button, or below it for a menu's rows.
    private static readonly Vector2 Above = new(45f, 35f);
    private static readonly Vector2 Below = new(45f, 35f);
    private static readonly Vector2 BoxAbove = new(-45f, -270f);
    private static readonly Vector2 BoxBelow = new(-45f, 200f);

    private TutorialPhase[] BuildPhases()
    {
        var steps = StepTables();
        AttachActions(steps);
        string[] names = ["Engineers", "Engineer level up", "Action bar", "Boss level", "Upgrades", "Skill level up"];
        var phases = new TutorialPhase[PhaseCount];
        for (var i = 0; i < PhaseCount; i++)
            phases[i] = Phase(names[i], i, steps[i]);
        return phases;
    }

    private Data[][] StepTables() =>
    [
        [
            Named("GarageBtn", "Open the garage to meet your engineers!", Above, BoxAbove, 180f),
            Panel(FirstEngineSeat(), "Tap here to choose an engineer for this engine."),
            Row(FirstEngineerButton(), "Unlock your first engineer!"),
            Row(FirstEngineerButton(), "Now put the engineer to work on the engine."),
        ],
        [
            Named("GarageBtn", "Your engineer is ready to level up! Open the garage.", Above, BoxAbove, 180f),
            Panel(FirstEngineSeat(), "Tap your engineer's seat."),
            Row(FirstEngineerButton(), "Level up the engineer!"),
        ],
        [
            Bar(FirstSlotButton(), "A skill is ready! Unlock the first action slot.", 0f),
            Named("GoldBtn", "Here is the gold for it. Pay with gold!", Above, BoxAbove, 180f, 0.4f),
            Bar(SkillsButton(), "Open your skills.", 0.5f),
            Row(FirstSkillButton(), "Pick the engineer's skill."),
            Bar(FirstSlotButton(), "Tap the slot to put the skill on it!", 0.5f),
        ],
        [Panel(LevelButton(5), "A boss level! Beat it before the time runs out.")],
        [
            Named("GarageBtn", "Make your train stronger in the garage.", Above, BoxAbove, 180f),
            Named("UpgradeGoldBtn", "Choose to upgrade with gold.", Above, BoxAbove, 180f, 0.5f),
            Named("GarageBtn", "Then look at your cars.", Above, BoxAbove, 180f, 0.5f),
            Panel(FirstCarButton(), "Upgrade your first car!"),
        ],
        [
            Bar(SkillsButton(), "A skill is ready to level up!", 0f),
            Row(FirstSkillButton(), "Level up the skill."),
        ],
    ];

    // The game's own actions, attached before the steps without a button are left out.
    private void AttachActions(Data[][] steps)
    {
        steps[0][0].endAction = () => SetWorldInput(false);
        steps[1][0].startAction = LeaveGarage;
        steps[2][0].endAction = GiveSlotGold;
        steps[3][0].startAction = ScrollToSelectedLevel;
        steps[4][3].startAction = ScrollToSelectedLevel;
        steps[5][1].startAction = ScrollToSelectedLevel;
    }

    // A step whose button can never exist is left out, so it can never block the interface.
    private TutorialPhase Phase(string name, int index, Data[] steps)
    {
        var phase = Scene.CreateGameObject("Phase" + index, Transform).AddComponent<TutorialPhase>();
        phase.name = name;
        phase.phaseIndex = index;
        phase.manager = this;
        phase.phaseStep = [.. steps.Where(static s => s.btn is not null || s.findBtn is not null)];
        return phase;
    }

    // A step on a button the screens build once, found by its name now.
    private Data Named(string button, string message, Vector2 hand, Vector2 box, float rotation, float delay = 0f) =>
        new() { message = message, btn = FindButton(button), spawnPos = hand, msgBoxPos = box, rotation = rotation, startActionDelay = delay };

    // A step on a button that comes and goes; it is looked for when the step is due.
    private static Data Panel(Func<Button?>? find, string message) =>
        new() { message = message, findBtn = find, spawnPos = Above, msgBoxPos = BoxAbove, rotation = 180f, startActionDelay = 0.5f };

    // A step on a row of a menu that fills its rows when it opens; the message stands below the row.
    private static Data Row(Func<Button?>? find, string message) =>
        new() { message = message, findBtn = find, spawnPos = Below, msgBoxPos = BoxBelow, rotation = 0f, startActionDelay = 0.5f };

    // A step on a button of the action bar, which makes its slots after the phases are built.
    private static Data Bar(Func<Button?>? find, string message, float delay) =>
        new() { message = message, findBtn = find, spawnPos = Above, msgBoxPos = BoxAbove, rotation = 180f, startActionDelay = delay };

    private Button? FindButton(string name) => Scene.Find(name)?.GetComponent<Button>();

    // The engineer seat of the first engine's card, which opens the engineers menu for that engine.
    private static Func<Button?> FirstEngineSeat() => static () =>
        PanelOf(Train.Instance.TrainEngines.FirstOrDefault())?.SkillImg?.GameObject.GetComponent<Button>();

    // The first engineer's action button, while the engineers menu is open; none when the scene has no such menu.
    private Func<Button?>? FirstEngineerButton() =>
        Scene.FindObjectOfType<EngineersMenuView>() is null
            ? null
            : static () => EngineerMgr.Instance is { IsMenuOpen: true } menu ? menu.m_engineer_objs.FirstOrDefault(static r => r._data.ID == 0)?.UnlockBTN : null;

    // The first row's button of the skill menu, while the menu is open; none when the scene has no action bar.
    private Func<Button?>? FirstSkillButton() =>
        Scene.FindObjectOfType<ActionBarView>() is not { menu: not null }
            ? null
            : static () => SkillHotbarMgr.Instance.SkillMenu is { IsOpen: true, SkillElements: [var first, ..] } ? first.mBtn : null;

    // The action bar's first slot; none when the scene has no action bar.
    private Func<Button?>? FirstSlotButton() =>
        Scene.FindObjectOfType<ActionBarView>() is null
            ? null
            : static () => SkillHotbarMgr.Instance.HotBar_Buttons is [var first, ..] ? first.m_btn : null;

    // The action bar's button that opens the skill menu; none when the scene has no action bar.
    private Func<Button?>? SkillsButton() =>
        Scene.FindObjectOfType<ActionBarView>() is null
            ? null
            : static () => SkillHotbarMgr.Instance.BTN_expand_img?.GetComponent<Button>();

    private static Func<Button?> FirstCarButton() => () => PanelOf(Train.Instance.TrainCarsOnly.FirstOrDefault())?.buy_btn;

    private static Func<Button?> LevelButton(int level) => () =>
        LvlMgrUI.Instance.btnList is { } buttons && level <= buttons.Count ? buttons[level - 1].btnBg?.GameObject.GetComponent<Button>() : null;

    // A vehicle's card exists only while the garage shows the vehicle.
    private static CartPanel? PanelOf(BaseCar? vehicle) =>
        vehicle is null ? null : UI.Instance.UICartPanels.FirstOrDefault(p => p.m_basecar == vehicle && p.GameObject.ActiveInHierarchy);

    private void SetWorldInput(bool on)
    {
        if (worldCanvasGrp is not null)
            worldCanvasGrp.Interactable = on;
    }

    // The player is taken out of the garage before an engineer's level-up is shown on the track.
    private static void LeaveGarage()
    {
        if (Utility.isOnGarage)
            UI.Instance.BTN_GARAGE_LEVEL();
    }

    // The first slot's gold price, given so the player can buy it at once.
    private static void GiveSlotGold()
    {
        Wallet.Instance.CreditGold(Equations.GetHotBarUnlockGoldCost(0));
        BuyWithGoldGems.Instance.RefreshCosts();
    }

    private static void ScrollToSelectedLevel() => LvlMgrUI.Instance.ScrollToSelectedLevel(Utility.SelectedLevel);
}
