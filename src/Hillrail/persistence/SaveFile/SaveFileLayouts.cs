namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// The classes of the save file with their members in the order they are written. The writer emits them and the
/// reader accepts nothing else.
/// </summary>
/// <remarks>
/// The names are the file format: renaming a record class or field in code must not change them. Records are named
/// in the game's code module, whose library name is <see cref="LibraryName"/> whatever the build's own version is;
/// the generic lists are the runtime's <c>List`1</c>, named with their element class in that module.
/// </remarks>
internal static class SaveFileLayouts
{
    /// <summary>The library record that every record class of the file belongs to.</summary>
    public const string LibraryName = "Hillrail, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The simple name of <see cref="LibraryName"/>, the part the reader insists on.</summary>
    public const string LibrarySimpleName = "Hillrail";

    /// <summary>The namespace of every record class.</summary>
    public const string Namespace = "Hillrail.Persistence.";

    public const string ListDefinitionName = "System.Collections.Generic.List`1";

    public const string ListItems = "_items";

    public const string ListSize = "_size";

    public const string ListVersion = "_version";

    /// <summary>The one member of an enumeration's record: its integer value.</summary>
    public const string EnumValue = "value__";

    public static readonly NrbfClassLayout CurrencyType = Enum(nameof(CurrencyType));

    public static readonly NrbfClassLayout RewardType = Enum(nameof(RewardType));

    public static readonly NrbfClassLayout SkinSaveData = Record(
        nameof(SkinSaveData),
        NrbfMember.String("id"),
        NrbfMember.Int32("ownedCount"),
        NrbfMember.Int32("equippedCount"),
        NrbfMember.Boolean("hasSeen"));

    public static readonly NrbfClassLayout TalentSaveData = Record(
        nameof(TalentSaveData),
        NrbfMember.String("id"),
        NrbfMember.Int32("level"));

    public static readonly NrbfClassLayout CarSkinData = Record(
        nameof(CarSkinData),
        NrbfMember.String("defaultSkinID"),
        NrbfMember.String("equippedSkinID"),
        NrbfMember.Boolean("isUsingDefaultSkin"));

    public static readonly NrbfClassLayout ShopCarSkinData = Record(
        nameof(ShopCarSkinData),
        NrbfMember.String("skinID"),
        NrbfMember.Int32("count"),
        NrbfMember.Boolean("isPurchased"),
        NrbfMember.Class("currencyType", CurrencyType.Name));

    public static readonly NrbfClassLayout DailyRewardsItemData = Record(
        nameof(DailyRewardsItemData),
        NrbfMember.Class("type", RewardType.Name),
        NrbfMember.Int32("amount"));

    public static readonly NrbfClassLayout DailyRewardsItemList = ListOf(DailyRewardsItemData);

    public static readonly NrbfClassLayout DailyRewardsData = Record(
        nameof(DailyRewardsData),
        NrbfMember.SystemClass("items", DailyRewardsItemList.Name),
        NrbfMember.DateTime("rewardResetTime"),
        NrbfMember.Boolean("hasClaimed"),
        NrbfMember.Boolean("needToRegenerate"));

    public static readonly NrbfClassLayout SkinList = ListOf(SkinSaveData);

    public static readonly NrbfClassLayout CarSkinList = ListOf(CarSkinData);

    public static readonly NrbfClassLayout TalentList = ListOf(TalentSaveData);

    public static readonly NrbfClassLayout ShopSkinList = ListOf(ShopCarSkinData);

    public static readonly NrbfClassLayout DailyRewardsList = ListOf(DailyRewardsData);

    public static readonly NrbfClassLayout WorldSaveData = Record(
        nameof(WorldSaveData),
        NrbfMember.String("id"),
        NrbfMember.SystemClass("ownedEngineSkins", SkinList.Name),
        NrbfMember.SystemClass("ownedCarSkins", SkinList.Name),
        NrbfMember.SystemClass("carSkinList", CarSkinList.Name, mayBeAbsent: true),
        NrbfMember.SystemClass("ownedTalents", TalentList.Name, mayBeAbsent: true),
        NrbfMember.SystemClass("shopSkinList", ShopSkinList.Name, mayBeAbsent: true),
        NrbfMember.Int32("shopSkinRestockCount"),
        NrbfMember.DateTime("shopResetTime"),
        NrbfMember.SystemClass("dailyFreeRewards", DailyRewardsList.Name, mayBeAbsent: true),
        NrbfMember.SystemClass("dailyAdRewards", DailyRewardsList.Name, mayBeAbsent: true),
        NrbfMember.Int32("totalNewCarSkins"),
        NrbfMember.Int32("totalNewEngineSkins"),
        NrbfMember.Int32("ownedSkinPacks"));

    public static readonly NrbfClassLayout WorldList = ListOf(WorldSaveData);

    public static readonly NrbfClassLayout GameSaveData = Record(
        nameof(GameSaveData),
        NrbfMember.SystemClass("worldSaveData", WorldList.Name));

    /// <summary>The element class of a list layout: the name inside the brackets of <c>List`1[[...]]</c>.</summary>
    public static string ElementOf(NrbfClassLayout list) => list.Find(ListItems)!.ClassName![..^2];

    private static NrbfClassLayout Record(string name, params NrbfMember[] members) =>
        new(Namespace + name, false, members);

    private static NrbfClassLayout Enum(string name) => Record(name, NrbfMember.Int32(EnumValue));

    // The runtime's List<T> as the format knows it: the backing array sized to the capacity, the count, and a
    // modification counter. Element type names carry the game's library so the list needs no library of its own.
    private static NrbfClassLayout ListOf(NrbfClassLayout element) =>
        new(
            ListDefinitionName + "[[" + element.Name + ", " + LibraryName + "]]",
            true,
            NrbfMember.Class(ListItems, element.Name + "[]"),
            NrbfMember.Int32(ListSize),
            NrbfMember.Int32(ListVersion));
}
