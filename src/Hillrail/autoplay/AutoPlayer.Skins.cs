using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Skins;

namespace Hillrail.Autoplay;

// Skin packs and the shop's free rewards: after a trip the player opens the packs it owns, turning every card and
// claiming them, and claims the free reward panels whose badge shows, all through the menus' own buttons.
public sealed partial class AutoPlayer
{
    /// <summary>Frames the player looks at the turned cards before claiming them.</summary>
    public const int AdmireFrames = 45;

    /// <summary>Frames allowed for a card to turn or a pack to burst open.</summary>
    public const int RevealFrames = 120;

    /// <summary>The share of the gold in hand a skin offer may cost for the player to buy it.</summary>
    public const float CheapShare = 0.1f;

    /// <summary>Packs opened so far.</summary>
    public int PacksOpened { get; private set; }

    /// <summary>Free reward panels claimed so far.</summary>
    public int RewardsClaimed { get; private set; }

    private AutoSequence? skinsSequence;
    private int skinsSequenceTrip = -1;

    // Starts a pack opening, a dressing of the train or a reward visit when one is due; true when it did. One that was
    // given up waits for the next trip.
    private bool StartSkinsAndRewards()
    {
        if (skinsSequence is { State: AutoSequenceState.Abandoned } && skinsSequenceTrip == tripsSeen)
            return false;
        if (UISkinPackMenu.Instance.skinPackBtn is { GameObject.ActiveSelf: true })
            return RunSkins("open a skin pack", OpenPack());
        if (VehiclesToDress().Any())
            return RunSkins("dress the train", DressTrain());
        if (UIShopMainMenu.Instance.dailyMenu is { } daily && daily.shopNotices.Any(n => n.GameObject.ActiveSelf))
            return RunSkins("claim free rewards", ClaimFreeRewards(daily));
        return false;
    }

    private bool RunSkins(string name, IEnumerable<AutoStep> steps)
    {
        Run(name, steps);
        (skinsSequence, skinsSequenceTrip) = (Sequence, tripsSeen);
        return true;
    }

    private IEnumerable<AutoStep> OpenPack()
    {
        var menu = UISkinPackMenu.Instance;
        yield return Press("show the pack", () => menu.skinPackBtn, () => menu.IsOpen, PressFrames);
        var pack = menu.skinpack!;
        yield return Press("open the pack", () => pack.btn, () => pack.DrawnCards().All(c => c.GameObject.ActiveSelf), RevealFrames);
        PacksOpened++;
        foreach (var card in pack.DrawnCards().ToList())
            yield return Press("turn a card", () => card.mBtn, () => card.IsRevealed && card.Transform.LocalScale.X >= 1f, RevealFrames);
        yield return AutoStep.Wait("see the claim", () => menu.claimBtn is { GameObject.ActiveSelf: true }, RevealFrames);
        yield return Admire("look at the cards");
        yield return Press("claim the cards", () => menu.claimBtn, () => !menu.IsOpen, RevealFrames);
    }

    private IEnumerable<AutoStep> ClaimFreeRewards(UIShopDailyMenu daily)
    {
        var shop = UIShopMainMenu.Instance;
        yield return Press("open the shop", () => shop.shopBtn, () => shop.IsOpen, PressFrames);
        yield return Press("choose the daily rewards", () => shop.tabBtns[1], () => shop.CurrentTab == 1 && daily.GameObject.ActiveSelf, PressFrames);
        yield return AutoStep.Wait("let the page settle", () => RectTransform.Of(daily.GameObject).AnchoredPosition.X == shop.pagePosMiddle, PressFrames);
        foreach (var panel in daily.freeRewards.Where(p => p.IsClaimable).ToList())
        {
            yield return Press("claim " + panel.titleTxt?.Content, () => panel.claimButton, () => panel.hasClaimed, PressFrames);
            RewardsClaimed++;
        }
        yield return Admire("look at the rewards");
        foreach (var step in BuyCheapOffers(shop))
            yield return step;
        yield return Press("close the shop", () => shop.closeBtn, () => !shop.IsOpen, PressFrames);
    }

    // A look at the skin offers on the way out: those sold for gold at a tenth of the purse or less are bought.
    private IEnumerable<AutoStep> BuyCheapOffers(UIShopMainMenu shop)
    {
        var page = (UIShopSkinMenu)shop.pages[2];
        yield return Press("choose the skin offers", () => shop.tabBtns[2], () => shop.CurrentTab == 2 && page.GameObject.ActiveSelf, PressFrames);
        yield return AutoStep.Wait("let the offers settle", () => RectTransform.Of(page.GameObject).AnchoredPosition.X == shop.pagePosMiddle, PressFrames);
        foreach (var offer in page.skinItems.Where(o => o.isSellForGold && !o.IsPurchased && o._sellValue <= Utility.player_gold * CheapShare).ToList())
            yield return Press("buy " + offer._count + " " + offer._data?.skinName, () => offer.purchaseBtn, () => offer.IsPurchased, PressFrames);
        yield return Admire("look at the offers");
    }

