/*
 * Builds the strip of garage buttons from one table and stores the finished buttons in the fields
 * of UIGarage. BuildRow makes the strip, its shelf and a layout group, then RowButton turns each
 * table entry into a button whose click passes the entry's id to its GarageSelectableBtn.
 * BuildShopButton adds the shop to the same strip and finds it through garageBtnLayout, so
 * BuildRow must have run first. The strip is taller than the shelf, which leaves 72 above it for
 * name tags.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The row of garage buttons: rounded icon buttons on a shelf above the menu bar; the highlighted one grows, turns
// gold and shows its name above it. The shop button waits at the right end of the shelf.
public static partial class GarageScreen
{
    private const float RowHeight = 250f;
    private const float ShelfHeight = 178f;
    private const float RowButtonSide = 130f;
    private const float RowSpacing = 12f;
    private const float NameHeight = 50f;
    private const float ShopSide = 128f;

    private static readonly Color Shelf = new(20, 34, 64, 200);

    /// <summary>
    /// Order matters: BuildRow hands the buttons to the garage's fields by position and puts the
    /// engineers' badge on the first. Moving an entry means changing those indexes too.
    /// </summary>
    private static readonly (int Id, string Name, IconKind Icon)[] RowButtons =
    [
        (GarageSelectableBtn.EngineersId, "Engineers", IconKind.EngineerHead),
        (GarageSelectableBtn.AddCarId, "Add Car", IconKind.AddCar),
        (GarageSelectableBtn.UpgradeId, "Upgrade", IconKind.Wrench),
        (GarageSelectableBtn.AddEngineId, "Add Engine", IconKind.AddEngine),
        (GarageSelectableBtn.SwitchId, "Switch", IconKind.Swap),
        (GarageSelectableBtn.SkinsId, "Skins", IconKind.Spray),
    ];

    private static void BuildRow(Scene scene, Transform root, UIGarage garage)
    {
        var strip = Column(scene, root, "GarageRow", 1f, MenuBarHeight - 14f, RowHeight);
        var shelf = Widgets.Panel(scene, strip, "Shelf", new Vector2(12f, RowHeight - ShelfHeight), new Vector2(Canvas.ReferenceWidth - 24f, ShelfHeight), Shelf, 44f);
        shelf.OutlineColor = new Color(255, 255, 255, 150);
        // The shelf takes touches that fall between the buttons, so they do not reach what lies
        // behind.
        shelf.RaycastTarget = true;
        // Top is 72 + (178 - 130) / 2 = 96, centred on the shelf. The width stops RowSpacing short
        // of the shop button, which stands outside this layout.
        var row = Widgets.Add<HorizontalLayoutGroup>(scene, strip, "garageBtnLayout", new Vector2(24f, RowHeight - ShelfHeight + (ShelfHeight - RowButtonSide) / 2f),
            new Vector2(Canvas.ReferenceWidth - 48f - ShopSide - RowSpacing, RowButtonSide));
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = RowSpacing;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        // The field gets the whole strip, not the layout group, so hiding it hides the shelf and
        // the shop button as well.
        garage.garageBtnLayout = strip.GameObject;
        var buttons = new Button[RowButtons.Length];
        for (var k = 0; k < RowButtons.Length; k++)
            buttons[k] = RowButton(scene, row.Transform, garage, RowButtons[k]);
        (garage.engineers_btn, garage.addcart_btn, garage.upgrade_btn, garage.addengine_btn, garage.carSwitchBtn, garage.carSkinBtn) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
        // The badge belongs to the UI component on the root's parent. Without a parent or that
        // component, no badge is made and the row works as before.
        if (root.Parent?.GameObject.GetComponent<UI>() is { } ui)
            ui.engineerCountNotice = MainScreen.Badge(scene, buttons[0].Transform, "EngineerNotice", RowButtonSide);
    }

    private static Button RowButton(Scene scene, Transform row, UIGarage garage, (int Id, string Name, IconKind Icon) entry)
    {
        // Created by hand so that its garage is set before it joins the object, and so that its
        // normalColor can paint the face.
        var selectable = new GarageSelectableBtn { garage = garage };
        var face = Widgets.Panel(scene, row, entry.Name.Replace(" ", "") + "Btn", Vector2.Zero, new Vector2(RowButtonSide), selectable.normalColor, 40f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        face.OutlineWidth = 6f;
        // A centred pivot makes the button grow evenly to all sides when highlighted.
        face.RectTransform.Pivot = new Vector2(0.5f);
        face.GameObject.AddComponent(selectable);
        selectable.bg = face;
        selectable.rtransform = face.RectTransform;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        var id = entry.Id;
        button.OnClick.AddListener(() => selectable.onClick(id));
        MainScreen.Icon(scene, face.Transform, entry.Icon, new Vector2(RowButtonSide / 2f), 96f);
        selectable.nameTxt = NameTag(scene, face.Transform, entry.Name);
        // NameTag returns the text, and its parent is the pill. The label must stay a direct child
        // of the pill, or the wrong object would be shown and hidden.
        selectable.nameTag = selectable.nameTxt.Transform.Parent!.GameObject;
        return button;
    }

    // The name over a highlighted button: white on a dark pill, wider than the button so that two words fit.
    private static Text NameTag(Scene scene, Transform face, string name)
    {
        const float width = 210f;
        // The x is (130 - 210) / 2 = -40, so the pill stands out 40 at either side; the y of -64
        // leaves a gap of 14 above the button.
        var pill = Widgets.Panel(scene, face, "NameTag", new Vector2((RowButtonSide - width) / 2f, -NameHeight - 14f), new Vector2(width, NameHeight), Palette.Ink, NameHeight / 2f);
        pill.OutlineColor = new Color(255, 255, 255, 200);
        // The pill reaches over the neighbouring buttons' columns, so it lets touches through.
        pill.RaycastTarget = false;
        var text = Widgets.Label(scene, pill.Transform, "nameTxt", Vector2.Zero, new Vector2(width, NameHeight), 30f, name);
        text.WordWrap = false;
        pill.GameObject.SetActive(false);
        return text;
    }

    // The shop at the right end of the shelf: a gem-purple button; the shop itself opens from it.
    private static void BuildShopButton(Scene scene, UIGarage garage)
    {
        // Throws a null reference error if BuildRow has not set the layout yet.
        var strip = garage.garageBtnLayout!.Transform;
        var face = Widgets.Panel(scene, strip, "ShopBtn", new Vector2(Canvas.ReferenceWidth - 24f - ShopSide, RowHeight - ShelfHeight + (ShelfHeight - ShopSide) / 2f), new Vector2(ShopSide), Palette.Gem, ShopSide / 2f);
        face.HighlightColor = new Color(255, 255, 255, 70);
        face.OutlineWidth = 6f;
        face.OutlineColor = Palette.Lighter(Palette.GemLight, 0.2f);
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(garage.BTN_Shop);
        // Raised by 8 to make room for the caption, which starts at 88 and is added later so that
        // it lies over the icon's lower edge at 98.
        MainScreen.Icon(scene, face.Transform, IconKind.Shop, new Vector2(ShopSide / 2f, ShopSide / 2f - 8f), 84f);
        var label = Widgets.Label(scene, face.Transform, "ShopCaption", new Vector2(0f, ShopSide - 40f), new Vector2(ShopSide, 34f), 26f, "SHOP");
        label.WordWrap = false;
        garage.shopBtn = button;
        garage.shopDailyRewardNotice = MainScreen.Badge(scene, face.Transform, "shopDailyRewardNotice", ShopSide);
    }
}
