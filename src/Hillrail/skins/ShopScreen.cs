/*
 * Puts the shop together on a hidden backdrop and connects it to the UIShopMainMenu already in the
 * scene. Build makes the tab row first, then the three pages stacked in one area, then the badges,
 * the close button and the button on the bottom bar. Tabs and pages are matched by position only:
 * the order of Tabs, shop.tabBtns, shop.btnImg, shop.btnTxt and shop.pages must stay the same. The
 * page builders live in the other parts of this class and share Page and PageSize.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Rewards.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// Builds the shop over every other screen: three tabs (store, daily rewards, skins) over their pages, and the shop's
/// button on the main screen's bottom bar with the badge of a free reward waiting.
/// </summary>
public static partial class ShopScreen
{
    /// <summary>
    /// The sizes here and in the other parts of the class are plain constants on purpose of order:
    /// C# does not define which part's static fields are set first, so one computed from another
    /// part's field could read zero.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000f, 1560f);
    private static readonly Vector2 PageSize = new(940f, 1290f);
    private static readonly Vector2 TabSize = new(290f, 110f);
    private static readonly Color PageFace = new(214, 224, 240);

    private static readonly (string Caption, IconKind Icon)[] Tabs =
    [
        ("STORE", IconKind.Shop),
        ("DAILY", IconKind.Star),
        ("SKINS", IconKind.Spray),
    ];

    /// <summary>Creates the shop, hidden, and its button on the bottom bar of <paramref name="ui"/>.</summary>
    public static void Build(Scene scene, Transform canvas, UI ui)
    {
        var backdrop = MenuWidgets.Backdropped<Image>(scene, canvas, "ShopScreen");
        // The "Menus" object with its UIShopMainMenu must exist before this call; otherwise the
        // lines that follow fail on null.
        var shop = scene.Find("Menus")!.GetComponentInChildren<UIShopMainMenu>()!;
        shop.screen = backdrop.GameObject;
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "ShopPanel", PanelSize);
        MenuWidgets.Title(scene, panel, PanelSize.X, "SHOP");
        TabRow(scene, panel, shop);
        var area = Widgets.Add<RectTransform>(scene, panel, "Pages", new Vector2(30f, 240f), PageSize);
        shop.shopMenu = StorePage(scene, area.Transform);
        shop.dailyMenu = DailyPage(scene, area.Transform);
        shop.pages.AddRange([shop.shopMenu, shop.dailyMenu, SkinsPage(scene, area.Transform)]);
        // Index 1 is the DAILY tab, so TabRow must have filled tabBtns by now and the order of
        // Tabs matters here.
        shop.dailyMenu.dailyRewardNotice = MainScreen.Badge(scene, shop.tabBtns[1].Transform, "dailyRewardNotice", TabSize.X);
        shop.closeBtn = MenuWidgets.CloseButton(scene, panel, PanelSize.X, shop.Close);
        // Without a bottom bar the shop is still built, but it has no shopBtn and the daily page
        // gets no notice to update there.
        if (ui.menuBar is { } bar)
        {
            var button = MainScreen.MenuButton(scene, bar, "ShopBtn", IconKind.Shop, "SHOP", ui.OpenShopMainMenu);
            shop.shopBtn = button;
            shop.dailyMenu.shopNotices.Add(button.GameObject.GetComponentInChildren<CountNotice>()!);
        }
        backdrop.GameObject.SetActive(false);
    }

    private static void TabRow(Scene scene, Transform panel, UIShopMainMenu shop)
    {
        var selector = Widgets.Panel(scene, panel, "tabSelector", new Vector2(0f, 214f), new Vector2(TabSize.X - 40f, 14f), Palette.Gold, 7f);
        selector.RaycastTarget = false;
        MenuWidgets.CentreAt(selector.RectTransform, new Vector2(55f + TabSize.X / 2f, 221f));
        shop.tabSelector = selector.RectTransform;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (caption, icon) = Tabs[i];
            var (button, text) = MenuWidgets.FaceButton(scene, panel, caption + "Tab", Vector2.Zero, TabSize, shop.offImage, caption, 46f);
            // Tab centres lie 310 apart, at 200, 510 and 820. The selector starts centred at 200,
            // under the first tab.
            MenuWidgets.CentreAt(button.RectTransform, new Vector2(55f + TabSize.X / 2f + i * (TabSize.X + 20f), 150f));
            text.RectTransform.AnchoredPosition = new Vector2(40f, 0f);
            MainScreen.Icon(scene, button.Transform, icon, new Vector2(54f, TabSize.Y / 2f), 70f);
            shop.tabBtns.Add(button);
            shop.btnImg.Add(button.GameObject.GetComponent<Image>()!);
            shop.btnTxt.Add(text);
        }
    }

    /// <summary>
    /// Adds the page component to the panel's own object, so page.Transform is the panel and
    /// content is placed from its corner. The pages cover one another, and none is hidden here.
    /// </summary>
    private static T Page<T>(Scene scene, Transform area, string name) where T : UITabPageBase, new()
    {
        var face = Widgets.Panel(scene, area, name, Vector2.Zero, PageSize, PageFace, 30f);
        face.OutlineWidth = 0f;
        return face.GameObject.AddComponent<T>();
    }
}
