/*
 * Takes skin packs from the draw to the claim and checks cards, save and buttons at each stage.
 * ShowMenu draws the pack, pressing the pack opens it and grants the cards, and turning every card
 * brings up the claim and, where offered, the advertisement. The draw is random by weight, so the
 * tests set the world's weights until only one outcome is possible. Settle runs between the stages
 * to let the animations finish.
 */
using Hillrail.Engine.Services;
using Hillrail.Levels;
using Hillrail.Skins;

namespace Hillrail.Tests.Skins;

/// <summary>The skin pack screen: the pack's size and skins as drawn, the grant on opening, the turn of the cards and the doubling.</summary>
public sealed class SkinPackTests : SkinsTest
{
    private static UISkinPackMenu Menu => UISkinPackMenu.Instance;

    private static UISkinPack Pack => Menu.skinpack!;

    // Only the named skin can be drawn.
    private static void OnlyDraw(string name)
    {
        foreach (var skin in World.allSkins)
            skin.dropProbability = skin.name == name ? 1 : 0;
    }

    /// <summary>
    /// Puts all the weight on the last place of the list, so cards = 3 gives 0, 0, 1 and a pack of
    /// three. The weights must be set before ShowMenu, which does the drawing.
    /// </summary>
    private void OpenWithCards(int cards, string skin)
    {
        World.probabilityData.skinCountDrop = [.. Enumerable.Range(1, cards).Select(n => n == cards ? 1f : 0f)];
        OnlyDraw(skin);
        Menu.ShowMenu();
        Press(Pack.btn);
        Settle();
    }

    /// <summary>
    /// The pack must already be open, because Press refuses a card that is not active.
    /// </summary>
    private void TurnEveryCard()
    {
        foreach (var card in Pack.DrawnCards())
            Press(card.mBtn);
        Settle();
    }