    // The player takes in what a screen shows before going on.
    private static AutoStep Admire(string name)
    {
        var frames = 0;
        return AutoStep.Wait(name, () => ++frames >= AdmireFrames, AdmireFrames + 1);
    }

    // The vehicles for which a spare copy of a rarer skin of their kind waits; only once the garage offers skins.
    private IEnumerable<BaseCar> VehiclesToDress()
    {
        if (UIGarage.Instance.carSkinBtn is null || !UISkinPackMenu.SkinsOffered())
            return [];
        var save = DataManager.Instance.gameData;
        return Train.TrainCars.Where(v => BestSpareRarity(save, v) > WornRarity(save, v)).ToList();
    }


    private static SkinRarity WornRarity(GameSaveData save, BaseCar vehicle) =>
        vehicle._ID < (save.worldSaveData[0].carSkinList?.Count ?? 0) && !save.isUsingDefaultSkin(vehicle._ID)
            ? save.getCarOrEngineSkinByName(save.getEquippedSkinData(vehicle._ID), 0)?.rarity ?? SkinRarity.basic
            : SkinRarity.basic;

    private static SkinRarity BestSpareRarity(GameSaveData save, BaseCar vehicle)
    {
        var world = save.worldSaveData[0];
        var owned = vehicle._type == (int)Utility._Type.Engine ? world.ownedEngineSkins : world.ownedCarSkins;
        return owned.Where(s => s.ownedCount > s.equippedCount)
            .Select(s => save.getCarOrEngineSkinByName(s.id, 0)?.rarity ?? SkinRarity.basic)
            .DefaultIfEmpty(SkinRarity.basic).Max();
    }

    // Into the garage's skin mode, then each vehicle's card opens its skin menu, where the rarest spare skin is put on.
    private IEnumerable<AutoStep> DressTrain()
    {
        var garage = UIGarage.Instance;
        var menu = UISkinMenu.Instance;
        yield return Press("open the garage", GarageToggle, IsGarageReady, FadeFrames);
        yield return Press("choose skins", () => garage.carSkinBtn, () => garage.skins_menu, PressFrames);
        foreach (var vehicle in VehiclesToDress().ToList())
        {
            foreach (var step in RevealCard(vehicle))
                yield return step;
            yield return Press("open the skins of vehicle " + vehicle._ID, () => CardButton(vehicle), () => menu.IsOpen, PressFrames);
            // Skins bought with care are kept when an upgrade moves the vehicle to a new tier.
            if (menu.persistSkinToggle is { IsOn: false } keep)
                yield return Press("keep skins on upgrade", () => keep, () => keep.IsOn, PressFrames);
            if (RarestSpare(menu) is { } entry)
            {
                for (var drag = 0; drag < MaxDrags && !ScriptedPointer.CanReach(entry.elementBtn); drag++)
                    yield return ScrollTowards(menu, entry);
                yield return Press("put on " + entry.skinData!.skinName, () => entry.elementBtn, () => entry.IsSelected, PressFrames);
                yield return Admire("look at the new skin");
            }
            yield return Press("close the skins", () => menu.closeBtn, () => !menu.IsOpen, PressFrames);
        }
        foreach (var step in Leave())
            yield return step;
    }

    // The entry of the rarest skin with a spare copy, when it is rarer than what the vehicle wears.
    private static UISkinElement? RarestSpare(UISkinMenu menu)
    {
        var worn = menu.lastSelectedSkinElement is { isDefaultSkin: false, skinData: { } skin } ? skin.rarity : SkinRarity.basic;
        return menu.ownedSkins.Where(e => e.GameObject.ActiveSelf && !e.IsSelected && e.Spare > 0 && e.skinData!.rarity > worn)
            .OrderByDescending(e => e.skinData!.rarity).FirstOrDefault();
    }

    private AutoStep ScrollTowards(UISkinMenu menu, UISkinElement entry)
    {
        var settled = 0;
        var view = menu.scrollView!;
        var below = RectTransform.Of(entry.GameObject).WorldRect.Center.Y > view.RectTransform.WorldRect.Center.Y;
        var dy = (below ? -1f : 1f) * view.RectTransform.WorldRect.Height * 0.4f * (view.RectTransform.Canvas?.ScaleFactor ?? 1f);
        return new AutoStep("scroll the skins", () => Pointer.TryDragScrollVertically(view, dy), () => !Pointer.Busy && ++settled > SettleFrames, DragFrames);
    }
}
