using System.Globalization;
using Hillrail.Core;
using Hillrail.Skins;

namespace Hillrail.Persistence;

// The per-position skin records: index = vehicle ID.
public partial class GameSaveData
{
    /// <summary>
    /// Creates the list of vehicle positions when the save has none, one default record per vehicle already on the
    /// train showing the skin its body wears, and saves. At start the train is still empty, so the list starts empty
    /// and fills as the vehicles are attached.
    /// </summary>
    public virtual void InitSkins()
    {
        if (World.carSkinList is not null)
            return;
        World.carSkinList = [];
        foreach (var vehicle in Train.Instance.TrainCars)
        {
            var name = vehicle.my_carbody?.skinData?.name ?? "";
            World.carSkinList.Add(new CarSkinData(name, name, true));
        }
        Save();
    }

    /// <summary>Appends a position showing the default car look of <paramref name="tier"/> and <paramref name="type"/>; saves.</summary>
    public void AddNewCarSkin(int tier, int type) => AppendDefault(CarDefaultName(tier, type));

    /// <summary>Appends a position showing the default engine look of <paramref name="level"/> and <paramref name="type"/>; saves.</summary>
    public void AddNewEngineSkin(int type, int level) => AppendDefault(EngineDefaultName(level, type));

    /// <summary>
    /// The name of the skin car position <paramref name="id"/> shows: its equipped skin when the world has a car skin
    /// of that name, else the default look of its stored tier and variety. A position without a record gets one.
    /// </summary>
    public string getCarEquippedSkinData(int id)
    {
        if (id < Positions.Count && SelectedWorld.GetCarSkinFromName(Positions[id].equippedSkinID) is not null)
            return Positions[id].equippedSkinID;
        CreateMissingPositions(id, Utility._Type.Car);
        return DefaultName(id, Utility._Type.Car);
    }

    /// <summary>The engine twin of <see cref="getCarEquippedSkinData"/>: an engine's default look follows its level and is always variety 1.</summary>
    public string getEngineEquippedSkinData(int id)
    {
        if (id < Positions.Count && SelectedWorld.GetEngineSkinFromName(Positions[id].equippedSkinID) is not null)
            return Positions[id].equippedSkinID;
        CreateMissingPositions(id, Utility._Type.Engine);
        return DefaultName(id, Utility._Type.Engine);
    }

    /// <summary>The name of the skin position <paramref name="id"/> shows.</summary>
    public string getEquippedSkinData(int id) => Positions[id].equippedSkinID;

    /// <summary>Whether position <paramref name="id"/> shows its default skin.</summary>
    public bool isUsingDefaultSkin(int id) => Positions[id].isUsingDefaultSkin;

    public bool isCarSkinListNull() => World.carSkinList is null;

    /// <summary>Exchanges the records of two positions, as their vehicles swap places; saves.</summary>
    public void switchSkins(int source, int target)
    {
        var positions = Positions;
        (positions[source], positions[target]) = (positions[target], positions[source]);
        Save();
    }

    /// <summary>
    /// Records <paramref name="skin"/> as the new default look of the vehicle at <paramref name="carIndex"/> after an
    /// upgrade; saves. True when the vehicle must now show it, false when it keeps its own skin because the player
    /// keeps skins across tiers. Otherwise the skin it held goes back to the spare copies.
    /// </summary>
    public bool ChangeDefaultCarSkin(int carIndex, int type, SkinData skin)
    {
        if (carIndex >= Positions.Count)
            return true;
        var position = Positions[carIndex];
        if (SaveLoadManager.loadIsPersistSkinsOn() && !position.isUsingDefaultSkin)
        {
            Positions[carIndex] = position with { defaultSkinID = skin.name };
            Save();
            return false;
        }
        if (type is (int)Utility._Type.Car or (int)Utility._Type.Engine)
            ReleaseHeld((Utility._Type)type, carIndex);
        Positions[carIndex] = new CarSkinData(skin.name, skin.name, true);
        Save();
        return true;
    }

    internal static string CarDefaultName(int tier, int type) => "car_tier_" + Number(tier) + "_type_" + Number(type);

    internal static string EngineDefaultName(int level, int type) => "engine_tier_" + Number(level) + "_type_" + Number(type);

    private List<CarSkinData> Positions => World.carSkinList ??= [];

    // Records are kept by list index, so a position asked for beyond the end also gets the positions before it, each
    // with the default look of its stored kind; position id itself is of kind. Saves when it added any.
    private void CreateMissingPositions(int id, Utility._Type kind)
    {
        if (id < Positions.Count)
            return;
        while (Positions.Count < id)
        {
            var name = DefaultName(Positions.Count, (Utility._Type)SaveLoadManager.GetCarType(Positions.Count));
            Positions.Add(new CarSkinData(name, name, true));
        }
        AppendDefault(DefaultName(id, kind));
    }

    private static string DefaultName(int id, Utility._Type kind)
    {
        if (kind == Utility._Type.Engine)
        {
            SaveLoadManager.LoadCarLevel(id, out var level);
            return EngineDefaultName(level, 1);
        }
        SaveLoadManager.LoadCarTierType(id, out var tier, out var variety);
        return CarDefaultName(tier, variety);
    }

    private void AppendDefault(string name)
    {
        Positions.Add(new CarSkinData(name, name, true));
        Save();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
