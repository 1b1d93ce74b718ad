/*
 * Exercises the records that GameSaveData keeps for talents, shop offers and reward slots, each
 * time on a started game. Calls on Save change the lists in World, and several tests then read the
 * file on disk to see that the change was written. Reward slots are filled on first read from
 * panel definitions, which are replaced here by fakes that record their draws. Times come from the
 * rig's clock, which is moved by Later.
 */
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Skins;
using Hillrail.Talents;

namespace Hillrail.Tests.Persistence.SaveData;

/// <summary>The talents' levels, the skin shop's offers and the shop's reward slots.</summary>
public sealed class TalentAndShopRecordTests : SaveDataTest
{
    public TalentAndShopRecordTests() => Start();

    [Fact]
    public void TalentInitialisation_AddsTheMissingTalentsAtLevelZero_AndSavesOnlyThen()
    {
        TalentBase a = new() { id = "a", maxLevel = 5 }, b = new() { id = "b", maxLevel = 5 };
        Data.selectedWorld.talents = [a, b];
        // "old" has no talent in the world any more, and "b" has no record yet.
        World.ownedTalents = [new TalentSaveData("old", 1), new TalentSaveData("a", 3)];
        // With the file gone, its return proves that a save took place.
        File.Delete(FilePath);

        Save.InitTalents();
        // Existing records keep their place and level, the unknown one included, and the missing
        // talent is appended at 0.
        Assert.Equal([new("old", 1), new("a", 3), new("b", 0)], World.ownedTalents);
        Assert.Equal((3, 0), (a.data.level, b.data.level));
        Assert.True(File.Exists(FilePath));

        File.Delete(FilePath);
        Save.InitTalents();
        Assert.False(File.Exists(FilePath));
        // The sum runs over the records, not over the world's talents: 1 + 3 + 0, with the 1
        // coming from "old".
        Assert.Equal(4, Save.GetTotalTalentLevels());
    }

    [Fact]
    public void WritingATalent_ReplacesItsRecordInPlace_OrAppendsIt()
    {
        World.ownedTalents = [new TalentSaveData("a", 3), new TalentSaveData("b", 0)];
        // "b" exists and is changed at its position, while "c" does not and goes to the end; both
        // calls write the file without a separate save.
        Save.SaveTalent("b", 2);
        Save.SaveTalent("c", 1);
        Assert.Equal([new("a", 3), new("b", 2), new("c", 1)], ReadFile().worldSaveData[0].ownedTalents!);
    }

    [Fact]
    public void SavedTalentLevelAboveTheTop_IsRefusedByTheReader()
    {
        // The top levels are handed to the reader, so a level of 3 against a top of 2 is caught on
        // reading. Saving raises no objection, and ReadFile cannot be used because its reader is
        // built without tops.
        var top = new Dictionary<string, int> { ["a"] = 2 };
        World.ownedTalents = [new TalentSaveData("a", 3)];
        Data.SaveGameData();
        Assert.Throws<Hillrail.Persistence.SaveFile.SaveFileFormatException>(
            () => new Hillrail.Persistence.SaveFile.SaveFileReader(top).Read(File.ReadAllBytes(FilePath)));
    }

    [Theory]
    [InlineData(SkinRarity.epic, 1, 1)]
    [InlineData(SkinRarity.rare, 1, 5)]
    public void ShopOffers_AreDrawnSlotBySlot_WithOneCopyOfAnEpicSkin(SkinRarity rarity, int fewest, int most)
    {
        var offered = Data.selectedWorld.allSkins.First(skin => skin.rarity == rarity);
        // With a single skin to choose from, the drawn skin is certain and only the count and the
        // currency vary.
        Data.selectedWorld.allSkins = [offered];
        // The shop page drew its six offers at start; this draw starts from none.
        Save.ClearShopSkinList();
        var counts = new List<int>();
        var currencies = new HashSet<CurrencyType>();
        // Each new id adds one offer to the list. Forty of them give the smallest and largest
        // count and both currencies room to turn up.
        for (var id = 0; id < 40; id++)
        {
            Save.getShopCarSkinByID(id, out var count, out var bought, out var skin, out var currency);
            Assert.Same(offered, skin);
            Assert.False(bought);
            counts.Add(count);
            currencies.Add(currency);
        }
        Assert.Equal(40, World.shopSkinList!.Count);
        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
        // Sorted first, because a set promises no order.
        Assert.Equal([CurrencyType.Gold, CurrencyType.Gems], currencies.Order());
    }

    [Fact]
    public void StoredOffer_IsReadBack_AndMarkedBoughtInTheFile()
    {
        Save.AddShopCarSkin(Mail, 3, 0, CurrencyType.Gems);
        Save.AddShopCarSkin(Owl, 2, 1, CurrencyType.Gold);
        // Slot 0 is written a second time, so Coach with 4 copies takes the place of Mail with 3;
        // the engine skin in slot 1 does not disturb it.
        Save.AddShopCarSkin(Coach, 4, 0, CurrencyType.Gold);
        Save.ShopCarSkinPurchase(0);

        Save.getShopCarSkinByID(0, out var count, out var bought, out var skin, out var currency);
        Assert.Equal((4, true, Coach, CurrencyType.Gold), (count, bought, skin, currency));
        Assert.Equal(new ShopCarSkinData(Coach.name, 4, true, CurrencyType.Gold), ReadFile().worldSaveData[0].shopSkinList![0]);

        Save.ClearShopSkinList();
        Assert.Empty(World.shopSkinList!);
    }

