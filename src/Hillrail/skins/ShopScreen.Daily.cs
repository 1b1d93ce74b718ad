/*
 * Builds the daily page of the shop: a column for free reward panels and, below it, a group with
 * the advertisement heading and a second column. DailyPage lays out this frame once and leaves a
 * factory in page.panelPrefab, so no reward panel exists until that factory is called. Each panel
 * carries a factory of its own for its reward items, which are likewise made on demand. The
 * closures hold on to the scene, the two columns and the panel they build into.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Rewards.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

// The daily rewards page: the free panels one under another, then the advertisement panels under their heading.
public static partial class ShopScreen
{
    /// <summary>
    /// Width of the item row in cells, 3 * 170 = 510. It reserves room but does not cap the items:
    /// a fourth would span 530 to 700 in the panel and run over the claim button, which starts at
    /// 610.
    /// </summary>
    private const int ItemSlots = 3;

    private static readonly Vector2 RewardPanelSize = new(900f, 250f);
    private static readonly Vector2 ItemCell = new(170f, 150f);

    private static UIShopDailyMenu DailyPage(Scene scene, Transform area)
    {
        var page = Page<UIShopDailyMenu>(scene, area, "DailyPage");
        var free = Column(scene, page.Transform, "freeRewardsContentWindow", new Vector2(20f, 20f));
        // The group starts where a fourth free panel would, at 20 + 3 * (250 + 16) = 818. Its
        // height of 330 takes the heading and one 250 high panel placed 64 down, and it ends at
        // 1148.
        var ads = Widgets.Add<RectTransform>(scene, page.Transform, "AdRewardsGroup", new Vector2(20f, 20f + 3 * (RewardPanelSize.Y + 16f)), new Vector2(RewardPanelSize.X, 330f));
        page.AdRewardsGroup = ads.GameObject;
        page.dailyAdRewardGrp = MenuWidgets.InkText(scene, ads.Transform, "dailyAdRewardGrp", Vector2.Zero, new Vector2(RewardPanelSize.X, 60f), 40f, "Watch an advertisement for more").GameObject;
        var adColumn = Column(scene, ads.Transform, "adRewardsContentWindow", new Vector2(0f, 64f));
        page.panelPrefab = isAd => RewardPanel(scene, isAd ? adColumn : free, isAd);
        return page;
    }

    private static Transform Column(Scene scene, Transform parent, string name, Vector2 topLeft)
    {
        // The height is three panels and the two gaps between them, 3 * 250 + 32 = 782. The layout
        // group only stacks its children; with size control off, each panel keeps RewardPanelSize.
        var column = Widgets.Add<VerticalLayoutGroup>(scene, parent, name, topLeft, new Vector2(RewardPanelSize.X, 3 * RewardPanelSize.Y + 32f));
        column.Spacing = 16f;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildForceExpandHeight = false;
        return column.Transform;
    }

    private static UIShopRewardPanel RewardPanel(Scene scene, Transform column, bool isAd)
    {
        var face = Widgets.Panel(scene, column, isAd ? "AdRewardPanel" : "FreeRewardPanel", Vector2.Zero, RewardPanelSize, Color.White, 30f);
        var panel = face.GameObject.AddComponent<UIShopRewardPanel>();
        panel.titleTxt = MenuWidgets.InkText(scene, face.Transform, "titleTxt", new Vector2(24f, 8f), new Vector2(560f, 60f), 40f, "");
        panel.titleTxt.Alignment = TextAnchor.MiddleLeft;
        var row = Widgets.Add<RectTransform>(scene, face.Transform, "itemGroup", new Vector2(20f, 76f), new Vector2(ItemSlots * ItemCell.X, ItemCell.Y));
        // The count is read at the time of the call and picks the cell, so each item must be added
        // to panel.items before the next is asked for, or both land in the same place.
        panel.itemPrefab = () => RewardItem(scene, row.Transform, panel.items.Count);
        var (claim, caption) = MenuWidgets.FaceButton(scene, face.Transform, "claimButton", new Vector2(RewardPanelSize.X - 290f, 80f), new Vector2(260f, 130f), isAd ? MenuWidgets.GemFace : MenuWidgets.OkFace, "CLAIM", 50f);
        panel.claimButton = claim;
        // The caption moves right to make room for the play icon. A free panel gets no icon, so
        // its adIcon is not set here.
        if (isAd)
        {
            caption.RectTransform.AnchoredPosition = new Vector2(36f, 0f);
            panel.adIcon = MainScreen.Icon(scene, claim.Transform, IconKind.Play, new Vector2(48f, 65f), 60f).GameObject;
        }
        // This box covers the claim button's area, and neither of the two is hidden here.
        panel.timerTxt = MenuWidgets.InkText(scene, face.Transform, "timerTxt", new Vector2(RewardPanelSize.X - 320f, 70f), new Vector2(300f, 150f), 38f, "");
        return panel;
    }

    // One reward: its icon on a soft disc, the amount under it, and a green check once paid.
    private static UIShopRewardItem RewardItem(Scene scene, Transform row, int index)
    {
        var cell = Widgets.Add<RectTransform>(scene, row, "Item" + index, new Vector2(index * ItemCell.X, 0f), ItemCell);
        var item = cell.GameObject.AddComponent<UIShopRewardItem>();
        var disc = Widgets.Disc(scene, cell.Transform, "IconDisc", new Vector2(ItemCell.X / 2f, 50f), 100f, Palette.Ink);
        disc.RaycastTarget = false;
        item.iconImg = MainScreen.Icon(scene, cell.Transform, IconKind.Coin, new Vector2(ItemCell.X / 2f, 50f), 80f);
        item.amountTxt = Widgets.Label(scene, cell.Transform, "amountTxt", new Vector2(0f, 100f), new Vector2(ItemCell.X, 50f), 38f, "");
        item.amountTxt.WordWrap = false;
        var check = Widgets.Disc(scene, cell.Transform, "checkMark", new Vector2(ItemCell.X / 2f + 40f, 20f), 56f, MenuWidgets.OkFace);
        check.RaycastTarget = false;
        Widgets.Label(scene, check.Transform, "Tick", Vector2.Zero, new Vector2(56f), 40f, "\u2714");
        item.checkMark = check.GameObject;
        check.GameObject.SetActive(false);
        return item;
    }
}
