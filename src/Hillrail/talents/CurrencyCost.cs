using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Talents;

/// <summary>A talent price: its currency and a curve over the talent level; the unlock price also scales by <see cref="factor"/>.</summary>
public sealed class CurrencyCost
{
    public CurrencyType type;
    public AnimationCurve cost = new();
    public int factor = 1;
}
