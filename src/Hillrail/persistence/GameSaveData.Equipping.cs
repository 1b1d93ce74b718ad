using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Persistence;

// Owning, equipping, releasing and selling skins. A position holds a copy of an owned skin while it shows that skin
// instead of its default, and a skin's equipped count is the number of positions holding one of its copies: equipping
// and releasing move a copy between the position and the spare copies, so the count never drifts from the positions.
public partial class GameSaveData
{
    /// <summary>Adds <paramref name="count"/> copies of car skin <paramref name="data"/>; a skin new to the player raises the new-car-skin badge. Does not save.</summary>
    public void AddCarSkin(SkinData data, int count) => AddCopies(Utility._Type.Car, data, count);

    /// <summary>Adds <paramref name="count"/> copies of engine skin <paramref name="data"/>; a skin new to the player raises the new-engine-skin badge. Does not save.</summary>
    public void AddEngineSkin(SkinData data, int count) => AddCopies(Utility._Type.Engine, data, count);

    /// <summary>
    /// Puts <paramref name="skin"/> on car position <paramref name="id"/>, or its default look when
    /// <paramref name="isDefaultSkin"/>, releasing the copy the position held; saves. Without a spare copy the
    /// position keeps what it shows.
    /// </summary>
    public void SaveEquippedCarSkin(int id, SkinData skin, bool isDefaultSkin) => EquipAndSave(Utility._Type.Car, id, skin, isDefaultSkin);

    /// <summary>The engine twin of <see cref="SaveEquippedCarSkin"/>.</summary>
    public void SaveEquippedEngineSkin(int id, SkinData skin, bool isDefaultSkin) => EquipAndSave(Utility._Type.Engine, id, skin, isDefaultSkin);

    /// <summary>
    /// Releases the copy of <paramref name="skin"/> that car position <paramref name="id"/> holds, which then shows its
    /// default look; a position that does not hold that skin releases nothing. Saves in every case.
    /// </summary>
    public void SaveUnEquipCarSkin(int id, SkinData? skin) => ReleaseAndSave(Utility._Type.Car, id, skin);

    /// <summary>The engine twin of <see cref="SaveUnEquipCarSkin"/>.</summary>
    public void SaveUnEquipEngineSkin(int id, SkinData? skin) => ReleaseAndSave(Utility._Type.Engine, id, skin);

    /// <summary>
    /// Sells one spare copy of car skin <paramref name="skin"/> for its sell value; the last copy sold removes the
    /// skin. A copy on a vehicle is never sold. Saves.
    /// </summary>
    public void SellCarSkin(SkinData skin, Vector3 effectPosition) => SellAndSave(Utility._Type.Car, skin);

    /// <summary>The engine twin of <see cref="SellCarSkin"/>.</summary>
    public void SellEngineSkin(SkinData skin, Vector3 effectPosition) => SellAndSave(Utility._Type.Engine, skin);

    private void AddCopies(Utility._Type kind, SkinData data, int count)
    {
        if (count <= 0)
            return;
        var list = OwnedList((int)kind)!;
        var index = IndexOf(list, data.name);
        if (index >= 0)
        {
            list[index] = list[index] with { ownedCount = SaturatingAdd(list[index].ownedCount, count) };
            return;
        }
        list.Add(new SkinSaveData(data.name, count, 0, false));
        if (kind == Utility._Type.Car)
            World.totalNewCarSkins++;
        else
            World.totalNewEngineSkins++;
    }

    private void EquipAndSave(Utility._Type kind, int id, SkinData skin, bool isDefaultSkin)
    {
        if (isDefaultSkin || SpareCopies(kind, id, skin.name) > 0)
            Equip(kind, id, skin.name, isDefaultSkin);
        Save();
    }

    private void Equip(Utility._Type kind, int id, string name, bool isDefaultSkin)
    {
        ReleaseHeld(kind, id);
        if (!isDefaultSkin)
        {
            var list = OwnedList((int)kind)!;
            var index = IndexOf(list, name);
            MarkSeen(kind, list, index);
            list[index] = list[index] with { equippedCount = list[index].equippedCount + 1 };
        }
        Positions[id] = Positions[id] with { equippedSkinID = name, isUsingDefaultSkin = isDefaultSkin };
    }

    // The copies free for position id: those on no vehicle, and the one the position holds itself.
    private int SpareCopies(Utility._Type kind, int id, string name)
    {
        var owned = Owned(name, (int)kind);
        if (owned is not { } skin)
            return 0;
        return skin.ownedCount - skin.equippedCount + (Holds(id, name) ? 1 : 0);
    }

    private void ReleaseAndSave(Utility._Type kind, int id, SkinData? skin)
    {
        if (skin is not null && Holds(id, skin.name))
            ReleaseHeld(kind, id);
        Save();
    }

    // Gives the copy position id holds back to the spare copies; the position then shows its default look.
    private void ReleaseHeld(Utility._Type kind, int id)
    {
        if (id >= Positions.Count || Positions[id].isUsingDefaultSkin)
            return;
        var position = Positions[id];
        var list = OwnedList((int)kind)!;
        var index = IndexOf(list, position.equippedSkinID);
        if (index >= 0 && list[index].equippedCount > 0)
            list[index] = list[index] with { equippedCount = list[index].equippedCount - 1 };
        Positions[id] = new CarSkinData(position.defaultSkinID, position.defaultSkinID, true);
    }

    private bool Holds(int id, string name) =>
        id < Positions.Count && !Positions[id].isUsingDefaultSkin && Positions[id].equippedSkinID == name;

    private void SellAndSave(Utility._Type kind, SkinData skin)
    {
        var list = OwnedList((int)kind)!;
        var index = IndexOf(list, skin.name);
        if (index >= 0 && list[index].ownedCount > list[index].equippedCount)
            SellOne(kind, list, index, skin);
        Save();
    }

    private void SellOne(Utility._Type kind, List<SkinSaveData> list, int index, SkinData skin)
    {
        MarkSeen(kind, list, index);
        var left = list[index].ownedCount - 1;
        if (left == 0)
            list.RemoveAt(index);
        else
            list[index] = list[index] with { ownedCount = left };
        PaySale(skin);
    }

    // The sale goes through the wallet like any other income: counted, saved and shown.
    private static void PaySale(SkinData skin)
    {
        switch (skin.sellCurrency)
        {
            case CurrencyType.Gold:
                Wallet.Instance.CreditGold(skin.sellValue);
                break;
            case CurrencyType.Gems:
                Wallet.Instance.CreditGems(skin.sellValue);
                break;
        }
    }

    // Looking at a skin by equipping or selling it takes it off the new-skin badge of its kind.
    private void MarkSeen(Utility._Type kind, List<SkinSaveData> list, int index)
    {
        if (list[index].hasSeen)
            return;
        if (kind == Utility._Type.Car)
            decreaseTotalCarSkins();
        else
            decreaseTotalEngineSkins();
        list[index] = list[index] with { hasSeen = true };
    }

    private static int SaturatingAdd(int a, int b) => b > int.MaxValue - a ? int.MaxValue : a + b;
}
