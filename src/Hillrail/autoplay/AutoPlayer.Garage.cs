using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Garage;

namespace Hillrail.Autoplay;

// The garage visit: open it, confirm the engine upgrades that have run out, buy while the best purchase is
// affordable, close it. Each purchase goes through the garage's own buttons and the cards of the vehicles.
public sealed partial class AutoPlayer
{
    /// <summary>Frames allowed for the garage to open or close, fades included.</summary>
    public const int FadeFrames = 300;

    /// <summary>Frames allowed for one press to be possible and to take effect.</summary>
    public const int PressFrames = 120;

    /// <summary>Frames allowed for a run-out engine upgrade to show as complete on its card (its timer ticks every 32nd frame).</summary>
    public const int ReadyFrames = 240;

    /// <summary>Frames allowed for a vehicle's card to appear.</summary>
    public const int CardFrames = 120;

    /// <summary>Drags tried to bring a vehicle without a card on screen.</summary>
    public const int MaxDrags = 8;

    /// <summary>Purchases made at most in one visit.</summary>
    public const int MaxPurchasesPerVisit = 20;

    private const int DragFrames = ScriptedPointer.DragMoves + 30;
    private const int SettleFrames = 3;

    // A drag moves the view at most this share of the screen's width.
    private const float LongestDrag = 0.35f;
    private const float ShortestDrag = 0.15f;

    private bool WantsGarage() => DueEngines().Any() || Affordable() is not null;

    private IEnumerable<BaseCar> DueEngines()
    {
        var now = Runtime.Clock.UtcNow;
        return TrainReading.Engines(Train).Where(v => TrainReading.IsDue(v.m_engine_data!, now));
    }

    // The best purchase when the purse holds its cost; none otherwise (the player saves up for it).
    private static PurchaseOption? Affordable() =>
        PurchaseAdvisor.Best(TrainReading.Situation(Train, DataManager.Instance)) is { } best && best.Cost <= Utility.player_gold ? best : null;

    private IEnumerable<AutoStep> Visit()
    {
        yield return Press("open the garage", GarageToggle, IsGarageReady, FadeFrames);
        foreach (var step in AnswerRatePrompt())
            yield return step;
        foreach (var engine in DueEngines().ToList())
        {
            foreach (var step in ConfirmUpgrade(engine))
                yield return step;
        }
        for (var bought = 0; bought < MaxPurchasesPerVisit && Affordable() is { } option; bought++)
        {
            Log("autoplay: buying " + option);
            Purchases++;
            foreach (var step in option.Steps.TakeWhile(CanPay).SelectMany(Buy))
                yield return step;
        }
        foreach (var step in Leave())
            yield return step;
    }

    // The dialogs cover the bottom bar: the message is dismissed and the choice dialog closed before the toggle.
    private IEnumerable<AutoStep> Leave()
    {
        if (IsMessageOpen())
            yield return Press("dismiss the message", () => InfoConfirmMenu.Instance.BTN_OK, () => !IsMessageOpen(), PressFrames);
        foreach (var step in CloseChoiceDialog())
            yield return step;
        // A guided phase can end with the engineers menu still open over the garage's toggle.
        if (EngineerMgr.Instance.IsMenuOpen)
            yield return Press("close the engineers", static () => EngineerMgr.Instance.closeBtn, static () => !EngineerMgr.Instance.IsMenuOpen, PressFrames);
        yield return Press("close the garage", GarageToggle, IsGarageClosed, FadeFrames);
    }

    // The gold-or-gems dialog stays open after a purchase, over the garage's buttons and the cards; its X closes it.
    private IEnumerable<AutoStep> CloseChoiceDialog()
    {
        if (IsChoiceDialogOpen())
            yield return Press("close the gold-or-gems dialog", () => BuyWithGoldGems.Instance.closeBtn, () => !IsChoiceDialogOpen(), PressFrames);
    }

    private IEnumerable<AutoStep> ConfirmUpgrade(BaseCar vehicle)
    {
        var engine = vehicle.m_engine_data!;
        foreach (var step in RevealCard(vehicle))
            yield return step;
        yield return AutoStep.Wait("engine upgrade shown complete", () => engine.upgrade_complete, ReadyFrames);
        var level = engine.level;
        yield return Press("confirm the engine upgrade", () => CardButton(vehicle), () => engine.level > level, PressFrames);
    }

    private IEnumerable<AutoStep> Buy(PurchaseStep purchase) => purchase.Kind switch
    {
        PurchaseKind.CarUpgrade => UpgradeCar(Vehicle(purchase)),
        PurchaseKind.EngineUpgrade => UpgradeEngine(Vehicle(purchase)),
        PurchaseKind.NewCar => AddVehicle(Utility._Type.Car, () => UIGarage.Instance.addcart_btn, () => TrainReading.Cars(Train).Count()),
        _ => AddVehicle(Utility._Type.Engine, () => UIGarage.Instance.addengine_btn, () => TrainReading.Engines(Train).Count()),
    };

    private IEnumerable<AutoStep> UpgradeCar(BaseCar vehicle)
    {
        var car = vehicle.m_cart_data!;
        foreach (var step in GoldUpgradeMode().Concat(RevealCard(vehicle)))
            yield return step;
        var level = car.level;
        yield return Press("upgrade car " + vehicle._ID, () => CardButton(vehicle), () => car.level > level, PressFrames);
    }

