/*
 * Builds a static table of record descriptions, each pairing names in the file with getters and
 * setters on the game's own types. The writer starts at the root description and calls its members
 * in turn, so the order of the Field calls is the order of values in the file. Static initialisers
 * run from top to bottom, so a description used by another above it would still be null at that
 * point. Field appends a member and keeps the check, whereas Checked replaces the check, so a
 * second Checked call on one record would drop the first.
 */
using System.Runtime.CompilerServices;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Every record of the save file, each described once: the writer walks these descriptions to lay a tree out and
/// the reader walks them to accept a file, so a field added here is written, read and checked alike.
/// </summary>
/// <remarks>
/// The names are the file format, the same in every build of the game: the records' class names stand without a
/// namespace, and renaming a record class or field in code must not change them. A record must be described before
/// the records that hold it.
/// </remarks>
internal static class SaveRecords
{
    /// <summary>
    /// Stored as its integer, which is reinterpreted without conversion, so the enum must stay four
    /// bytes wide or Unsafe.BitCast throws. On reading, a number with no named value is refused.
    /// </summary>
    public static readonly SaveRecord<CurrencyType> CurrencyType = Enumeration<CurrencyType>("CurrencyType");

    /// <summary>
    /// The file holds the number and not the name, so renumbering the values changes what existing
    /// saves mean, and removing one makes saves that hold it refused.
    /// </summary>
    public static readonly SaveRecord<RewardType> RewardType = Enumeration<RewardType>("RewardType");

    /// <summary>
    /// Count has already refused negatives by the time the pair is compared: 2 equipped of 2 owned
    /// passes, 3 of 2 is refused. The setters take the record by ref because a change to a copy of
    /// a value would be lost.
    /// </summary>
    public static readonly SaveRecord<SkinSaveData> SkinSaveData = SaveRecord<SkinSaveData>.Value("SkinSaveData")
        .Field("id", SaveKinds.Text, s => s.id, (ref s, v) => s.id = v)
        .Field("ownedCount", SaveKinds.Count, s => s.ownedCount, (ref s, v) => s.ownedCount = v)
        .Field("equippedCount", SaveKinds.Count, s => s.equippedCount, (ref s, v) => s.equippedCount = v)
        .Field("hasSeen", SaveKinds.Flag, s => s.hasSeen, (ref s, v) => s.hasSeen = v)
        .Checked((s, _) => s.equippedCount > s.ownedCount
            ? $"skin '{s.id}' has {s.equippedCount} copies equipped but owns {s.ownedCount}"
            : null);

    /// <summary>
    /// The cap comes from the reader, so the outcome depends on the talents it knows. With a top
    /// level of 5, level 5 passes and 6 is refused; when the reader returns null for the ID, any
    /// level from 0 passes.
    /// </summary>
    public static readonly SaveRecord<TalentSaveData> TalentSaveData = SaveRecord<TalentSaveData>.Value("TalentSaveData")
        .Field("id", SaveKinds.Text, t => t.id, (ref t, v) => t.id = v)
        .Field("level", SaveKinds.Count, t => t.level, (ref t, v) => t.level = v)
        .Checked((t, reader) => reader.TalentMaxLevel(t.id) is { } maxLevel && t.level > maxLevel
            ? $"talent '{t.id}' is at level {t.level}, above its top level {maxLevel}"
            : null);

    /// <summary>
    /// Only the fields' own rules apply: both IDs must be present even when isUsingDefaultSkin is
    /// true, though an empty string passes.
    /// </summary>
    public static readonly SaveRecord<CarSkinData> CarSkinData = SaveRecord<CarSkinData>.Value("CarSkinData")
        .Field("defaultSkinID", SaveKinds.Text, p => p.defaultSkinID, (ref p, v) => p.defaultSkinID = v)
        .Field("equippedSkinID", SaveKinds.Text, p => p.equippedSkinID, (ref p, v) => p.equippedSkinID = v)
        .Field("isUsingDefaultSkin", SaveKinds.Flag, p => p.isUsingDefaultSkin, (ref p, v) => p.isUsingDefaultSkin = v);

    public static readonly SaveRecord<ShopCarSkinData> ShopCarSkinData = SaveRecord<ShopCarSkinData>.Value("ShopCarSkinData")
        .Field("skinID", SaveKinds.Text, o => o.skinID, (ref o, v) => o.skinID = v)
        .Field("count", SaveKinds.Count, o => o.count, (ref o, v) => o.count = v)
        .Field("isPurchased", SaveKinds.Flag, o => o.isPurchased, (ref o, v) => o.isPurchased = v)
        .Field("currencyType", Embedded(CurrencyType), o => o.currencyType, (ref o, v) => o.currencyType = v);

    /// <summary>
    /// A list with capacity 4 that holds 3 items is written as four of these records, the last one
    /// blank with type 0 and amount 0. Writing runs no checks, so a blank needs no named type.
    /// </summary>
    public static readonly SaveRecord<DailyRewardsItemData> DailyRewardsItemData =
        SaveRecord<DailyRewardsItemData>.Value("DailyRewardsItemData")
            .Field("type", Embedded(RewardType), i => i.type, (ref i, v) => i.type = v)
            .Field("amount", SaveKinds.Count, i => i.amount, (ref i, v) => i.amount = v);

