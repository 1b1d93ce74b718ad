namespace Hillrail.Economy;

/// <summary>A new car weighed with its upgrades to a target level: the car levels it makes, the gold it takes, and its purchases in order.</summary>
internal sealed record NewCarPackage(IReadOnlyList<int> Cars, long Cost, IReadOnlyList<PurchaseStep> Steps);
