using Hillrail.Core;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The pool of garage cards: a card for each vehicle on screen while the train stands in the garage.
public partial class UI
{
    /// <summary>How many cards the pool holds; vehicles beyond that wait for a card to free up.</summary>
    public const int CartPanelCount = 10;

    // Cards hang over the vehicles standing in the garage, in front of them, at the garage view's scale.
    private const float PanelY = -48.34f;
    private const float PanelZ = -1.5f;
    private const float PanelScale = 0.006f;

    // Behind the main screen's canvas.
    private const int WorldCanvasOrder = -1;

    /// <summary>The pool of garage cards.</summary>
    public CartPanel[] UICartPanels = [];

    /// <summary>
    /// Creates the ten cards under the train's text canvas, hidden. That canvas is drawn behind the main screen, so
    /// the bars and the dialogs stay in front of the cards and take the touches there.
    /// </summary>
    public void InitCartPanels()
    {
        var canvas = Train.Instance.worldCanvas;
        if (canvas is not null)
            canvas.SortOrder = WorldCanvasOrder;
        UICartPanels = new CartPanel[CartPanelCount];
        for (var k = 0; k < CartPanelCount; k++)
        {
            var go = Scene.CreateGameObject("CartPanel" + k, canvas?.Transform);
            go.Transform.LocalScale = new Vector2(PanelScale);
            var panel = go.AddComponent<CartPanel>();
            panel.m_ui = this;
            CartPanelView.Build(Scene, panel);
            go.SetActive(false);
            UICartPanels[k] = panel;
        }
    }

    /// <summary>The first card not held by a vehicle, in pool order; null when all are.</summary>
    public CartPanel? GetAvailableUICartPanel()
    {
        foreach (var panel in UICartPanels)
        {
            if (!panel.assigned)
                return panel;
        }
        return null;
    }

    /// <summary>Gives cards to the vehicles that came on screen and takes them from those that left it.</summary>
    public virtual void PoolUICartPanels()
    {
        var train = Train.Instance;
        if (train.m_camera is not { } camera)
            return;
        foreach (var vehicle in train.TrainCars)
        {
            var visible = vehicle.IsBodyOnScreen(camera);
            if (visible && vehicle.m_cartpanel is null)
                GivePanel(train, vehicle);
            else if (!visible && vehicle.m_cartpanel is { } panel)
                ReleasePanel(vehicle, panel);
        }
    }

    /// <summary>Moves every held card under its vehicle and redraws it.</summary>
    public void ReArrangePanels()
    {
        foreach (var vehicle in Train.Instance.TrainCars)
        {
            if (vehicle.m_cartpanel is not { } panel)
                continue;
            PlaceAt(panel, vehicle);
            panel.ShowCartPanel();
        }
    }

    /// <summary>A record changed what the garage shows: the card of the one vehicle the payload names, else every card.</summary>
    public void VehicleRecordChanged(object? o, EventArgsData? e)
    {
        if (e?._gameObject?.GetComponent<BaseCar>() is { } vehicle)
            vehicle.m_cartpanel?.ShowCartPanel();
        else
            ReArrangePanels();
    }

    /// <summary>Frees and hides every card (the garage is closing).</summary>
    public void HideUICartPanels()
    {
        foreach (var panel in UICartPanels)
        {
            panel.assigned = false;
            panel.GameObject.SetActive(false);
        }
    }

    private void SubscribePanels() => EventManager.Instance.Subscribe(this, VehicleRecordChanged, EventList.OnVehicleRecordChanged);

    private void UnsubscribePanels() => EventManager.Instance.UnSubscribe(this, VehicleRecordChanged, EventList.OnVehicleRecordChanged);

    private void GivePanel(Train train, BaseCar vehicle)
    {
        if (GetAvailableUICartPanel() is not { } panel)
            return;
        vehicle.m_cartpanel = panel;
        PlaceAt(panel, vehicle);
        panel.assigned = true;
        panel.GameObject.SetActive(true);
        panel.m_cartdata = vehicle.m_cart_data;
        panel.m_enginedata = vehicle.m_engine_data;
        panel.m_basecar = vehicle;
        panel.m_train = train;
        panel.ShowCartPanel();
    }

    private static void ReleasePanel(BaseCar vehicle, CartPanel panel)
    {
        panel.GameObject.SetActive(false);
        panel.assigned = false;
        vehicle.m_cartpanel = null;
    }

    private static void PlaceAt(CartPanel panel, BaseCar vehicle)
    {
        panel.Transform.Position = new Vector2(vehicle.BodyX, PanelY);
        panel.Transform.Z = PanelZ;
    }
}
