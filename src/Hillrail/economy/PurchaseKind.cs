namespace Hillrail.Economy;

/// <summary>The four things gold buys in the garage.</summary>
public enum PurchaseKind
{
    /// <summary>One level more for a car, at once.</summary>
    CarUpgrade,

    /// <summary>A new car of level 1 at the end of the train.</summary>
    NewCar,

    /// <summary>The timed upgrade of an engine to its next level.</summary>
    EngineUpgrade,

    /// <summary>A new engine of level 1 at the end of the train.</summary>
    NewEngine,
}