    [Fact]
    public void FirstFreeSlot_IsDrawnAndAppendedUnclaimed_ThenReadBackWithoutDrawing()
    {
        var panel = UsePanels(items: 3);
        // A missing list must be created by the first read, not merely filled.
        World.dailyFreeRewards = null;

        Save.GetShopFreeReward(0, out var first);
        // The flag is up when the read had to draw the slot, and down again after a read that
        // found it stored.
        Assert.True(Utility.firstFreeReward);
        Assert.Equal((false, Data.Runtime.Clock.UtcNow), (first.hasClaimed, first.rewardResetTime));
        // The factor grows by 0.05 with each item, starting at 0.
        Assert.Equal([0f, 0.05f, 0.1f], panel.Factors);
        Assert.Equal(first.items, Assert.Single(World.dailyFreeRewards!).items);

        Save.GetShopFreeReward(0, out var again);
        Assert.False(Utility.firstFreeReward);
        // Still three factors, so the second read drew nothing.
        Assert.Equal(3, panel.Factors.Count);
        Assert.Equal(first.items, again.items);
    }

    [Fact]
    public void AdvertisementSlot_RisesByHalfAStepAndIsCreatedWhenTheListIsMissing()
    {
        var panel = UsePanels(items: 3);
        World.dailyAdRewards = null;

        Save.GetShopADReward(0, out var slot);

        // Here the factor grows by 0.5 an item, ten times the step of a free slot. The list is
        // readable through the free panel because both fakes share it.
        Assert.Equal([0f, 0.5f, 1f], panel.Factors);
        Assert.Equal([RewardType.GEMS, RewardType.GEMS, RewardType.GEMS], slot.items.Select(item => item.type));
        Assert.False(Utility.firstFreeReward);
    }

    [Fact]
    public void ClaimedSlot_StaysClaimedUntilRefilled_AndARefillKeepsTheClaimTime()
    {
        UsePanels(items: 2);
        Save.GetShopFreeReward(0, out _);
        // The clock is moved before the claim, so the claim time differs from the time of the
        // draw.
        Later(TimeSpan.FromHours(2));
        var claimed = Data.Runtime.Clock.UtcNow;
        Save.ClaimFreeShopReward(0);

        Save.GetShopFreeReward(0, out var read);
        // A claim also marks the slot for regeneration, and reading it does not lower either flag.
        Assert.Equal((true, true, claimed), (read.hasClaimed, read.needToRegenerate, Save.GetFreeRewardResetTime(0)));

        Later(TimeSpan.FromHours(30));
        // The list is emptied and the mark taken off; the next read finds no items and draws two
        // new ones.
        Save.ClearShopFreeRewardsList(0);
        Save.NeedToRegenerateShopReward(0);
        Save.GetShopFreeReward(0, out var refilled);

        // The slot handed out is unclaimed and bears the present time, while the stored record
        // below keeps its claim and the time from 30 hours earlier.
        Assert.Equal((false, Data.Runtime.Clock.UtcNow, 2), (refilled.hasClaimed, refilled.rewardResetTime, refilled.items.Count));
        var stored = World.dailyFreeRewards![0];
        Assert.Equal((true, false, claimed, 2), (stored.hasClaimed, stored.needToRegenerate, stored.rewardResetTime, stored.items.Count));
    }

    [Fact]
    public void ClaimingAnAdvertisementSlot_LeavesTheFreeSlotsAlone()
    {
        UsePanels(items: 1);
        Save.GetShopFreeReward(0, out _);
        Save.GetShopADReward(0, out _);
        Save.ClaimADShopReward(0);
        // After these two calls the items are gone and the mark is down, but the claim stands;
        // nothing reads the slot again, so it is not refilled.
        Save.ClearShopAdRewardsList(0);
        Save.NeedToRegenerateADShopReward(0);

        Assert.Equal((true, false, 0), (World.dailyAdRewards![0].hasClaimed, World.dailyAdRewards[0].needToRegenerate, World.dailyAdRewards[0].items.Count));
        // No step has run since the claim, so the clock still shows the time of claiming.
        Assert.Equal(Save.GetAdRewardResetTime(0), Data.Runtime.Clock.UtcNow);
        Assert.False(World.dailyFreeRewards![0].hasClaimed);
    }

    // The game reads one time per frame, so the clock moves on with a frame.
    private void Later(TimeSpan span)
    {
        Rig.Clock.Advance(span);
        Rig.Step();
    }

    private static FakePanel UsePanels(int items)
    {
        var free = new FakePanel(items, RewardType.GOLD);
        Data.freeRewardSlots = [free];
        // The advertisement panel writes into the free panel's list, so the returned panel shows
        // the draws of both kinds.
        Data.adRewardSlots = [new FakePanel(items, RewardType.GEMS) { Factors = free.Factors }];
        return free;
    }

    // A panel paying one type, 100 a step; it remembers the factor of every amount drawn.
    private sealed class FakePanel(int items, RewardType type) : IRewardSlotDefinition
    {
        public List<float> Factors { get; init; } = [];

        public int MaxItems => items;

        public RewardType GenerateItemTypeByProbability() => type;

        public int GenerateAmount(RewardType t, float factor)
        {
            Factors.Add(factor);
            // The cast cuts off any fraction; factors of 0, 0.5 and 1 give 100, 150 and 200.
            return (int)(100 * (1 + factor));
        }
    }
}
