using Hillrail.Art;
using Hillrail.Skins;

namespace Hillrail.Core;

public partial class CarBody
{
    /// <summary>Everything the kept drawing of a body depends on: when any of it changes, the body is drawn afresh.</summary>
    private readonly record struct Look(Utility._Type Kind, int Tier, int Variety, Livery Livery, bool Loaded, SkinRarity Rarity);
}
