using System.Globalization;

namespace Hillrail.Economy;

/// <summary>
/// One choice of the purchase advisor: what it is (<see cref="Kind"/> of the vehicle at <see cref="Index"/>), the gold
/// to hold before taking it (<see cref="Cost"/>), the gold per second the train earns after it (<see cref="Rate"/>),
/// and the purchases to make now (<see cref="Steps"/>). A new vehicle is weighed together with the upgrades that make
/// it pay, so its cost counts them; the steps are those that can be bought at once, and the timed engine upgrades and
/// the car an upgrade makes room for are weighed again when they can be bought.
/// </summary>
public sealed record PurchaseOption(PurchaseKind Kind, int Index, long Cost, double Rate, IReadOnlyList<PurchaseStep> Steps)
{
    /// <summary>Gold per second gained per gold spent.</summary>
    public double Value { get; init; }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Kind} {Index} for {Cost} gold ({Steps.Count} step{(Steps.Count == 1 ? "" : "s")}, {Rate:F2} gold/s)");
}
