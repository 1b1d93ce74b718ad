/*
 * Exercises the skin records of a started game, which live in two places that must agree: the
 * owned lists count copies and how many are in use, and carSkinList holds what each vehicle
 * position wears. Equipping, releasing and selling go through Save, and the tests then compare
 * both sides. A copy is spare when more are owned than equipped, and equipping and selling depend
 * on that. Position records sit at the index equal to the position's id, for engines and cars
 * alike.
 */
using Hillrail.Core;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Persistence.SaveData;

/// <summary>Owning, equipping, releasing and selling skins, and the records of the vehicle positions.</summary>
public sealed class SkinInventoryTests : SaveDataTest
{
    /// <summary>
    /// The lookups take the vehicle kind as an int, so the enum values are cast once here.
    /// </summary>
    private const int Car = (int)Utility._Type.Car;
    private const int Engine = (int)Utility._Type.Engine;

    /// <summary>
    /// Looking up a car's skin creates its record as a side effect. After the loop carSkinList has
    /// four entries, 0 to 3, and later tests count on that number.
    /// </summary>
    public SkinInventoryTests()
    {
        Start();
        // Three car positions, 1 to 3, beside the engine at 0.
        for (var id = 1; id <= 3; id++)
            Save.getCarEquippedSkinData(id);
    }

    [Fact]
    public void AddingCopies_CreatesOneRecordPerName_AndRaisesTheBadgeOnlyForANewSkin()
    {
        Save.AddCarSkin(Mail, 3);
        // The record holds the name, copies owned, copies equipped and whether the skin has been
        // seen.
        Assert.Equal(new SkinSaveData(Mail.name, 3, 0, false), OwnedCar(Mail.name));
        Assert.Equal(1, Save.getTotalNewCarSkins());

        Save.AddCarSkin(Mail, 2);
        Save.AddEngineSkin(Owl, 1);
        // Adding 2 to the 3 already owned gives 5 in the same record. The new-skin count for cars
        // stays at 1 because the name was already known.
        Assert.Equal(new SkinSaveData(Mail.name, 5, 0, false), OwnedCar(Mail.name));
        Assert.Equal((1, 1, 2), (Save.getTotalNewCarSkins(), Save.getTotalNewEngineSkins(), Save.getTotalAllSkins()));
    }

    [Fact]
    public void EquippingAnUnseenSkin_MarksItSeenOnce_AndCountsEveryPositionWearingIt()
    {
        Save.AddCarSkin(Mail, 3);
        Save.SaveEquippedCarSkin(1, Mail, false);
        Assert.Equal(new SkinSaveData(Mail.name, 3, 1, true), OwnedCar(Mail.name));
        Assert.Equal(0, Save.getTotalNewCarSkins());

        Save.SaveEquippedCarSkin(2, Mail, false);
        Assert.Equal(2, Save.getSkinEquippedCount(Mail.name, Car));
        // The default look's name is built from tier and type, both -1 for this position, and it
        // stays recorded beside the equipped Mail so it can be shown again later.
        Assert.Equal(new CarSkinData("car_tier_-1_type_-1", Mail.name, false), World.carSkinList![2]);
        // Reading the disk shows that equipping saves at once, without a separate save call.
        Assert.Equal(new SkinSaveData(Mail.name, 3, 2, true), ReadFile().worldSaveData[0].ownedCarSkins[0]);
    }

    [Fact]
    public void EquippingOverAnotherSkin_GivesItsCopyBack()
    {
        Save.AddCarSkin(Mail, 1);
        Save.AddCarSkin(Coach, 1);
        Save.SaveEquippedCarSkin(1, Mail, false);
        // A position wears one skin, so equipping Coach must first return Mail: its count goes
        // from 1 to 0 while Coach goes from 0 to 1.
        Save.SaveEquippedCarSkin(1, Coach, false);

        Assert.Equal((0, 1), (Save.getSkinEquippedCount(Mail.name, Car), Save.getSkinEquippedCount(Coach.name, Car)));
    }

