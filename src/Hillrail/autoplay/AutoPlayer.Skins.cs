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

    /// <summary>Packs opened so far.</summary>
    public int PacksOpened { get; private set; }

    /// <summary>Free reward panels claimed so far.</summary>
    public int RewardsClaimed { get; private set; }

    // Starts a pack opening or a reward visit when one is due; true when it did.
    private bool StartSkinsAndRewards()
    {
        if (UISkinPackMenu.Instance.skinPackBtn is { GameObject.ActiveSelf: true })
        {
            Run("open a skin pack", OpenPack());
            return true;
        }
        if (VehiclesToDress().Any())
        {
            Run("dress the train", DressTrain());
            return true;
        }
        if (UIShopMainMenu.Instance.dailyMenu is { } daily && daily.shopNotices.Any(n => n.GameObject.ActiveSelf))
        {
            Run("claim free rewards", ClaimFreeRewards(daily));
            return true;
        }
        return false;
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
        var shown = 0;
        yield return AutoStep.Wait("look at the cards", () => menu.claimBtn is { GameObject.ActiveSelf: true } && ++shown >= AdmireFrames, RevealFrames);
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
        yield return Press("close the shop", () => shop.closeBtn, () => !shop.IsOpen, PressFrames);
    }

    // The vehicles for which a spare copy of a rarer skin of their kind waits; only once the garage offers skins.
    private IEnumerable<BaseCar> VehiclesToDress()
    {
        if (UIGarage.Instance.carSkinBtn is null || !SkinsOffered())
            return [];
        var save = DataManager.Instance.gameData;
        return Train.TrainCars.Where(v => BestSpareRarity(save, v) > WornRarity(save, v)).ToList();
    }

    private static bool SkinsOffered() =>
        SaveLoadManager.LoadLevelStageResets() > 0 || SaveLoadManager.LoadMaxUnlockedLevel() >= DataManager.Instance.selectedWorld.skinAllowedLevel;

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
            if (RarestSpare(menu) is { } entry)
            {
                for (var drag = 0; drag < MaxDrags && !ScriptedPointer.CanReach(entry.elementBtn); drag++)
                    yield return ScrollTowards(menu, entry);
                yield return Press("put on " + entry.skinData!.skinName, () => entry.elementBtn, () => entry.IsSelected, PressFrames);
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