    /// <summary>
    /// The place of a weight, counted from one, is the number of cards. A weight in seventh place
    /// is held to the five slots, and weights that are all zero still give one card.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 1f }, 3)]
    [InlineData(new[] { 1f }, 1)]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 1f }, 5)]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f, 1f }, 5)]
    [InlineData(new[] { 0f, 0f }, 1)]
    public void APack_HasTheCardsItsWeightsDraw_NeverMoreThanItsSlots(float[] weights, int cards)
    {
        World.probabilityData.skinCountDrop = weights;

        Menu.ShowMenu();

        Assert.Equal(cards, Pack.cardsCount);
        Assert.Equal(cards, Pack.DrawnCards().Count());
    }

    [Theory]
    [InlineData("car_aurora", SkinRarity.epic)]
    [InlineData("engine_thunderhead", SkinRarity.rare)]
    [InlineData("car_sunrise_coach", SkinRarity.common)]
    public void EveryCardDrawsBySkinWeight_AndThePackTakesTheRarestCardsColour(string name, SkinRarity rarity)
    {
        World.probabilityData.skinCountDrop = [0f, 0f, 1f];
        OnlyDraw(name);

        Menu.ShowMenu();

        Assert.All(Pack.DrawnCards(), card => Assert.Equal(name, card.skinItem!.name));
        Assert.Equal(rarity, Pack.maxRarity);
    }

    [Fact]
    public void Opening_GrantsEveryDrawnCardOnce_RepeatsIncluded_AndConsumesOnePack()
    {
        Menu.AddSkinPack(2);

        OpenWithCards(3, "car_sunrise_coach");

        Assert.Equal((3, 1), (Save.getSkinOwnedCount("car_sunrise_coach", 0), Save.GetOwnedSkinPacks()));
        // Three copies of the same skin count as one new skin.
        Assert.Equal(1, Save.getTotalNewCarSkins());
        Assert.All(Pack.DrawnCards(), card => Assert.True(card.GameObject.ActiveSelf));
    }

    [Fact]
    public void WithoutAPack_OpeningGrantsNothing()
    {
        // No pack was added, yet the menu still draws and opens one; only the grant depends on
        // owning a pack.
        OpenWithCards(2, "car_sunrise_coach");

        Assert.Equal((0, 0), (Save.getSkinOwnedCount("car_sunrise_coach", 0), Save.GetOwnedSkinPacks()));
    }

    [Fact]
    public void TheAdvertisement_DoublesEachCardOnce_WhenTheCardsAreClaimed()
    {
        Menu.AddSkinPack(1);
        OpenWithCards(2, "car_midnight_mail");
        TurnEveryCard();

        Press(Menu.adBtn);
        // The doubling is marked on the cards as soon as the advertisement ends, before the claim.
        Assert.All(Pack.DrawnCards(), card => Assert.True(card.x2Count!.ActiveSelf));
        Press(Menu.claimBtn);
        Settle();

        // Two cards of the same skin, each doubled once, make four copies.
        Assert.Equal(4, Save.getSkinOwnedCount("car_midnight_mail", 0));
        Assert.False(Menu.IsOpen);
        Assert.Equal(["skin_pack_bonus"], ((FakeRewardedAds)Rig.Runtime.Services.Ads).Shown);
    }

    [Fact]
    public void ASkippedAdvertisement_LeavesTheCardsSingle()
    {
        Menu.AddSkinPack(1);
        OpenWithCards(2, "car_midnight_mail");
        TurnEveryCard();
        ((FakeRewardedAds)Rig.Runtime.Services.Ads).Outcome = AdState.Skipped;

        Press(Menu.adBtn);
        Press(Menu.claimBtn);
        Settle();

        Assert.Equal(2, Save.getSkinOwnedCount("car_midnight_mail", 0));
    }

    [Fact]
    public void AnEpicPack_IsNotOfferedTheAdvertisement()
    {
        Menu.AddSkinPack(1);
        OpenWithCards(1, "car_aurora");

        TurnEveryCard();

        // The claim button is checked as well, to show that the buttons have appeared and only the
        // advertisement is held back.
        Assert.True(Menu.claimBtn!.GameObject.ActiveSelf);
        Assert.False(Menu.adBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheClaim_ShowsOnlyOnceEveryCardIsTurned()
    {
        Menu.AddSkinPack(1);
        OpenWithCards(2, "car_sunrise_coach");

        Press(Pack.DrawnCards().First().mBtn);
        Settle();
        // One of the two cards is still face down, so the whole button group stays hidden.
        Assert.False(Menu.btnGrp!.ActiveSelf);
        Press(Pack.DrawnCards().Last().mBtn);
        Settle();

        Assert.True(Menu.btnGrp.ActiveSelf);
        Assert.All(Pack.DrawnCards(), card => Assert.True(card.IsRevealed));
    }

    /// <summary>
    /// The index is the distance from the table's first rarity, held between 0 and count - 1. Epic
    /// in a table of four from common gives 3, in a table of two it is held to 1, and basic, which
    /// lies below common, gives 0.
    /// </summary>
    [Theory]
    [InlineData(SkinRarity.basic, SkinRarity.common, 4, 0)]
    [InlineData(SkinRarity.common, SkinRarity.common, 4, 0)]
    [InlineData(SkinRarity.epic, SkinRarity.common, 4, 3)]
    [InlineData(SkinRarity.common, SkinRarity.uncommon, 3, 0)]
    [InlineData(SkinRarity.rare, SkinRarity.uncommon, 3, 1)]
    [InlineData(SkinRarity.epic, SkinRarity.common, 2, 1)]
    public void RarityTables_StartAtTheirFirstRarity_AndNeverReadOutsideThemselves(SkinRarity rarity, SkinRarity first, int count, int index) =>
        Assert.Equal(index, UISkinPackCard.TableIndex(rarity, first, count));

    [Fact]
    public void ThePackButton_ShowsWithPacksOwned_OnlyOnceSkinsAreOffered()
    {
        Assert.False(Menu.skinPackBtn!.GameObject.ActiveSelf);
        Menu.AddSkinPack(1);
        Assert.True(Menu.skinPackBtn.GameObject.ActiveSelf);

        // The pack is still owned; only the level drops below the one that offers skins, and that
        // alone hides the button.
        LvlMgr.Instance.maxUnlockedLevel = 3;
        Menu.RefreshCountIndicator();

        Assert.False(Menu.skinPackBtn.GameObject.ActiveSelf);
    }
}