    private IEnumerable<AutoStep> UpgradeEngine(BaseCar vehicle)
    {
        var engine = vehicle.m_engine_data!;
        foreach (var step in GoldUpgradeMode().Concat(RevealCard(vehicle)))
            yield return step;
        yield return Press("upgrade engine " + vehicle._ID, () => CardButton(vehicle), () => engine.currently_upgrading, PressFrames);
    }

    // Add car or Add engine opens the gold-or-gems dialog (unless it is open for that already), then its Gold button buys.
    private IEnumerable<AutoStep> AddVehicle(Utility._Type type, Func<Selectable?> addButton, Func<int> count)
    {
        if (!IsDialogOpenFor(type))
        {
            foreach (var step in CloseChoiceDialog())
                yield return step;
            yield return Press("open the dialog to add " + type, addButton, () => IsDialogOpenFor(type), PressFrames);
        }
        var before = count();
        yield return Press("add " + type + " with gold", () => BuyWithGoldGems.Instance.goldBtn, () => count() > before, PressFrames);
    }

    // Upgrade opens the dialog that picks the currency, and its Gold button sets the gold upgrade mode; without gem
    // prices on offer the Upgrade button sets it at once.
    private IEnumerable<AutoStep> GoldUpgradeMode()
    {
        if (Utility.upgrade_with_gold)
            yield break;
        foreach (var step in CloseChoiceDialog())
            yield return step;
        yield return Press("open the upgrade dialog", () => UIGarage.Instance.upgrade_btn,
            () => Utility.upgrade_with_gold || IsDialogOpenFor(Utility._Type.Upgrade), PressFrames);
        if (!Utility.upgrade_with_gold)
            yield return Press("upgrade with gold", () => BuyWithGoldGems.Instance.goldBtn, () => Utility.upgrade_with_gold, PressFrames);
    }

    // A vehicle off screen has no card: the view is dragged towards it until it has one.
    private IEnumerable<AutoStep> RevealCard(BaseCar vehicle)
    {
        for (var drag = 0; drag < MaxDrags && vehicle.m_cartpanel is null; drag++)
        {
            var settled = 0;
            yield return new AutoStep("scroll to vehicle " + vehicle._ID, () => Pointer.TryDragAcross(DragTowards(vehicle)),
                () => !Pointer.Busy && ++settled > SettleFrames, DragFrames);
        }
        yield return AutoStep.Wait("card of vehicle " + vehicle._ID, () => CardButton(vehicle) is not null, CardFrames);
    }

    // Window pixels to drag by to bring the vehicle to the middle of the view: dragging left moves the view right.
    private float DragTowards(BaseCar vehicle)
    {
        var width = Runtime.Screen.Width;
        var camera = Train.m_camera!;
        var pixels = -(vehicle.BodyX - camera.Transform.Position.X) / Math.Max(camera.UnitsPerPixel, float.Epsilon);
        var magnitude = Math.Clamp(Math.Abs(pixels), ShortestDrag * width, LongestDrag * width);
        return pixels < 0 ? -magnitude : magnitude;
    }

    private BaseCar Vehicle(PurchaseStep purchase) => purchase.Kind is PurchaseKind.CarUpgrade or PurchaseKind.NewCar
        ? TrainReading.Cars(Train).ElementAt(purchase.Index)
        : TrainReading.Engines(Train).ElementAt(purchase.Index);

    // The purse still covers this purchase at today's price, and its vehicle exists.
    private bool CanPay(PurchaseStep purchase)
    {
        long price = purchase.Kind switch
        {
            PurchaseKind.CarUpgrade when purchase.Index < TrainReading.Cars(Train).Count() => Equations.GetCartUpgradeGoldCost(Vehicle(purchase).m_cart_data!.level),
            PurchaseKind.EngineUpgrade when purchase.Index < TrainReading.Engines(Train).Count() => Equations.GetEngineUpgradeGoldCost(Vehicle(purchase).m_engine_data!.level),
            PurchaseKind.NewCar => Equations.GetCartBuyGoldCost(),
            PurchaseKind.NewEngine => Equations.GetEngineBuyGoldCost(),
            _ => long.MaxValue,
        };
        return price <= Utility.player_gold;
    }

    private static Button? CardButton(BaseCar vehicle) => vehicle.m_cartpanel?.buy_btn;

    private static Button? GarageToggle() => UI.Instance.m_garage_btn;

    private static bool IsGarageReady() => Utility.isOnGarage && !IsCovered();

    private static bool IsGarageClosed() => !Utility.isOnGarage && !IsCovered();

    private static bool IsDialogOpenFor(Utility._Type type) =>
        BuyWithGoldGems.Instance is { GameObject.ActiveInHierarchy: true, openType: BuyWithGoldGems.OPEN_TYPE.NONE } dialog && dialog.m_type == type;

    private static bool IsChoiceDialogOpen() => BuyWithGoldGems.Instance.GameObject.ActiveInHierarchy;

    private static bool IsMessageOpen() => InfoConfirmMenu.Instance.GameObject.ActiveInHierarchy;
}
