namespace Hillrail.Economy;

/// <summary>
/// One thing to buy in the garage. <see cref="Index"/> counts cars among the cars and engines among the engines, in
/// train order; for a new vehicle it is the index the vehicle will have once bought (the end of the train).
/// </summary>
public readonly record struct PurchaseStep(PurchaseKind Kind, int Index);
