using System.Globalization;

namespace Hillrail.Persistence;

// The per-position skin records: index = vehicle ID.
public partial class GameSaveData
{
    /// <summary>
    /// Creates the list of vehicle positions when the save has none, and saves. At start the train is still empty,
    /// so the list starts empty and fills as the vehicles are attached.
    /// </summary>
    public virtual void InitSkins()
    {
        if (World.carSkinList is not null)
            return;
        World.carSkinList = [];
        Save();
    }

    /// <summary>Appends a position showing the default car look of <paramref name="tier"/> and <paramref name="type"/>; saves.</summary>
    public void AddNewCarSkin(int tier, int type) => AppendDefault(CarDefaultName(tier, type));

    /// <summary>Appends a position showing the default engine look of <paramref name="level"/> and <paramref name="type"/>; saves.</summary>
    public void AddNewEngineSkin(int type, int level) => AppendDefault(EngineDefaultName(level, type));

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

    internal static string CarDefaultName(int tier, int type) => "car_tier_" + Number(tier) + "_type_" + Number(type);

    internal static string EngineDefaultName(int level, int type) => "engine_tier_" + Number(level) + "_type_" + Number(type);

    private List<CarSkinData> Positions => World.carSkinList ??= [];

    private void AppendDefault(string name)
    {
        Positions.Add(new CarSkinData(name, name, true));
        Save();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