    /// <summary>
    /// The items stand here only as a reference, and their list record follows later from the
    /// writer's queue. A reset time read with local kind is converted to universal time.
    /// </summary>
    public static readonly SaveRecord<DailyRewardsData> DailyRewardsData = SaveRecord<DailyRewardsData>.Value("DailyRewardsData")
        .Field("items", ListOf(DailyRewardsItemData), r => r.items, (ref r, v) => r.items = v)
        .Field("rewardResetTime", SaveKinds.Time, r => r.rewardResetTime, (ref r, v) => r.rewardResetTime = v)
        .Field("hasClaimed", SaveKinds.Flag, r => r.hasClaimed, (ref r, v) => r.hasClaimed = v)
        .Field("needToRegenerate", SaveKinds.Flag, r => r.needToRegenerate, (ref r, v) => r.needToRegenerate = v);

    /// <summary>
    /// Being of class kind, each world is queued: with two worlds the file holds the list, its
    /// array, both worlds, and only then the first world's own lists. The constructor arguments
    /// only make a blank to fill in, since id is overwritten on reading. Null skin lists become
    /// empty, while the five optional lists stay null.
    /// </summary>
    public static readonly SaveRecord<WorldSaveData> WorldSaveData =
        SaveRecord<WorldSaveData>.Class("WorldSaveData", () => new WorldSaveData(string.Empty, default))
            .Field("id", SaveKinds.Text, w => w.id, (ref w, v) => w.id = v)
            .Field("ownedEngineSkins", ListOf(SkinSaveData), w => w.ownedEngineSkins, (ref w, v) => w.ownedEngineSkins = v)
            .Field("ownedCarSkins", ListOf(SkinSaveData), w => w.ownedCarSkins, (ref w, v) => w.ownedCarSkins = v)
            .Field("carSkinList", OptionalListOf(CarSkinData), w => w.carSkinList, (ref w, v) => w.carSkinList = v)
            .Field("ownedTalents", OptionalListOf(TalentSaveData), w => w.ownedTalents, (ref w, v) => w.ownedTalents = v)
            .Field("shopSkinList", OptionalListOf(ShopCarSkinData), w => w.shopSkinList, (ref w, v) => w.shopSkinList = v)
            .Field("shopSkinRestockCount", SaveKinds.Count, w => w.shopSkinRestockCount, (ref w, v) => w.shopSkinRestockCount = v)
            .Field("shopResetTime", SaveKinds.Time, w => w.shopResetTime, (ref w, v) => w.shopResetTime = v)
            .Field("dailyFreeRewards", OptionalListOf(DailyRewardsData), w => w.dailyFreeRewards, (ref w, v) => w.dailyFreeRewards = v)
            .Field("dailyAdRewards", OptionalListOf(DailyRewardsData), w => w.dailyAdRewards, (ref w, v) => w.dailyAdRewards = v)
            .Field("totalNewCarSkins", SaveKinds.Count, w => w.totalNewCarSkins, (ref w, v) => w.totalNewCarSkins = v)
            .Field("totalNewEngineSkins", SaveKinds.Count, w => w.totalNewEngineSkins, (ref w, v) => w.totalNewEngineSkins = v)
            .Field("ownedSkinPacks", SaveKinds.Count, w => w.ownedSkinPacks, (ref w, v) => w.ownedSkinPacks = v);

    /// <summary>The root of the tree.</summary>
    public static readonly SaveRecord<GameSaveData> GameSaveData =
        SaveRecord<GameSaveData>.Class("GameSaveData", () => new GameSaveData())
            .Field(
                "worldSaveData",
                new SaveList<WorldSaveData>(WorldSaveData, nullReadsAsEmpty: false),
                d => d.worldSaveData,
                (ref d, v) => d.worldSaveData = v);

    // An enumeration is a record of value kind whose one member is its integer value, one of the named values.
    private static SaveRecord<TEnum> Enumeration<TEnum>(string name)
        where TEnum : struct, Enum =>
        SaveRecord<TEnum>.Value(name)
            .Field(SaveFileNames.EnumValue, SaveKinds.Number, Unsafe.BitCast<TEnum, int>, (ref e, v) => e = Unsafe.BitCast<int, TEnum>(v))
            .Checked((e, _) => Enum.IsDefined(e) ? null : $"{name} has no value {Unsafe.BitCast<TEnum, int>(e)}");

    private static SaveEmbedded<T> Embedded<T>(SaveRecord<T> record) => new(record);

    /// <summary>
    /// Not for data whose loss must be noticed: the root's world list passes false instead, so that
    /// a null there is refused and the store turns to the backup.
    /// </summary>
    private static SaveList<T> ListOf<T>(SaveRecord<T> element) => new(element, nullReadsAsEmpty: true);

    /// <summary>
    /// Null survives a round trip here, so code using such a list must expect it; with ListOf it
    /// would come back as an empty list.
    /// </summary>
    private static SaveOptionalList<T> OptionalListOf<T>(SaveRecord<T> element) => new(element);
}
