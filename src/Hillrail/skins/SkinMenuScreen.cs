/*
 * Builds the skin menu's screen and hands its parts to the UISkinMenu already in the scene. Build
 * creates the frame, the toggle, the scrolling grid and the entry for the default look, and leaves
 * a factory in menu.skinPrefab for the rest. Entry places each cell by its index and grows the
 * scrolled content to fit, so entries have to be made in rising order. Tags, the screen and the
 * entries for owned skins start hidden, and the menu's code has to switch them on.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// Builds the skin menu over every other screen: the keep-skins toggle and a scrolling grid of entries, the default
/// look first, each with the vehicle in its livery on its rarity's colour, its copies and a sell button.
/// </summary>
public static class SkinMenuScreen
{
    /// <summary>
    /// Three columns fill the view exactly: 3 * (290 + 20) = 930, the width of ViewSize. Changing
    /// this, Gap or EntrySize alone breaks that fit.
    /// </summary>
    private const int Columns = 3;
    private const float Gap = 20f;

    private static readonly Vector2 PanelSize = new(1000f, 1500f);
    private static readonly Vector2 ViewSize = new(930f, 1130f);
    private static readonly Vector2 EntrySize = new(290f, 400f);

    /// <summary>Creates the menu's screen, hidden; its entries are made as the owned skins need them.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        // Requires the "Menus" object with a UISkinMenu to be in the scene already; a missing one
        // fails here or at the first use of menu.
        var menu = scene.Find("Menus")!.GetComponentInChildren<UISkinMenu>()!;
        var backdrop = MenuWidgets.Backdropped<Image>(scene, canvas, "SkinMenuScreen");
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "SkinMenuPanel", PanelSize);
        MenuWidgets.Title(scene, panel, PanelSize.X, "SKINS");
        menu.vehicleTxt = MenuWidgets.InkText(scene, panel, "VehicleTxt", new Vector2(40f, 84f), new Vector2(PanelSize.X - 80f, 70f), 46f, "");
        menu.persistSkinToggle = PersistToggle(scene, panel);
        menu.persistSkinToggle.OnValueChanged.AddListener(menu.onSkinPersistToggle);
        var content = Grid(scene, panel, menu);
        menu.defaultSkin = Entry(scene, content, 0, isDefault: true);
        menu.defaultSkin.elementBtn!.OnClick.AddListener(menu.defaultSkin.EquipDefaultSkin);
        // Index 0 belongs to the default look, so owned skins start at 1. The count is read at
        // each call: the new entry must be in menu.ownedSkins before the next is requested, or the
        // next one gets the same cell.
        menu.skinPrefab = () =>
        {
            var entry = Entry(scene, content, menu.ownedSkins.Count + 1, isDefault: false);
            entry.elementBtn!.OnClick.AddListener(entry.EquipSkin);
            entry.sellBtn!.OnClick.AddListener(entry.SellSkin);
            return entry;
        };
        menu.closeBtn = MenuWidgets.CloseButton(scene, panel, PanelSize.X, menu.CloseSkinMenu);
        // The badge is added only if the canvas already holds a UIGarage with its skin button, so
        // the garage has to be built before this menu; otherwise the step is skipped silently.
        if (canvas.GameObject.GetComponentInChildren<UIGarage>() is { carSkinBtn: { } skins })
            menu.countNotice = MainScreen.Badge(scene, skins.Transform, "SkinNotice", 130f);
        menu.screen = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    // "Keep skins on upgrade": a check box and its caption, the whole row tappable.
    private static Toggle PersistToggle(Scene scene, Transform panel)
    {
        // The Toggle sits on the row itself, 680 by 90, and not on the box, which is why a tap on
        // the caption counts too.
        var row = Widgets.Add<Toggle>(scene, panel, "persistSkinToggle", new Vector2(160f, 156f), new Vector2(680f, 90f));
        var box = Widgets.Panel(scene, row.Transform, "CheckBox", new Vector2(0f, 6f), new Vector2(78f), Color.White, 18f);
        box.OutlineColor = Palette.Ink;
        box.OutlineWidth = 5f;
        var check = MenuWidgets.InkText(scene, box.Transform, "CheckMark", Vector2.Zero, new Vector2(78f), 62f, "\u2714");
        check.Color = MenuWidgets.OkFace;
        // The toggle's Graphic is the part that follows its on and off state, so only the check
        // mark changes and the box stays.
        row.Graphic = check;
        var caption = MenuWidgets.InkText(scene, row.Transform, "ToggleCaption", new Vector2(100f, 0f), new Vector2(580f, 90f), 40f, "Keep skins on upgrade");
        caption.Alignment = TextAnchor.MiddleLeft;
        return row;
    }

    /// <summary>
    /// Nests three layers: the coloured well, the view 10 inside it, and the content that scrolls.
    /// The well is 20 larger than the view each way, so it shows as a rim of 10. The returned
    /// content is the parent of the entries and starts at the view's own size.
    /// </summary>
    private static RectTransform Grid(Scene scene, Transform panel, UISkinMenu menu)
    {
        var well = Widgets.Panel(scene, panel, "SkinWell", new Vector2((PanelSize.X - ViewSize.X) / 2f - 10f, 260f), ViewSize + new Vector2(20f), new Color(214, 224, 240), 30f);
        well.OutlineWidth = 0f;
        var view = Widgets.Add<ScrollRect>(scene, well.Transform, "ScrollView", new Vector2(10f), ViewSize);
        view.Horizontal = false;
        menu.scrollView = view;
        var content = Widgets.Add<RectTransform>(scene, view.Transform, "contentWindow", Vector2.Zero, ViewSize);
        view.Content = content;
        return content;
    }

    /// <summary>
    /// Makes one entry for both kinds. The default look keeps its panel visible and loses the sell
    /// button; an owned skin starts wholly hidden, until the menu has filled it in. The click
    /// listeners are left to Build, because they differ between the two.
    /// </summary>
    private static UISkinElement Entry(Scene scene, RectTransform content, int index, bool isDefault)
    {
        // Half a gap is kept at the left and top edges. Index 4 is column 1, row 1, at x = 10 +
        // 310 = 320 and y = 10 + 420 = 430.
        var cell = new Vector2(Gap / 2f + index % Columns * (EntrySize.X + Gap), Gap / 2f + index / Columns * (EntrySize.Y + Gap));
        var rows = index / Columns + 1;
        // The height follows this index alone, so making a lower index later would shrink the
        // content. Index 7 needs 3 rows, 3 * 420 + 20 = 1280; up to two rows need 860 at most, and
        // the view's 1130 is kept.
        content.SizeDelta = new Vector2(ViewSize.X, MathF.Max(ViewSize.Y, rows * (EntrySize.Y + Gap) + Gap));
        var face = Widgets.Panel(scene, content.Transform, isDefault ? "defaultSkin" : "skin" + index, cell, EntrySize, Color.White, 28f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        var entry = face.GameObject.AddComponent<UISkinElement>();
        entry.elementBtn = face.GameObject.AddComponent<Button>();
        entry.elementBtn.PressedScale = 0.95f;
        entry.faceImage = face;
        entry.iconBgImage = Widgets.Panel(scene, face.Transform, "iconBgImage", new Vector2(14f), new Vector2(EntrySize.X - 28f, 170f), Palette.Steel, 20f);
        entry.iconBgImage.RaycastTarget = false;
        entry.iconImage = Widgets.Add<VehicleGraphic>(scene, entry.iconBgImage.Transform, "iconImage", new Vector2(10f), new Vector2(EntrySize.X - 48f, 150f));
        entry.skinNameTxt = MenuWidgets.InkText(scene, face.Transform, "skinName", new Vector2(8f, 186f), new Vector2(EntrySize.X - 16f, 76f), 30f, "");
        // The copies and the "DEFAULT" text below share one rectangle, so only one of them should
        // be visible at a time.
        entry.skinCountTxt = MenuWidgets.InkText(scene, face.Transform, "skinCountTxt", new Vector2(8f, 262f), new Vector2(EntrySize.X - 16f, 40f), 32f, "");
        entry.defaultSkinTxt = MenuWidgets.InkText(scene, face.Transform, "defaultSkinTxt", new Vector2(8f, 262f), new Vector2(EntrySize.X - 16f, 40f), 32f, "DEFAULT").GameObject;
        entry.equippedTxt = Tag(scene, face.Transform, "equippedTxt", new Vector2(EntrySize.X - 160f, -20f), new Vector2(170f, 52f), MenuWidgets.OkFace, "EQUIPPED");
        entry.newIndicator = Tag(scene, face.Transform, "newIndicator", new Vector2(-14f, -20f), new Vector2(100f, 52f), MenuWidgets.CloseFace, "NEW");
        // Must come before the branch below, which reads entry.sellBtn.
        SellButton(scene, face.Transform, entry);
        if (isDefault)
            entry.sellBtn!.GameObject.SetActive(false);
        else
            face.GameObject.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Makes a small label that hangs over the entry's edge and lets taps through to the entry. It
    /// starts hidden, and the object is returned because the entry's fields hold objects to switch
    /// on and off.
    /// </summary>
    private static GameObject Tag(Scene scene, Transform face, string name, Vector2 topLeft, Vector2 size, Color colour, string caption)
    {
        var tag = Widgets.Panel(scene, face, name, topLeft, size, colour, size.Y / 2f);
        tag.RaycastTarget = false;
        Widgets.Label(scene, tag.Transform, name + "Caption", Vector2.Zero, size, 28f, caption).WordWrap = false;
        tag.GameObject.SetActive(false);
        return tag.GameObject;
    }

    // "SELL" with the sale price and its coin or gem.
    private static void SellButton(Scene scene, Transform face, UISkinElement entry)
    {
        var (sell, caption) = MenuWidgets.FaceButton(scene, face, "sellBtn", new Vector2(20f, 308f), new Vector2(EntrySize.X - 40f, 80f), UISkinElement.SellFace, "SELL", 32f);
        // The caption is cut to the left 90 of the 250 wide button. The icon then spans 95 to 149,
        // and the price runs from 150 to 244.
        caption.RectTransform.SizeDelta = new Vector2(90f, 80f);
        entry.sellBtn = sell;
        entry.coinIconImg = MainScreen.Icon(scene, sell.Transform, IconKind.Coin, new Vector2(122f, 40f), 54f);
        entry.sellRwardTxt = Widgets.Label(scene, sell.Transform, "sellRwardTxt", new Vector2(150f, 0f), new Vector2(EntrySize.X - 196f, 80f), 32f, "");
        entry.sellRwardTxt.Alignment = TextAnchor.MiddleLeft;
        entry.sellRwardTxt.WordWrap = false;
    }
}
