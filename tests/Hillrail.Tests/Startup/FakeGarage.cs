using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Startup;

/// <summary>
/// The garage's buttons reduced to what the scripted player presses, on a canvas of their own in front of the game's
/// screens: the garage toggle, Upgrade (straight to the gold upgrade mode), Add car with the dialog's Gold and close
/// buttons (the dialog staying open after a purchase), and a card for each vehicle whose button buys the vehicle's upgrade through the wallet and its record.
/// </summary>
public sealed class FakeGarage
{
    private readonly Scene scene;
    private readonly Canvas canvas;
    private int cardsMade;

    public FakeGarage(Scene scene)
    {
        this.scene = scene;
        canvas = scene.CreateGameObject("FakeGarage").AddComponent<Canvas>();
        canvas.SortOrder = 50;
        InfoConfirmMenu.Instance.GameObject.SetActive(false);
        UI.Instance.m_garage_btn = Button("Toggle", new Vector2(40, 1500), () => Utility.isOnGarage = !Utility.isOnGarage);
        UIGarage.Instance.upgrade_btn = Button("Upgrade", new Vector2(300, 1500), () => Utility.upgrade_with_gold = true);
        UIGarage.Instance.addcart_btn = Button("AddCar", new Vector2(560, 1500), OpenCarDialog);
        var dialog = BuyWithGoldGems.Instance;
        dialog.Transform.SetParent(canvas.Transform, false);
        dialog.goldBtn = Button("Gold", new Vector2(820, 1500), BuyCar, dialog.Transform);
        Button("CloseBtn", new Vector2(820, 1200), () => dialog.GameObject.SetActive(false), dialog.Transform);
        dialog.GameObject.SetActive(false);
        foreach (var vehicle in Train.Instance.TrainCars)
            GiveCard(vehicle);
    }

    /// <summary>The cards, which the main screen's pool holds so that the engines' timers tick.</summary>
    public List<CartPanel> Cards { get; } = [];

    /// <summary>Presses the fake buttons took.</summary>
    public int Presses { get; private set; }

    /// <summary>Presses on the card of an engine whose upgrade still runs: in the garage that offers a quick finish for gems.</summary>
    public int QuickFinishOffers { get; private set; }

    /// <summary>Hangs a card with its button over the middle of the screen for <paramref name="vehicle"/>.</summary>
    public CartPanel GiveCard(BaseCar vehicle)
    {
        var card = scene.CreateGameObject("Card" + vehicle._ID, canvas.Transform).AddComponent<CartPanel>();
        card.m_cartdata = vehicle.m_cart_data;
        card.m_enginedata = vehicle.m_engine_data;
        card.buy_btn = Button("Buy" + vehicle._ID, new Vector2(40 + 260 * cardsMade++, 800), () => BuyUpgrade(vehicle), card.Transform);
        vehicle.m_cartpanel = card;
        Cards.Add(card);
        UI.Instance.UICartPanels = [.. Cards];
        return card;
    }

    /// <summary>Lays a panel that catches touches over <paramref name="button"/>.</summary>
    public void Cover(Button button)
    {
        var rect = button.RectTransform.WorldRect;
        Place(scene.CreateGameObject("Cover", canvas.Transform), rect.Min, rect.Size).AddComponent<Image>();
    }

    private static void OpenCarDialog()
    {
        var dialog = BuyWithGoldGems.Instance;
        dialog.m_type = Utility._Type.Car;
        dialog.GameObject.SetActive(true);
    }

    private void BuyCar()
    {
        if (!Wallet.Instance.SpendGold(Equations.GetCartBuyGoldCost()))
            return;
        Train.Instance.AddCart();
        GiveCard(Train.Instance.LastCar!);
    }

    private void BuyUpgrade(BaseCar vehicle)
    {
        if (vehicle.m_cart_data is { } car && Utility.upgrade_with_gold && Wallet.Instance.SpendGold(Equations.GetCartUpgradeGoldCost(car.level)))
            car.Upgrade();
        if (vehicle.m_engine_data is { currently_upgrading: true })
            QuickFinishOffers++;
        if (vehicle.m_engine_data is { } engine && engine.upgrade_complete)
            engine.ConfirmUpgradeComplete(false);
        else if (vehicle.m_engine_data is { } idle && Utility.upgrade_with_gold && Wallet.Instance.SpendGold(Equations.GetEngineUpgradeGoldCost(idle.level)))
            idle.StartUpgrade();
    }

    private Button Button(string name, Vector2 topLeft, Action onClick, Transform? parent = null)
    {
        var go = Place(scene.CreateGameObject(name, parent ?? canvas.Transform), topLeft, new Vector2(220, 160));
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            Presses++;
            onClick();
        });
        return button;
    }

    private static GameObject Place(GameObject go, Vector2 topLeft, Vector2 size)
    {
        var rect = RectTransform.Of(go);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
        return go;
    }
}
