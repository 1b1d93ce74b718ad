/*
 * Builds the widget tree of one talent row and stores the parts that change later in the fields of
 * a TalentMenuElement on the row's own object. TalentScreen.Build installs Row as the menu's
 * rowBuilder, and InitTalentMenu calls it once per talent, then passes the talent to Populate. Row
 * adds the element before its columns, because the column helpers fill its fields and hook buttons
 * to its handlers. Positions are measured from the parent's top left corner, with y growing
 * downwards.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

// One row of the list: the icon in its disc with the lock over it and the level under it, the talent's text on the
// dark well, and on the right the unlock price over the main button, or (selected for upgrading) the next level's
// price over the upgrade and cancel buttons. A red dot in the corner marks a talent that can be bought now.
public static partial class TalentScreen
{
    /// <summary>A row's height in the list.</summary>
    public const float RowHeight = 300f;

    /// <summary>
    /// Equals the width of the list's content, 920 less 20, so the fixed columns below fit it; a
    /// change to ListSize needs one here too.
    /// </summary>
    private const float RowWidth = 900f;
    /// <summary>
    /// The button column runs from 666 to 884, which leaves 16 units to the row's right edge.
    /// </summary>
    private const float ButtonsX = 666f;
    private const float ButtonsWidth = 218f;

    private static readonly Color IconDisc = new(62, 92, 150);

    /// <summary>Creates a row under <paramref name="content"/> for <paramref name="menu"/>, its talent still to come.</summary>
    public static TalentMenuElement Row(Scene scene, Transform content, TalentMenuUI menu)
    {
        var face = Widgets.Panel(scene, content, "TalentRow", Vector2.Zero, new Vector2(RowWidth, RowHeight), TalentText.Well, 34f);
        face.OutlineColor = Palette.Lighter(TalentText.Well, 0.3f);
        face.OutlineWidth = 5f;
        var row = face.GameObject.AddComponent<TalentMenuElement>();
        row.menu = menu;
        row.fullHeight = RowHeight;
        // The list's layout group controls its children's heights, so the row's height comes from
        // this element rather than from the panel's size. Three rows with the group's spacing of
        // 16 take 3 * 300 + 2 * 16 = 932 units.
        row.rowHeight = face.GameObject.AddComponent<LayoutElement>();
        row.rowHeight.PreferredHeight = RowHeight;
        IconColumn(scene, face.Transform, row);
        // The text spans x 196 to 650, which keeps it 16 units clear of the button column.
        row.bodyTxt = Widgets.Add<Text>(scene, face.Transform, "bodyTxt", new Vector2(196f, 16f), new Vector2(ButtonsX - 212f, RowHeight - 32f));
        row.bodyTxt.FontSize = 34f;
        row.bodyTxt.Color = Color.White;
        row.bodyTxt.Alignment = TextAnchor.MiddleLeft;
        UnlockColumn(scene, face.Transform, row);
        UpgradeGroup(scene, face.Transform, row);
        // Centred 14 units in from the corner with a radius of 20, the dot reaches 6 units past
        // the top and right edges and ends at y 34, above the price plate at 40.
        row.indicator = Widgets.Disc(scene, face.Transform, "indicator", new Vector2(RowWidth - 14f, 14f), 40f, Palette.Negative).GameObject;
        row.indicator.GetComponent<Image>()!.OutlineColor = Color.White;
        row.indicator.GetComponent<Image>()!.OutlineWidth = 4f;
        return row;
    }

    private static void IconColumn(Scene scene, Transform face, TalentMenuElement row)
    {
        var disc = Widgets.Disc(scene, face, "iconDisc", new Vector2(98f, 118f), 160f, IconDisc);
        disc.OutlineColor = Palette.Lighter(IconDisc, 0.4f);
        disc.OutlineWidth = 5f;
        row.iconImg = MainScreen.Icon(scene, disc.Transform, IconKind.Talent, new Vector2(80f), 116f);
        // The group sits on the icon and not on the disc, so fading it leaves the padlock, a
        // sibling of the icon, at full strength.
        row.iconGroup = row.iconImg.GameObject.AddComponent<CanvasGroup>();
        var padlock = MainScreen.Icon(scene, disc.Transform, IconKind.Lock, new Vector2(136f, 132f), 72f);
        row.lockIconGroup = padlock.GameObject;
        row.lvlTxt = Widgets.Label(scene, face, "lvlTxt", new Vector2(8f, 214f), new Vector2(180f, 64f), 40f, "");
        row.lvlTxt.WordWrap = false;
    }

    private static void UnlockColumn(Scene scene, Transform face, TalentMenuElement row)
    {
        var plate = PricePlate(scene, face, "unlockCoinGrp", new Vector2(ButtonsX, 40f));
        (row.unlockCoinGrp, row.currencyIcon, row.coinTxt) = plate;
        var (button, label) = FaceButton(scene, face, "unlockBtn", new Vector2(ButtonsX, 150f), new Vector2(ButtonsWidth, 110f));
        row.unlockBtn = button;
        row.unlockUpgradeBtnTxt = label;
        button.OnClick.AddListener(row.BtnUnlockUpgrade);
    }

    /// <summary>
    /// Fills the same column as the unlock plate and button, so only one of the two sets can be
    /// shown at a time without overlapping.
    /// </summary>
    private static void UpgradeGroup(Scene scene, Transform face, TalentMenuElement row)
    {
        // Starts at y 0 with the row's full height, so the y positions inside match those of
        // UnlockColumn: plate at 40, buttons at 150.
        var group = Widgets.Add<RectTransform>(scene, face, "upgradeGrp", new Vector2(ButtonsX, 0f), new Vector2(ButtonsWidth, RowHeight));
        var (_, icon, price) = PricePlate(scene, group.Transform, "upgradePrice", new Vector2(0f, 40f));
        (row.upgradeCurrencyIcon, row.upgradeCoinTxt) = (icon, price);
        var (upgrade, caption) = FaceButton(scene, group.Transform, "upgradeBtn", new Vector2(0f, 150f), new Vector2(142f, 110f));
        caption.SetText("");
        row.animatedUpgradeIcon = MainScreen.Icon(scene, upgrade.Transform, IconKind.ArrowUp, new Vector2(71f, 55f), 84f);
        upgrade.OnClick.AddListener(row.BtnUpgrade);
        row.upgradeBtn = upgrade;
        // The two buttons share the column's width: 142 + a gap of 10 + 66 = 218.
        var (cancel, cross) = FaceButton(scene, group.Transform, "cancelBtn", new Vector2(152f, 150f), new Vector2(66f, 110f));
        // FaceButton adds the Button to the panel's own object, which is why the Image is found
        // here; it replaces the buying colour each face starts with.
        cancel.GameObject.GetComponent<Image>()!.Color = Palette.Darker(Palette.Negative, 0.15f);
        cross.SetText("X");
        cancel.OnClick.AddListener(row.BtnCancel);
        row.cancelBtn = cancel;
        row.upgradeGrp = group.GameObject;
        group.GameObject.SetActive(false);
    }

    // A white plate with the currency's icon and the price in the colour of the purse.
    private static (GameObject, IconGraphic, Text) PricePlate(Scene scene, Transform parent, string name, Vector2 topLeft)
    {
        var plate = Widgets.Panel(scene, parent, name, topLeft, new Vector2(ButtonsWidth, 88f), Color.White, 44f);
        var icon = MainScreen.Icon(scene, plate.Transform, IconKind.Gem, new Vector2(46f, 44f), 70f);
        var price = Widgets.Label(scene, plate.Transform, name + "Txt", new Vector2(84f, 0f), new Vector2(ButtonsWidth - 96f, 88f), 44f, "");
        // This shade shows only for text without a colour tag; TalentText.Price wraps its amount
        // in green or red.
        price.Color = Palette.Ink;
        price.OutlineWidth = 0f;
        price.WordWrap = false;
        return (plate.GameObject, icon, price);
    }

    /// <summary>
    /// The label covers the whole face and starts empty; callers either set its text or keep it to
    /// be written later.
    /// </summary>
    private static (Button, Text) FaceButton(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size)
    {
        var face = Widgets.Panel(scene, parent, name, topLeft, size, TalentMenuElement.BuyFace, 36f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        face.OutlineWidth = 5f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        var label = Widgets.Label(scene, face.Transform, name + "Txt", Vector2.Zero, size, 44f, "");
        label.WordWrap = false;
        return (button, label);
    }
}
