using Hillrail.Core;
using Hillrail.Skins;

namespace Hillrail.Art;

/// <summary>Everything the kept drawing of a vehicle's body depends on: when any of it changes, the body is drawn afresh.</summary>
public readonly record struct VehicleLookKey(Utility._Type Kind, int Tier, int Variety, Livery Livery, bool Loaded, SkinRarity Rarity);
