using L = Hillrail.Persistence.SaveFile.SaveFileLayouts;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Encodes the record tree as an [MS-NRBF] stream, laid out as the runtime's own serializer lays it out: the root
/// first, then each referenced object (lists, their arrays, world records) in the order first met; records of value
/// kind and enumerations inline where they stand. The same tree always gives the same bytes.
/// </summary>
/// <remarks>
/// A list's backing array is written at the list's capacity, spare slots as nulls (world records) or as empty
/// records (value records); the list's modification counter is written as 0 since it means nothing in a file.
/// </remarks>
public sealed class SaveFileWriter
{
    private readonly MemoryStream buffer = new();
    private readonly Queue<Action> pending = new();
    private NrbfWriter? nrbf;
    private int libraryId;

    /// <summary>The file's bytes for <paramref name="data"/>.</summary>
    public byte[] Write(GameSaveData data)
    {
        buffer.SetLength(0);
        using (nrbf = new NrbfWriter(buffer))
        {
            var rootId = nrbf.NextId();
            libraryId = nrbf.NextId();
            nrbf.WriteHeader(rootId);
            nrbf.WriteLibrary(libraryId, L.LibraryName);
            nrbf.WriteClass(rootId, L.GameSaveData, libraryId);
            WriteList(data.worldSaveData, L.WorldList, WriteWorldReference, Nrbf.WriteNulls);
            while (pending.TryDequeue(out var next))
                next();
            nrbf.WriteEnd();
        }
        nrbf = null;
        return buffer.ToArray();
    }

    private NrbfWriter Nrbf => nrbf!;

    private void WriteWorldReference(WorldSaveData world)
    {
        var id = Nrbf.NextId();
        Nrbf.WriteReference(id);
        pending.Enqueue(() => WriteWorld(id, world));
    }

    private void WriteWorld(int id, WorldSaveData world)
    {
        Nrbf.WriteClass(id, L.WorldSaveData, libraryId);
        Nrbf.WriteString(world.id);
        WriteValueList(world.ownedEngineSkins, L.SkinList, WriteSkin);
        WriteValueList(world.ownedCarSkins, L.SkinList, WriteSkin);
        WriteValueList(world.carSkinList, L.CarSkinList, WriteCarSkin);
        WriteValueList(world.ownedTalents, L.TalentList, WriteTalent);
        WriteValueList(world.shopSkinList, L.ShopSkinList, WriteShopSkin);
        Nrbf.WriteInt32(world.shopSkinRestockCount);
        Nrbf.WriteDateTime(world.shopResetTime);
        WriteValueList(world.dailyFreeRewards, L.DailyRewardsList, WriteRewards);
        WriteValueList(world.dailyAdRewards, L.DailyRewardsList, WriteRewards);
        Nrbf.WriteInt32(world.totalNewCarSkins);
        Nrbf.WriteInt32(world.totalNewEngineSkins);
        Nrbf.WriteInt32(world.ownedSkinPacks);
    }

    private void WriteSkin(SkinSaveData skin)
    {
        StartValue(L.SkinSaveData);
        Nrbf.WriteString(skin.id);
        Nrbf.WriteInt32(skin.ownedCount);
        Nrbf.WriteInt32(skin.equippedCount);
        Nrbf.WriteBoolean(skin.hasSeen);
    }

    private void WriteTalent(TalentSaveData talent)
    {
        StartValue(L.TalentSaveData);
        Nrbf.WriteString(talent.id);
        Nrbf.WriteInt32(talent.level);
    }

    private void WriteCarSkin(CarSkinData position)
    {
        StartValue(L.CarSkinData);
        Nrbf.WriteString(position.defaultSkinID);
        Nrbf.WriteString(position.equippedSkinID);
        Nrbf.WriteBoolean(position.isUsingDefaultSkin);
    }

    private void WriteShopSkin(ShopCarSkinData offer)
    {
        StartValue(L.ShopCarSkinData);
        Nrbf.WriteString(offer.skinID);
        Nrbf.WriteInt32(offer.count);
        Nrbf.WriteBoolean(offer.isPurchased);
        WriteEnum(L.CurrencyType, (int)offer.currencyType);
    }

    private void WriteRewards(DailyRewardsData slot)
    {
        StartValue(L.DailyRewardsData);
        WriteValueList(slot.items, L.DailyRewardsItemList, WriteRewardItem);
        Nrbf.WriteDateTime(slot.rewardResetTime);
        Nrbf.WriteBoolean(slot.hasClaimed);
        Nrbf.WriteBoolean(slot.needToRegenerate);
    }

    private void WriteRewardItem(DailyRewardsItemData item)
    {
        StartValue(L.DailyRewardsItemData);
        WriteEnum(L.RewardType, (int)item.type);
        Nrbf.WriteInt32(item.amount);
    }

    private void WriteEnum(NrbfClassLayout layout, int value)
    {
        StartValue(layout);
        Nrbf.WriteInt32(value);
    }

    private void StartValue(NrbfClassLayout layout) => Nrbf.WriteClass(Nrbf.NextId(), layout, libraryId);

    // Spare slots of a value list hold empty records, as the runtime's array of structs does.
    private void WriteValueList<T>(List<T>? list, NrbfClassLayout layout, Action<T> writeElement)
        where T : struct =>
        WriteList(list, layout, writeElement, spare =>
        {
            for (var i = 0; i < spare; i++)
                writeElement(default);
        });

    private void WriteList<T>(List<T>? list, NrbfClassLayout layout, Action<T> writeElement, Action<int> writeSpare)
    {
        if (list is null)
        {
            Nrbf.WriteNull();
            return;
        }
        var id = Nrbf.NextId();
        Nrbf.WriteReference(id);
        pending.Enqueue(() => WriteListRecord(id, list, layout, writeElement, writeSpare));
    }

    private void WriteListRecord<T>(int id, List<T> list, NrbfClassLayout layout, Action<T> writeElement, Action<int> writeSpare)
    {
        Nrbf.WriteClass(id, layout, libraryId);
        var arrayId = Nrbf.NextId();
        Nrbf.WriteReference(arrayId);
        Nrbf.WriteInt32(list.Count);
        Nrbf.WriteInt32(0);
        var capacity = list.Capacity;
        pending.Enqueue(() =>
        {
            Nrbf.WriteClassArray(arrayId, L.ElementOf(layout), libraryId, capacity);
            foreach (var element in list)
                writeElement(element);
            if (capacity > list.Count)
                writeSpare(capacity - list.Count);
        });
    }
}
