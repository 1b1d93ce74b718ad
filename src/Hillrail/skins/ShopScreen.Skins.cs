/*
 * Builds the skin shop page from top to bottom: a plate with two texts, a grid of offers three to
 * a row, and the restock button. SkinsPage creates the page and fills page.skinItems in slot
 * order, so an offer's index in the list is also its place in the grid. The texts are left empty
 * and the buttons are tied to methods of the page and of the offers, which supply the behaviour.
 * Positions are fixed numbers measured from the page's corner, so the rows, OfferSize and PageSize
 * have to be changed together.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

// The skin shop page: the restocks used and the time to the renewal, six offers, and the restock button.
public static partial class ShopScreen
{
    private static readonly Vector2 OfferSize = new(286f, 460f);

    private static UIShopSkinMenu SkinsPage(Scene scene, Transform area)
    {
        var page = Page<UIShopSkinMenu>(scene, area, "SkinsPage");
        var plate = Widgets.Panel(scene, page.Transform, "RestockPlate", new Vector2(20f, 14f), new Vector2(PageSize.X - 40f, 72f), Color.White, 36f);
        page.restockCountTxt = MenuWidgets.InkText(scene, plate.Transform, "restockCountTxt", Vector2.Zero, new Vector2(420f, 72f), 40f, "");
        // The timer takes what the count leaves of the 900 wide plate: it starts at 420 and is 940
        // - 460 = 480 wide.
        page.restockTimerTxt = MenuWidgets.InkText(scene, plate.Transform, "restockTimerTxt", new Vector2(420f, 0f), new Vector2(PageSize.X - 460f, 72f), 40f, "");
        for (var slot = 0; slot < UIShopSkinMenu.MAX_SKIN_SHOP_ITEMS; slot++)
            page.skinItems.Add(Offer(scene, page.Transform, slot));
        RestockButton(scene, page);
        return page;
    }

    private static UIShopSkinItem Offer(Scene scene, Transform page, int slot)
    {
        // Integer division gives the row and the remainder the column. Slot 4 is column 1, row 1,
        // so x = 20 + 307 = 327 and y = 100 + 480 = 580. A second row ends at 1040, above the
        // restock button at 1100; a third would start at 1060 and collide with it.
        var topLeft = new Vector2(20f + slot % 3 * (OfferSize.X + 21f), 100f + slot / 3 * (OfferSize.Y + 20f));
        var face = Widgets.Panel(scene, page, "Offer" + slot, topLeft, OfferSize, Color.White, 28f);
        var offer = face.GameObject.AddComponent<UIShopSkinItem>();
        offer.rarityBg = Widgets.Panel(scene, face.Transform, "rarityBg", new Vector2(12f), new Vector2(OfferSize.X - 24f, 170f), Palette.Steel, 20f);
        offer.rarityBg.RaycastTarget = false;
        offer.icon = Widgets.Add<VehicleGraphic>(scene, offer.rarityBg.Transform, "icon", new Vector2(10f), new Vector2(OfferSize.X - 44f, 150f));
        // Made after the picture so that it is drawn over the lower right corner of the rarity
        // plate.
        offer.countTxt = Widgets.Label(scene, face.Transform, "countTxt", new Vector2(OfferSize.X - 110f, 140f), new Vector2(96f, 56f), 42f, "");
        offer.nameTxt = MenuWidgets.InkText(scene, face.Transform, "nameTxt", new Vector2(8f, 196f), new Vector2(OfferSize.X - 16f, 100f), 36f, "");
        var (buy, caption) = MenuWidgets.FaceButton(scene, face.Transform, "purchaseBtn", new Vector2(20f, OfferSize.Y - 130f), new Vector2(OfferSize.X - 40f, 110f), MenuWidgets.OkFace, "", 42f);
        offer.currencyIcon = MainScreen.Icon(scene, buy.Transform, IconKind.Coin, new Vector2(52f, 55f), 64f);
        caption.RectTransform.AnchoredPosition = new Vector2(40f, 0f);
        offer.buyCost = caption;
        buy.OnClick.AddListener(offer.OnPurchase);
        offer.purchaseBtn = buy;
        // Takes exactly the buy button's rectangle, so the two are meant to be swapped, not shown
        // together; the offer starts with the button visible and this text hidden.
        var bought = MenuWidgets.InkText(scene, face.Transform, "purchasedTxtObj", new Vector2(20f, OfferSize.Y - 130f), new Vector2(OfferSize.X - 40f, 110f), 40f, "PURCHASED");
        bought.Color = MenuWidgets.OkFace;
        offer.purchasedTxtObj = bought.GameObject;
        bought.GameObject.SetActive(false);
        return offer;
    }

    private static void RestockButton(Scene scene, UIShopSkinMenu page)
    {
        var (button, caption) = MenuWidgets.FaceButton(scene, page.Transform, "restockBtn", new Vector2((PageSize.X - 460f) / 2f, PageSize.Y - 190f), new Vector2(460f, 160f), Color.White, "", 44f);
        // The caption and, from the second restock, the gem price sit side by side, centred together.
        var line = Widgets.Add<HorizontalLayoutGroup>(scene, button.Transform, "restockBtnContent", Vector2.Zero, new Vector2(460f, 160f));
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.Spacing = 16f;
        // The group sets the widths from what each child asks for and does not stretch them, which
        // keeps the pair together in the middle. A caption 200 wide gives 200 + 16 + 170 = 386,
        // leaving 37 on either side of the 460.
        line.ChildControlWidth = true;
        line.ChildForceExpandWidth = false;
        line.ChildForceExpandHeight = false;
        // The caption was made as the button's child and has to move into the group to be laid
        // out. Its width of 0 is a placeholder for the group to set, while its height is not
        // controlled and must be given.
        caption.Transform.SetParent(line.Transform, worldPositionStays: false);
        caption.RectTransform.SizeDelta = new Vector2(0f, 160f);
        page.restockBtnTxt = caption;
        var cost = Widgets.Add<RectTransform>(scene, line.Transform, "restockBtnCostObj", Vector2.Zero, new Vector2(170f, 160f));
        // A bare RectTransform has no preferred width, so without this element the group would
        // give the price no room. The 170 covers the icon and the label, 70 + 100.
        cost.GameObject.AddComponent<LayoutElement>().PreferredWidth = 170f;
        MainScreen.Icon(scene, cost.Transform, IconKind.Gem, new Vector2(34f, 80f), 64f);
        page.restockBtnCostTxt = Widgets.Label(scene, cost.Transform, "restockBtnCostTxt", new Vector2(70f, 0f), new Vector2(100f, 160f), 46f, "");
        page.restockBtnCostObj = cost.GameObject;
        button.OnClick.AddListener(page.BTN_OnRestock);
        page.restockBtn = button;
    }
}
