using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// One skin pack on the pack screen: drawn when the screen opens (how many cards, which skin on each), opened by a
/// tap, which grants the skins at once and lays the cards out face down for the player to turn.
/// </summary>
public sealed class UISkinPack : Component
{
    public const float MoveSeconds = 0.5f;
    public const float OpenSeconds = 0.45f;
    public const int Layouts = 3;

    public List<UISkinPackCard> cards = [];
    public int cardsCount = 1;
    public SkinRarity maxRarity = SkinRarity.common;
    public int openedCards;
    public int selectedRndSpread;

    /// <summary>The advertisement doubled this pack.</summary>
    public bool claimDouble;

    public Button? btn;
    public Image? skinpackImg;

    /// <summary>The opening's sound by the pack's rarity, from common.</summary>
    public UISoundManager._SndType[] packOpen = [UISoundManager._SndType.UNLOCK, UISoundManager._SndType.UNLOCK, UISoundManager._SndType.LVLUP, UISoundManager._SndType.WIN];

    public UISoundManager._SndType cardMove = UISoundManager._SndType.OPEN;

    public RewardCardSpreadData spread = new();

    /// <summary>The draws' random numbers; seeded from the clock on first use.</summary>
    public GameRandom? random;

    public UISkinPackMenu? menu;

    private GameRandom Random => random ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);

    /// <summary>Draws the pack: its number of cards by the world's weights (at most one per card slot) and a skin per card by drop weight.</summary>
    public void InitPack()
    {
        if (btn is not null)
            btn.Interactable = true;
        maxRarity = SkinRarity.common;
        openedCards = 0;
        claimDouble = false;
        var world = DataManager.Instance.selectedWorld;
        cardsCount = Math.Clamp(world.probabilityData.getSkinCardCount(Random), 1, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            card.ResetCard();
            var skin = i < cardsCount ? world.pickSkinByProbability(Random) : null;
            if (skin is null)
            {
                card.GameObject.SetActive(false);
                continue;
            }
            card.SetSkinItem(skin);
            if (skin.rarity > maxRarity)
                maxRarity = skin.rarity;
            card.GameObject.SetActive(false);
        }
        ColourPack();
        ShowClosed(true);
    }

    /// <summary>The cards that hold a drawn skin.</summary>
    public IEnumerable<UISkinPackCard> DrawnCards() => cards.Take(cardsCount).Where(card => card.skinItem is not null);

    /// <summary>
    /// The pack's button: with a pack owned, grants every drawn skin once, consumes the pack and saves, then lays the
    /// cards out. Without one only the sound plays.
    /// </summary>
    public void OpenPack()
    {
        if (btn is not null)
            btn.Interactable = false;
        UISoundManager.Instance.PlaySnd(packOpen[UISkinPackCard.TableIndex(maxRarity, SkinRarity.common, packOpen.Length)]);
        var data = DataManager.Instance;
        if (!data.CanOpenSkinPack())
            return;
        foreach (var card in DrawnCards())
            UISkinPackMenu.Grant(data.gameData, card.skinItem!);
        data.gameData.ConsumeSkinPack();
        data.SaveGameData();
        menu?.SkinsChanged();
        Runtime.Tweens.Scale(Transform, new Vector2(1.15f), OpenSeconds).SetEase(Ease.OutBack).OnComplete(SpreadCards);
    }

    /// <summary>Run once the pack has burst open: the cards come out and, for two cards or more, take one of three layouts.</summary>
    public void SpreadCards()
    {
        Transform.LocalScale = Vector2.One;
        ShowClosed(false);
        selectedRndSpread = Random.Range(0, Layouts);
        var i = 0;
        foreach (var card in DrawnCards())
        {
            card.GameObject.SetActive(true);
            if (cardsCount >= 2)
                MenuWidgets.Slide(RectTransform.Of(card.GameObject), spread.Position(cardsCount, selectedRndSpread, i), MoveSeconds).SetEase(Ease.OutBack);
            i++;
        }
    }

    /// <summary>A card has turned; once all have, the menu offers the claim.</summary>
    public void CardOpened()
    {
        openedCards++;
        if (openedCards >= cardsCount)
            menu?.AllCardsOpened();
    }

    /// <summary>Every card flies to the claim point.</summary>
    public void ClaimCards()
    {
        UISoundManager.Instance.PlaySnd(cardMove);
        foreach (var card in DrawnCards())
            MenuWidgets.Slide(RectTransform.Of(card.GameObject), spread.cardClaimPos, MoveSeconds).SetEase(Ease.InSine);
    }

    private void ShowClosed(bool closed)
    {
        skinpackImg?.GameObject.SetActive(closed);
        if (btn is not null)
            btn.GameObject.SetActive(closed);
    }

    private void ColourPack()
    {
        if (skinpackImg is not null)
            Utility.ChangeImageColorByRarity(skinpackImg, maxRarity);
    }
}