    [Fact]
    public void EquippingWithoutASpareCopy_LeavesThePositionAsItIs()
    {
        Save.AddCarSkin(Mail, 1);
        Save.SaveEquippedCarSkin(1, Mail, false);
        // One copy is owned and position 1 wears it, so none is spare. The request is ignored
        // without an exception and position 2 keeps its default.
        Save.SaveEquippedCarSkin(2, Mail, false);

        Assert.Equal(1, Save.getSkinEquippedCount(Mail.name, Car));
        Assert.True(Save.isUsingDefaultSkin(2));
    }

    public static TheoryData<string, bool> Releases => new()
    {
        // What position 1 shows before skin Mail is released from it, and whether a copy of Mail comes back.
        { "mail", true },
        { "default", false },
        { "coach", false },
        { "mail, released twice", true },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void Releasing_GivesBackOnlyTheCopyThePositionHolds(string shown, bool givesBack)
    {
        Save.AddCarSkin(Mail, 3);
        Save.AddCarSkin(Coach, 1);
        // Positions 2 and 3 keep two copies of Mail in use, so a wrong extra release would lower
        // the count visibly instead of being hidden at zero.
        Save.SaveEquippedCarSkin(2, Mail, false);
        Save.SaveEquippedCarSkin(3, Mail, false);
        if (shown.StartsWith("mail", StringComparison.Ordinal))
            Save.SaveEquippedCarSkin(1, Mail, false);
        else if (shown == "coach")
            Save.SaveEquippedCarSkin(1, Coach, false);
        var before = Save.getSkinEquippedCount(Mail.name, Car);

        Save.SaveUnEquipCarSkin(1, Mail);
        if (shown.EndsWith("twice", StringComparison.Ordinal))
            Save.SaveUnEquipCarSkin(1, Mail);

        // For "mail, released twice" the count starts at 3 and must end at 2, because the second
        // release finds the default look. For "coach" it starts and stays at 2.
        Assert.Equal(before - (givesBack ? 1 : 0), Save.getSkinEquippedCount(Mail.name, Car));
        Assert.Equal(shown != "coach", Save.isUsingDefaultSkin(1));
    }

    [Fact]
    public void ReleasingNothingOrASkinNotOwned_ChangesNothing_ButStillSaves()
    {
        Save.AddCarSkin(Mail, 1);
        Save.SaveEquippedCarSkin(1, Mail, false);
        // With the file gone, its return below proves that releasing saves even when nothing
        // changes.
        File.Delete(FilePath);

        Save.SaveUnEquipCarSkin(1, null);
        Save.SaveUnEquipCarSkin(1, Coach);

        Assert.Equal(1, Save.getSkinEquippedCount(Mail.name, Car));
        Assert.True(File.Exists(FilePath));
    }

    [Theory]
    // Copies owned and equipped before one sale; copies left, and whether the 50 gems were paid.
    [InlineData(3, 0, 2, true)]
    [InlineData(3, 2, 2, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(2, 2, 2, false)]
    public void Selling_SellsOnlyASpareCopy_AndPaysItsValue(int owned, int equipped, int left, bool paid)
    {
        Save.AddCarSkin(Mail, owned);
        for (var id = 1; id <= equipped; id++)
            Save.SaveEquippedCarSkin(id, Mail, false);
        Utility.player_gems = 0;

        // With 3 owned and 2 equipped one copy is spare, so the sale leaves 2 and pays. With 2
        // owned and 2 equipped the sale is refused and nothing is paid.
        Save.SellCarSkin(Mail, Vector3.Zero);

        Assert.Equal(left, Save.getSkinOwnedCount(Mail.name, Car));
        Assert.Equal(equipped, Save.getSkinEquippedCount(Mail.name, Car));
        // Selling the last copy removes the record altogether; it does not stay in the list with a
        // count of zero.
        Assert.Equal(left > 0, World.ownedCarSkins.Exists(skin => skin.id == Mail.name));
        Assert.Equal(paid ? Mail.sellValue : 0, Utility.player_gems);
    }

    [Fact]
    public void SellingAnUnseenSkin_MarksItSeen_AndPaysGoldSkinsInGold()
    {
        Save.AddCarSkin(Coach, 2);
        var gold = Utility.player_gold;

        Save.SellCarSkin(Coach, Vector3.Zero);

        // Selling counts as seeing: the flag turns true and the new-skin count drops back to 0,
        // just as when equipping.
        Assert.Equal(new SkinSaveData(Coach.name, 1, 0, true), OwnedCar(Coach.name));
        Assert.Equal(0, Save.getTotalNewCarSkins());
        Assert.Equal(gold + Coach.sellValue, Utility.player_gold);
    }

    [Fact]
    public void Lookups_OfUnknownNamesAndKinds_GiveTheirEmptyAnswers()
    {
        Save.AddCarSkin(Mail, 1);
        // The car lookup does not find an engine skin, whereas the combined lookup searches both
        // kinds. A saved-skin search without a match answers -1.
        Assert.Null(Save.getCarSkinByName(Owl.name, 0));
        Assert.Same(Owl, Save.getCarOrEngineSkinByName(Owl.name, 0));
        Assert.Equal(-1, Save.getSavedEngineSkinByName(Mail.name, 0));
        Assert.Equal(0, Save.getSkinOwnedCount(Mail.name, (int)Utility._Type.None));
        // For a kind that is neither car nor engine a skin counts as seen, while an unseen or
        // unowned skin of a real kind does not.
        Assert.True(Save.isSkinSeen(Mail, (int)Utility._Type.None));
        Assert.False(Save.isSkinSeen(Mail, Car));
        Assert.False(Save.isSkinSeen(Owl, Engine));
    }

    [Fact]
    public void EngineWithoutARecord_GetsTheDefaultLookOfItsLevel()
    {
        // The default engine look takes its tier from the stored level, so level 4 gives tier 4,
        // always with type 1 in these tests.
        SaveLoadManager.Store.SetInt("Car_5_level", 4);
        Assert.Equal("engine_tier_4_type_1", Save.getEngineEquippedSkinData(5));

        Assert.Equal(new CarSkinData("engine_tier_4_type_1", "engine_tier_4_type_1", true), World.carSkinList![5]);
        // Position 4, asked for by no one, still has a record so that every record sits at its position's index.
        Assert.Equal(6, World.carSkinList.Count);
    }

    [Fact]
    public void RecordNamingNoSkinOfTheWorld_ShowsTheDefaultLook_AndIsKept()
    {
        World.carSkinList![1] = new CarSkinData("car_tier_2_type_3", "car_gone", false);
        SaveLoadManager.SaveCarTierType(1, 2, 3);

        // Two lookups differ here: this one falls back to the saved tier and type when the skin is
        // unknown, while the next returns the recorded name unchanged.
        Assert.Equal("car_tier_2_type_3", Save.getCarEquippedSkinData(1));
        Assert.Equal("car_gone", Save.getEquippedSkinData(1));
    }

    public static TheoryData<bool, bool, bool, string, int> DefaultChanges => new()
    {
        // Keep-skins switch, position wears Mail; expected answer, equipped name afterwards, Mail's equipped count.
        { true, true, false, "car_midnight_mail", 1 },
        { true, false, true, "car_tier_3_type_1", 0 },
        { false, true, true, "car_tier_3_type_1", 0 },
        { false, false, true, "car_tier_3_type_1", 0 },
    };

    [Theory]
    [MemberData(nameof(DefaultChanges))]
    public void NewDefaultSkin_KeepsAWornSkinOnlyWhileTheSwitchIsOn(bool keep, bool wearing, bool shows, string equipped, int mailEquipped)
    {
        Save.AddCarSkin(Mail, 1);
        if (wearing)
            Save.SaveEquippedCarSkin(1, Mail, false);
        if (keep)
            SaveLoadManager.TurnOnPersistSkings();
        var tier3 = Data.selectedWorld.GetCarSkinFromName("car_tier_3_type_1")!;

        // The answer tells whether the new default is now visible. It is false just when the
        // switch is on and the position wears Mail; with the switch off, Mail comes off and its
        // count falls from 1 to 0.
        Assert.Equal(shows, Save.ChangeDefaultCarSkin(1, Car, tier3));

        // The default name changes in each case, even when the worn skin stays on top of it.
        Assert.Equal(new CarSkinData(tier3.name, equipped, !(keep && wearing)), World.carSkinList![1]);
        Assert.Equal(mailEquipped, Save.getSkinEquippedCount(Mail.name, Car));
    }

    [Fact]
    public void NewDefaultSkin_ForAPositionWithoutARecord_ShowsIt()
    {
        var tier3 = Data.selectedWorld.GetCarSkinFromName("car_tier_3_type_1")!;
        Assert.True(Save.ChangeDefaultCarSkin(9, Car, tier3));
        // Position 9 has no record, and the call does not create one: the list keeps the four
        // entries from the constructor.
        Assert.Equal(4, World.carSkinList!.Count);
    }

    [Fact]
    public void SwitchingPositions_MovesTheirRecords_AndKeepsTheCounts()
    {
        Save.AddCarSkin(Mail, 1);
        Save.SaveEquippedCarSkin(1, Mail, false);
        Save.switchSkins(1, 3);

        Assert.True(Save.isUsingDefaultSkin(1));
        Assert.Equal(Mail.name, Save.getEquippedSkinData(3));
        // Releasing from position 3 works because the record moved there. Counts belong to the
        // skin and not to a position, so the switch itself leaves them alone.
        Save.SaveUnEquipCarSkin(3, Mail);
        Assert.Equal(0, Save.getSkinEquippedCount(Mail.name, Car));
    }

    [Fact]
    public void Recount_EqualsTheEnginesShowingEachSkin_HoweverOftenItRuns_AndNeverPassesTheCopiesOwned()
    {
        Save.AddEngineSkin(Owl, 1);
        Save.SaveEquippedEngineSkin(0, Owl, false);
        // The count is set wrong on purpose, so that the recount has something to repair. Running
        // it twice must still give 1, which adding to the old count would not.
        World.ownedEngineSkins[0] = OwnedEngine(Owl.name) with { equippedCount = 0 };

        Save.RecoverEngineSkins();
        Save.RecoverEngineSkins();
        Assert.Equal(1, Save.getSkinEquippedCount(Owl.name, Engine));

        Save.ResetEquippedEngineSkins();
        // Engine 0 was given Owl, but with no copies owned the recount is limited to 0.
        World.ownedEngineSkins[0] = OwnedEngine(Owl.name) with { ownedCount = 0 };
        Save.RecoverEngineSkins();
        Assert.Equal(0, Save.getSkinEquippedCount(Owl.name, Engine));
    }

    [Fact]
    public void ClearingTheEquippedCounts_KeepsCopiesSeenFlagsAndPositions()
    {
        Save.AddCarSkin(Mail, 2);
        Save.SaveEquippedCarSkin(1, Mail, false);
        Save.ResetEquippedCarSkins();

        Assert.Equal(new SkinSaveData(Mail.name, 2, 0, true), OwnedCar(Mail.name));
        Assert.Equal(Mail.name, Save.getEquippedSkinData(1));
    }

    [Fact]
    public void SkinInitialisation_RecordsTheVehiclesOnTheTrain_OnlyWhenTheListIsMissing()
    {
        var train = Train.Instance;
        // A missing list is what triggers the rebuild from the train. An empty list, tested
        // further down, is left as it is.
        World.carSkinList = null;

        Save.InitSkins();
        Assert.Equal(train.TrainCars.Count, World.carSkinList!.Count);
        Assert.All(World.carSkinList, position => Assert.True(position.isUsingDefaultSkin));
        Assert.Equal(train.TrainCars.Select(vehicle => vehicle.my_carbody!.skinData!.name), World.carSkinList.Select(position => position.equippedSkinID));

        World.carSkinList.Clear();
        Save.InitSkins();
        Assert.Empty(World.carSkinList);
    }

    [Fact]
    public void PackCounters_NeverGoBelowZero()
    {
        Save.AddSkinPack(1);
        Save.ConsumeSkinPack();
        Save.ConsumeSkinPack();
        // No new skin was ever added, so this lowers a counter that is already 0, as the second
        // ConsumeSkinPack does for packs.
        Save.decreaseTotalCarSkins();
        Assert.Equal((0, 0), (Save.GetOwnedSkinPacks(), Save.getTotalNewCarSkins()));
    }
}
