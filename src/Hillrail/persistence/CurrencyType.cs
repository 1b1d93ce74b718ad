namespace Hillrail.Persistence;

/// <summary>The currency a price or reward is paid in.</summary>
public enum CurrencyType
{
    None = 0,
    Gold = 1,
    Gems = 2,
}
