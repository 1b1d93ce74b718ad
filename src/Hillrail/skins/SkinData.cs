using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// One vehicle skin: the livery a body wears, what it sells for and how rare it is. Body skins are named
/// "car_tier_T_type_V" and "engine_tier_T_type_1"; collectable skins carry their own names.
/// </summary>
public sealed class SkinData
{
    /// <summary>The asset name the game finds the skin by.</summary>
    public string name = "";

    /// <summary>The body look worn by the vehicle.</summary>
    public Livery prefab = new(Color.White, Color.Gray, Color.Black, LiveryPattern.Plain);

    public string skinName = "";
    public string worldID = "";
    public CurrencyType sellCurrency;
    public int sellValue;
    public string iconSprite = "";
    public SkinRarity rarity;
    public int tier;

    /// <summary>Weight of this skin in a skin pack's draw.</summary>
    public int dropProbability;

    public Utility._Type skinType = Utility._Type.None;
}
