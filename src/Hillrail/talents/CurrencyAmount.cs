using Hillrail.Persistence;

namespace Hillrail.Talents;

/// <summary>A price: an amount of one currency.</summary>
public readonly record struct CurrencyAmount(CurrencyType type, int amount);
