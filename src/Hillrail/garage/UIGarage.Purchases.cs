namespace Hillrail.Garage;

// The two purchases behind the gold-or-gems dialog, with the train's limits.
public partial class UIGarage
{
    /// <summary>
    /// Buys a car with the paying currency the player holds (<paramref name="val"/>) at <paramref name="cost"/>,
    /// gold when <paramref name="usegold"/>, else gems. True when the car was bought.
    /// </summary>
    public bool AddCart(float val, int cost, bool usegold) => false;

    /// <summary>Buys an engine the same way. True when the engine was bought.</summary>
    public bool AddEngine(float val, int cost, bool usegold) => false;
}
