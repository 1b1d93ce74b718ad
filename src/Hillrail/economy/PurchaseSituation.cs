namespace Hillrail.Economy;

/// <summary>
/// What the purchase advisor weighs: the train (car levels and engines in train order), the prices of the next car and
/// the next engine, the garage's limits, and how trips go in the level being played.
/// </summary>
public sealed record PurchaseSituation(
    IReadOnlyList<int> CarLevels,
    IReadOnlyList<EngineSlot> Engines,
    int NewCarPrice,
    int NewEnginePrice,
    int MaxCars,
    int MaxEngines,
    TripModel Trip)
{
    /// <summary>The engines' levels in train order.</summary>
    public IReadOnlyList<int> EngineLevels => [.. Engines.Select(e => e.Level)];
}
