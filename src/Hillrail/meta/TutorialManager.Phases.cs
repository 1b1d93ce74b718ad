using Hillrail.Core;
using Hillrail.Economy;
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
            Panel(FirstEngineButton("SkillImg"), "Tap here to choose an engineer for this engine."),
            Named("UnlockBTN", "Unlock your first engineer!", Below, BoxBelow, 0f, 0.5f),
            Named("UnlockBTN", "Now put the engineer to work on the engine.", Below, BoxBelow, 0f, 0.5f),
        ],
        [
            Named("EngineersBtn", "Your engineer is ready to level up!", Above, BoxAbove, 180f),
            Named("UnlockBTN", "Level up the engineer.", Below, BoxBelow, 0f, 0.5f),
            Named("UnlockBTN", "Confirm the new level.", Below, BoxBelow, 0f, 0.5f),
        ],
        [
            Named("HotButton0", "A skill is ready! Unlock the first action slot.", Above, BoxAbove, 180f),
            Named("GoldBtn", "Here is the gold for it. Pay with gold!", Above, BoxAbove, 180f, 0.4f),
            Named("HotButton0", "Tap the slot to choose its skill.", Above, BoxAbove, 180f, 0.5f),
            Named("SkillRow0", "Pick the engineer's skill.", Below, BoxBelow, 0f, 0.5f),
            Named("HotButton0", "Tap the slot to fire the skill!", Above, BoxAbove, 180f, 0.5f),
        ],
        [Panel(LevelButton(5), "A boss level! Beat it before the time runs out.")],
        [
            Named("GarageBtn", "Make your train stronger in the garage.", Above, BoxAbove, 180f),
            Named("UpgradeGoldBtn", "Choose to upgrade with gold.", Above, BoxAbove, 180f, 0.5f),
            Named("GarageBtn", "Then look at your cars.", Above, BoxAbove, 180f, 0.5f),
            Panel(FirstCarButton(), "Upgrade your first car!"),
        ],
        [
            Named("EngineersBtn", "A skill is ready to level up!", Above, BoxAbove, 180f),
            Named("SkillRow0", "Level up the skill.", Below, BoxBelow, 0f, 0.5f),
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

    // A step whose button does not exist is left out, so it can never block the interface.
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
    private static Data Panel(Func<Button?> find, string message) =>
        new() { message = message, findBtn = find, spawnPos = Above, msgBoxPos = BoxAbove, rotation = 180f, startActionDelay = 0.5f };

    private Button? FindButton(string name) => Scene.Find(name)?.GetComponent<Button>();

    private Func<Button?> FirstEngineButton(string name) => () =>
        PanelOf(Train.Instance.TrainEngines.FirstOrDefault()) is { } panel ? ButtonUnder(panel.GameObject, name) : null;

    private static Func<Button?> FirstCarButton() => () => PanelOf(Train.Instance.TrainCarsOnly.FirstOrDefault())?.buy_btn;

    private static Func<Button?> LevelButton(int level) => () =>
        LvlMgrUI.Instance.btnList is { } buttons && level <= buttons.Count ? buttons[level - 1].btnBg?.GameObject.GetComponent<Button>() : null;

    // A vehicle's card exists only while the garage shows the vehicle.
    private static CartPanel? PanelOf(BaseCar? vehicle) =>
        vehicle is null ? null : UI.Instance.UICartPanels.FirstOrDefault(p => p.m_basecar == vehicle && p.GameObject.ActiveInHierarchy);

    private static Button? ButtonUnder(GameObject root, string name) => root.Transform.Find(name)?.GameObject.GetComponent<Button>();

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
