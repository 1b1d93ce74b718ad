/*
 * Checks how car bodies and skins are stored per slot, which default path is given when no skin is
 * stored, and what a swap of two slots moves. Tests write through the save manager or straight
 * into the store, then read the other way, so the key names are fixed as well as the values. Tier
 * and type use -1 for a body not yet chosen.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class BodiesTests : SettingsStoreTest
{
    private const int Car = 0;
    private const int Engine = 1;

    [Fact]
    public void CarTierType_RoundTripsAndIsUnchosenWhenAbsent()
    {
        SaveLoadManager.LoadCarTierType(4, out var tier, out var type);
        Assert.Equal((-1, -1), (tier, type));

        SaveLoadManager.SaveCarTierType(4, 7, 2);

        Assert.Equal((7, 2), (Store.GetInt("Cart_4_Tier"), Store.GetInt("Cart_4_Type")));
        SaveLoadManager.LoadCarTierType(4, out tier, out type);
        Assert.Equal((7, 2), (tier, type));
    }

    /// <summary>
    /// An engine's default comes from its level, with type 1, and a missing level counts as 1. A
    /// car's comes from its stored tier and type, so an unchosen body yields a path with -1 in it.
    /// Car type 2 gets an empty path.
    /// </summary>
    [Theory]
    [InlineData(Engine, 3, 6, 2, "Engines/Tier3/engine_tier_3_type_1")]
    [InlineData(Engine, null, 6, 2, "Engines/Tier1/engine_tier_1_type_1")]
    [InlineData(Car, 3, 6, 2, "Cars/Tier6/car_tier_6_type_2")]
    [InlineData(Car, 3, null, null, "Cars/Tier-1/car_tier_-1_type_-1")]
    [InlineData(2, 3, 6, 2, "")]
    public void LoadCarSkin_NoStoredPath_GivesTheDefaultBody(int carType, int? level, int? tier, int? type, string skin)
    {
        if (level is { } l)
            Store.SetInt("Car_0_level", l);
        if (tier is { } t && type is { } v)
            SaveLoadManager.SaveCarTierType(0, t, v);

        SaveLoadManager.LoadCarSkin(0, carType, out var loaded, out var skinID);

        Assert.Equal(skin, loaded);
        Assert.Equal(-1, skinID);
    }

    /// <summary>
    /// A stored path is returned unchanged for cars and engines alike. Type 3 gets no path, yet the
    /// skin ID is still loaded.
    /// </summary>
    [Theory]
    [InlineData(Car, "Cars/Tier2/car_tier_2_type_3")]
    [InlineData(Engine, "Cars/Tier2/car_tier_2_type_3")]
    [InlineData(3, "")]
    public void SaveCarSkin_ThenLoad_GivesPathAndId(int carType, string expected)
    {
        SaveLoadManager.SaveCarSkin(2, 5, "Cars/Tier2/car_tier_2_type_3");

        SaveLoadManager.LoadCarSkin(2, carType, out var skin, out var skinID);

        Assert.Equal(expected, skin);
        Assert.Equal(5, skinID);
        Assert.Equal(5, Store.GetInt("Car_2_SkinID"));
    }

    [Fact]
    public void SwapCarTierType_ExchangesBodiesAndMovesTheOnlySkinPath()
    {
        SaveLoadManager.SaveCarTierType(1, 3, 1);
        SaveLoadManager.SaveCarSkin(1, 8, "Cars/Tier3/car_tier_3_type_1");
        SaveLoadManager.SaveCarTierType(4, 5, 2);
        // Slot 4 gets an ID but no path, so the swap has just one path to move.
        Store.SetInt("Car_4_SkinID", 9);

        SaveLoadManager.SwapCarTierType(1, 4);

        SaveLoadManager.LoadCarTierType(1, out var tier1, out var type1);
        SaveLoadManager.LoadCarTierType(4, out var tier4, out var type4);
        Assert.Equal((5, 2, 3, 1), (tier1, type1, tier4, type4));
        // The path's old key is removed rather than left blank. The IDs 8 and 9 stay with their
        // slots.
        Assert.False(Store.HasKey("Car_1_Skin"));
        Assert.Equal("Cars/Tier3/car_tier_3_type_1", Store.GetString("Car_4_Skin"));
        Assert.Equal((8, 9), (Store.GetInt("Car_1_SkinID"), Store.GetInt("Car_4_SkinID")));
    }

    [Fact]
    public void SwapCarTierType_UnchosenBodies_StayUnchosen()
    {
        SaveLoadManager.SwapCarTierType(0, 1);

        SaveLoadManager.LoadCarTierType(0, out var tier, out var type);
        Assert.Equal((-1, -1), (tier, type));
        // Swapping two empty slots must not create skin keys, since a key's presence marks a
        // stored skin.
        Assert.False(Store.HasKey("Car_0_Skin") || Store.HasKey("Car_1_Skin"));
    }
}
