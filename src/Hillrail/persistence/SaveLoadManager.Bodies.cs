using Hillrail.Core;

namespace Hillrail.Persistence;

// The body each position wears: its tier and variety, and the skin path kept from before skins lived in the save file.
public static partial class SaveLoadManager
{
    /// <summary>Stores the body tier and variety of position <paramref name="id"/>.</summary>
    public static void SaveCarTierType(int id, int tier, int type)
    {
        Store.SetInt(CartTierKey(id), tier);
        Store.SetInt(CartVarietyKey(id), type);
    }

    /// <summary>The body tier and variety of position <paramref name="id"/>; −1 each while not yet chosen.</summary>
    public static void LoadCarTierType(int id, out int tier, out int type)
    {
        tier = Store.GetInt(CartTierKey(id), -1);
        type = Store.GetInt(CartVarietyKey(id), -1);
    }

    /// <summary>
    /// Exchanges the body tier, variety and skin path of two positions after the player swapped their vehicles.
    /// An empty skin path is deleted rather than stored; the skin IDs stay where they are.
    /// </summary>
    public static void SwapCarTierType(int source, int target)
    {
        LoadCarTierType(source, out var sourceTier, out var sourceType);
        var sourceSkin = Store.GetString(CarSkinKey(source));
        LoadCarTierType(target, out var targetTier, out var targetType);
        var targetSkin = Store.GetString(CarSkinKey(target));
        MoveBody(target, sourceTier, sourceType, sourceSkin);
        MoveBody(source, targetTier, targetType, targetSkin);
    }

    /// <summary>Stores the skin path and skin ID of position <paramref name="id"/>.</summary>
    public static void SaveCarSkin(int id, int skinID, string skin)
    {
        Store.SetString(CarSkinKey(id), skin);
        Store.SetInt(CarSkinIdKey(id), skinID);
    }

    /// <summary>
    /// The stored skin path and skin ID of position <paramref name="id"/>. Without a stored path an engine wears
    /// the body of its level and a car the body of its tier and variety; any other kind has no path.
    /// </summary>
    public static void LoadCarSkin(int id, int carType, out string skin, out int skinID)
    {
        skin = DefaultSkin(id, carType) is { } fallback ? Store.GetString(CarSkinKey(id), fallback) : "";
        skinID = Store.GetInt(CarSkinIdKey(id), -1);
    }

    private static string? DefaultSkin(int id, int carType)
    {
        LoadCarTierType(id, out var tier, out var type);
        return carType switch
        {
            (int)Utility._Type.Engine => EngineDefaultSkin(id),
            (int)Utility._Type.Car => "Cars/Tier" + Number(tier) + "/car_tier_" + Number(tier) + "_type_" + Number(type),
            _ => null,
        };
    }

    // An engine's default body follows its level, not its stored tier.
    private static string EngineDefaultSkin(int id)
    {
        LoadCarLevel(id, out var level);
        return "Engines/Tier" + Number(level) + "/engine_tier_" + Number(level) + "_type_1";
    }

    private static void MoveBody(int to, int tier, int type, string skin)
    {
        SaveCarTierType(to, tier, type);
        if (skin.Length == 0)
            Store.DeleteKey(CarSkinKey(to));
        else
            Store.SetString(CarSkinKey(to), skin);
    }

    private static string CartTierKey(int id) => Key("Cart_", id, "_Tier");

    private static string CartVarietyKey(int id) => Key("Cart_", id, "_Type");

    private static string CarSkinKey(int id) => Key("Car_", id, "_Skin");

    private static string CarSkinIdKey(int id) => Key("Car_", id, "_SkinID");
}
