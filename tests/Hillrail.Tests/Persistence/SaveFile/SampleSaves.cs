using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>Record trees for the save-file tests, with fixed times so their files never change.</summary>
public static class SampleSaves
{
    public static readonly DateTime Created = new(2026, 3, 14, 9, 26, 53, DateTimeKind.Utc);

    /// <summary>Two worlds using every record and value kind: spare list capacity, missing lists, both enumerations.</summary>
    public static GameSaveData Rich()
    {
        var data = new GameSaveData();
        data.worldSaveData.Add(FirstWorld());
        data.worldSaveData.Add(new WorldSaveData("winter", Created.AddDays(-3)) { carSkinList = null, dailyAdRewards = null, ownedSkinPacks = 1 });
        return data;
    }

    /// <summary>One fresh world, as the first start makes it.</summary>
    public static GameSaveData Fresh()
    {
        var data = new GameSaveData();
        data.worldSaveData.Add(new WorldSaveData("hills", Created));
        return data;
    }

    private static WorldSaveData FirstWorld() => new("hills", Created)
    {
        ownedEngineSkins = [new SkinSaveData("engine_gold", 2, 1, true)],
        ownedCarSkins = [new SkinSaveData("car_zebra", 3, 0, false), new SkinSaveData("car_night", 1, 1, true)],
        carSkinList =
        [
            new CarSkinData("engine_tier_1_type_1", "engine_gold", false),
            new CarSkinData("car_tier_2_type_0", "car_tier_2_type_0", true),
        ],
        ownedTalents = [new TalentSaveData("offline_hours", 3), new TalentSaveData("auto_clicker", 0)],
        shopSkinList =
        [
            new ShopCarSkinData("car_zebra", 4, false, CurrencyType.Gold),
            new ShopCarSkinData("engine_gold", 1, true, CurrencyType.Gems),
        ],
        shopSkinRestockCount = 2,
        dailyFreeRewards = Exactly(
            new DailyRewardsData(Exactly(new DailyRewardsItemData(RewardType.GOLD, 500), new DailyRewardsItemData(RewardType.SKINPACKS, 1)), Created.AddHours(-5), true, true)),
        dailyAdRewards = Exactly(
            new DailyRewardsData(Exactly(new DailyRewardsItemData(RewardType.GEMS, 20)), Created.AddMinutes(-1), false, false),
            new DailyRewardsData(Exactly<DailyRewardsItemData>(), Created, false, false)),
        totalNewCarSkins = 1,
        totalNewEngineSkins = 0,
        ownedSkinPacks = 7,
    };

    // A list without spare capacity: the spare slots of a reward list would hold empty times, which the runtime's
    // serializer writes without a kind.
    private static List<T> Exactly<T>(params T[] items)
    {
        var list = new List<T>(items.Length);
        list.AddRange(items);
        return list;
    }
}
