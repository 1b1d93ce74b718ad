using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Garage;

/// <summary>
/// A game started on an empty store (the engine at position 0, a car at position 1), whose interface sounds, engineers
/// menu and skin menu are recorded, for the tests of the garage cards. Gems may be offered; the gem confirmation is
/// asked unless a test turns it off.
/// </summary>
[Collection("StaticState")]
public abstract class GarageCardTest : IDisposable
{
    protected GarageCardTest()
    {
        StaticState.Reset();
        Rig = new GameRig(extras: AddRecorders);
        Train = Rig.StartMain();
        Utility.CanBuyWithGems = true;
    }

    protected GameRig Rig { get; }

    protected Train Train { get; }

    protected RecordingSoundManager Sounds { get; private set; } = null!;

    protected RecordingEngineerMenu EngineerMenu { get; private set; } = null!;

    protected RecordingSkinMenu SkinMenu { get; private set; } = null!;

    protected BaseCar EngineVehicle => Train.TrainCars[0];

    protected BaseCar CarVehicle => Train.TrainCars[1];

    protected EngineData Engine => EngineVehicle.m_engine_data!;

    protected CartData Car => CarVehicle.m_cart_data!;

    protected CartPanel EngineCard => EngineVehicle.m_cartpanel!;

    protected CartPanel CarCard => CarVehicle.m_cartpanel!;

    public void Dispose()
    {
        Rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>The train stands in the garage with every vehicle in sight, so each holds a card.</summary>
    protected void OpenGarage(int extraCars = 0)
    {
        for (var i = 0; i < extraCars; i++)
            Train.AddCart();
        Utility.isOnGarage = true;
        Train.SortTrainOnStation();
        Train.GenerateStation();
        Train.m_camera!.OrthographicSize = 400f;
        Rig.Step();
        Assert.All(Train.TrainCars, v => Assert.NotNull(v.m_cartpanel));
        // The cars bought to set the garage up are heard; what the test does starts from silence.
        Sounds.Played.Clear();
    }

    /// <summary>Puts the garage in a mode (none, "gold", "gems", "switch", "skins") and redraws the cards.</summary>
    protected static void Mode(string mode)
    {
        Utility.upgrade_with_gold = mode == "gold";
        Utility.upgrade_with_gems = mode == "gems";
        Utility.switch_cars = mode == "switch";
        Utility.isSkins = mode == "skins";
        UI.Instance.ReArrangePanels();
    }

    /// <summary>Moves the game's clock on, as the frames in between would.</summary>
    protected void Wait(double seconds)
    {
        Rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Rig.Runtime.Clock.Sample();
    }

    /// <summary>Runs frames up to the next engine-timer tick (every 32nd frame), so running count-downs are redrawn.</summary>
    protected void StepToTimerTick()
    {
        do
            Rig.Step();
        while (Rig.Runtime.Time.FrameCount % 32 != 0);
    }

    protected static void Press(CartPanel card) => card.buy_btn!.OnClick.Invoke();

    protected static void AskBeforeGemSpending(bool ask)
    {
        if (ask)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
    }

    protected static bool Shown(GameObject? o) => o is { ActiveSelf: true };

    protected static bool Shown(Component? c) => c is { GameObject.ActiveSelf: true };

    private void AddRecorders(Scene scene)
    {
        Sounds = scene.CreateGameObject("Sounds").AddComponent<RecordingSoundManager>();
        EngineerMenu = scene.CreateGameObject("Engineers").AddComponent<RecordingEngineerMenu>();
        SkinMenu = scene.CreateGameObject("Skins").AddComponent<RecordingSkinMenu>();
    }
}
