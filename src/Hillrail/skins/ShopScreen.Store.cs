/*
 * Builds the store page from a fixed list of goods: one wide special item at the top and a grid of
 * two columns below it. Item makes each panel, copies name, price and rewards into a UIShopItem
 * and hands it the labels, which stay blank until that component's Init and Refresh write them. A
 * tap on the buy button goes straight to the item's OnPurchaseWithGems, so the numbers given here
 * are the ones charged and paid out.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

// The store page: a wide special offer, then gold and skin packs for gems.
public static partial class ShopScreen
{
    private static readonly Vector2 ItemSize = new(440f, 330f);

    private static UIShopMenu StorePage(Scene scene, Transform area)
    {
        var page = Page<UIShopMenu>(scene, area, "StorePage");
        page.specialItem = Item(scene, page.Transform, new Vector2(20f, 20f), new Vector2(900f, 300f), "Starter Crate", 300, IconKind.SkinPack, gold: 50000, packs: 3);
        page.goldItems.Add(Item(scene, page.Transform, Cell(0), ItemSize, "Sack of Gold", 20, IconKind.Coin, gold: 5000));
        page.goldItems.Add(Item(scene, page.Transform, Cell(1), ItemSize, "Chest of Gold", 90, IconKind.Coin, gold: 30000));
        page.goldItems.Add(Item(scene, page.Transform, Cell(2), ItemSize, "Vault of Gold", 400, IconKind.Coin, gold: 200000));
        page.skinItems.Add(Item(scene, page.Transform, Cell(3), ItemSize, "Skin Pack", 80, IconKind.SkinPack, packs: 1));
        return page;
    }

    /// <summary>
    /// Index 3 is column 1, row 1: x = 20 + 460 = 480 and y = 340 + 350 = 690. Two rows end at
    /// 1020; a third would end at 1370, past the page's height of 1290.
    /// </summary>
    private static Vector2 Cell(int index) => new(20f + index % 2 * (ItemSize.X + 20f), 340f + index / 2 * (ItemSize.Y + 20f));

    /// <summary>
    /// Leave gold or packs at 0 for a reward the item does not give; that reward then gets no label
    /// of its own.
    /// </summary>
    private static UIShopItem Item(Scene scene, Transform page, Vector2 topLeft, Vector2 size, string name, int cost, IconKind icon, int gold = 0, int packs = 0)
    {
        var face = Widgets.Panel(scene, page, name.Replace(" ", ""), topLeft, size, Color.White, 30f);
        var item = face.GameObject.AddComponent<UIShopItem>();
        (item.itemName, item.cost, item.goldRewardAmount, item.skinRewardAmount) = (name, cost, gold, packs);
        item.nameTxt = MenuWidgets.InkText(scene, face.Transform, "nameTxt", new Vector2(20f, 10f), new Vector2(size.X - 40f, 60f), 40f, "");
        MainScreen.Icon(scene, face.Transform, icon, new Vector2(90f, size.Y / 2f - 10f), 120f);
        // An item with both rewards needs two lines, the gold at 64 and the packs right under it
        // at 64 + 70 = 134. With a single reward one label at 90 serves, and a packs-only item
        // reuses it as its pack label.
        var both = gold > 0 && packs > 0;
        var reward = Widgets.Label(scene, face.Transform, "rewardTxt", new Vector2(160f, both ? 64f : 90f), new Vector2(size.X - 180f, 70f), 48f, "");
        reward.Color = packs > 0 && gold == 0 ? Color.White : Palette.Gold;
        if (gold > 0)
            item.goldRewardTxt = reward;
        if (packs > 0)
        {
            var packText = both ? Widgets.Label(scene, face.Transform, "packTxt", new Vector2(160f, 134f), new Vector2(size.X - 180f, 60f), 44f, "") : reward;
            packText.Color = Color.White;
            item.skinRewardTxt = packText;
        }
        var (buy, caption) = MenuWidgets.FaceButton(scene, face.Transform, "buyBtn", new Vector2((size.X - 260f) / 2f, size.Y - 100f), new Vector2(260f, 84f), MenuWidgets.GemFace, "", 44f);
        MainScreen.Icon(scene, buy.Transform, IconKind.Gem, new Vector2(56f, 42f), 60f);
        caption.RectTransform.AnchoredPosition = new Vector2(40f, 0f);
        item.costTxt = caption;
        buy.OnClick.AddListener(item.OnPurchaseWithGems);
        return item;
    }
}
