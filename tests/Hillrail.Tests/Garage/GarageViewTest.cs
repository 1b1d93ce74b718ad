using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Garage;
using Hillrail.Settings;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Garage;

/// <summary>
/// The game scene started on an empty store with a sound player that keeps every sound it is asked for, and the
/// garage opened the way the player opens it, for the garage view's tests.
/// </summary>
[Collection("StaticState")]
public abstract class GarageViewTest : IDisposable
{
    /// <summary>Frames a little past the half second the toggle waits behind the cover.</summary>
    protected const int FadeFrames = 32;

    protected GarageViewTest()
    {
        StaticState.Reset();
        Rig = new GameRig(extras: scene => scene.CreateGameObject("Sounds").AddComponent(new RecordingUISoundManager(Sounds)));
        Train = Rig.StartMain();
        // The shared dialogs wait closed, as they do once the player has closed them.
        InfoConfirmMenu.Instance.GameObject.SetActive(false);
        BuyWithGoldGems.Instance.GameObject.SetActive(false);
    }

    protected GameRig Rig { get; }

    protected Train Train { get; }

    /// <summary>Every interface sound played, in order.</summary>
    protected List<UISoundManager._SndType> Sounds { get; } = [];

    protected static UI Screen => UI.Instance;

    protected static UIGarage Garage => UIGarage.Instance;

    protected Scene Scene => Rig.Runtime.Scenes.ActiveScene!;

    /// <summary>Presses the garage toggle and waits until the garage has opened or closed.</summary>
    protected void PressToggleAndWait()
    {
        Screen.BTN_GARAGE_LEVEL();
        Rig.Step(FadeFrames);
    }

    /// <summary>Adds cars bought the way the garage buys them.</summary>
    protected void AddCars(int count)
    {
        for (var i = 0; i < count; i++)
            Train.AddCart();
    }

    public void Dispose()
    {
        Rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}
