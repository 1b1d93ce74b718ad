using Hillrail.Engine.UI;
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
}
