using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Builds the widgets of a garage card, in card units: a white rounded card with an outline in the vehicle's colour;
/// the level at the top; below it a car's gold per arrival, or an engine's engineer beside its statistics and upgrade
/// bar; then the action button with its icon and its price on a white plate. Talent ribbons hang off the card's right
/// edge; the done marker sits on its corner. An engine's card is wider than a car's: its statistics take two lines each.
/// </summary>
public static class CartPanelView
{
    public const float CarWidth = 200f;
    public const float EngineWidth = 250f;
    public const float Padding = 6f;
    public const float Gap = 5f;

    /// <summary>The height of the upgrade bar's row at the bottom of the engine statistics.</summary>
    public const float BarRow = 25f;

    /// <summary>Icon offsets on the button are shares of this length, from the button's middle.</summary>
    public const float IconOffsetUnit = 79f;

    /// <summary>The ink of the card's own texts: dark on the white card.</summary>
    public static readonly Color CostInk = Palette.Ink;

    /// <summary>The engineer button without an engineer.</summary>
    public static readonly Color EmptySeat = new(196, 204, 216);

    private const float HeaderHeight = 30f;
    private const float CarHeight = 66f;
    private const float CaptionHeight = 18f;
    private const float ButtonWidth = 184f;
    private const float ButtonHeight = 46f;
    private const float SeatColumn = 50f;
    private const float SeatSide = 42f;

    private static readonly Color Face = Color.White;
    private static readonly Color Caption = new(80, 88, 102);
    private static readonly Color BarTrack = new(222, 230, 240);
    private static readonly Color CostRibbon = new(40, 130, 60);
    private static readonly Color TimeRibbon = new(36, 96, 170);

    /// <summary>Creates the card's widgets under the card's object and hands them to <paramref name="panel"/>.</summary>
    public static void Build(Scene scene, CartPanel panel)
    {
        var card = Widgets.Panel(scene, panel.Transform, "Card", Vector2.Zero, new Vector2(CarWidth, 120f), Face, 18f);
        card.RaycastTarget = false;
        card.OutlineColor = Palette.CarBlue;
        card.OutlineWidth = 4f;
        card.ShadowColor = new Color(0, 0, 0, 70);
        card.RectTransform.Pivot = new Vector2(0.5f, 1f);
        panel.view = card.RectTransform;
        panel.cardFace = card;
        Header(scene, card.Transform, panel);
        CarSection(scene, card.Transform, panel);
        EngineSection(scene, card.Transform, panel);
        ButtonRow(scene, card.Transform, panel);
        var done = Marker(scene, card.Transform, "engineCompleteIndicator", IconKind.Check, new Vector2(-6f, 4f), 32f);
        done.RectTransform.AnchorMin = done.RectTransform.AnchorMax = new Vector2(1f, 0f);
        panel.engineCompleteIndicator = done.GameObject;
        done.GameObject.SetActive(false);
    }

    private static void Header(Scene scene, Transform card, CartPanel panel)
    {
        var row = Section(scene, card, "levellayoutGroup", HeaderHeight);
        panel.levellayoutGroup = row;
        panel.lvl_txt = CardText(scene, row.Transform, "lvl_txt", Vector2.Zero, new Vector2(0f, HeaderHeight), 24f, TextAnchor.MiddleCenter);
        Stretch(panel.lvl_txt.RectTransform, 0f, 0f);
        var skin = Marker(scene, row.Transform, "skinEquippedIcon", IconKind.Spray, new Vector2(18f, HeaderHeight / 2f), 22f);
        panel.skinEquippedIcon = skin.GameObject;
        skin.GameObject.SetActive(false);
    }

    private static void CarSection(Scene scene, Transform card, CartPanel panel)
    {
        var section = Section(scene, card, "Cart_Panel", CarHeight);
        panel.Cart_Panel = section.GameObject;
        var caption = CardText(scene, section.Transform, "GoldCaption", Vector2.Zero, new Vector2(0f, CaptionHeight), 16f, TextAnchor.MiddleCenter);
        Stretch(caption.RectTransform, 0f, 0f);
        caption.Color = Caption;
        caption.SetText("GOLD PER ARRIVAL");
        var gold = Area(scene, section.Transform, "goldlayoutgroup", new Vector2(-CarWidth / 2f, CaptionHeight), new Vector2(CarWidth, CarHeight - CaptionHeight));
        gold.AnchorMin = gold.AnchorMax = new Vector2(0.5f, 0f);
        panel.goldlayoutgroup = gold;
        MainScreen.Icon(scene, gold.Transform, IconKind.Coin, new Vector2(44f, 24f), 38f);
        panel.gold_txt = CardText(scene, gold.Transform, "gold_txt", new Vector2(70f, 0f), new Vector2(CarWidth - 74f, CarHeight - CaptionHeight), 28f, TextAnchor.MiddleLeft);
        section.GameObject.SetActive(false);
    }

    // The engineer on the left, the statistics and the upgrade bar in statLayout on the right.
    private static void EngineSection(Scene scene, Transform card, CartPanel panel)
    {
        var section = Section(scene, card, "EnginePanel", panel.panelSize.Y);
        panel.EnginePanel = section.GameObject;
        Seat(scene, section.Transform, panel);
        var stats = Area(scene, section.Transform, "statLayout", Vector2.Zero, panel.panelSize);
        stats.AnchorMin = stats.AnchorMax = new Vector2(1f, 0f);
        stats.Pivot = new Vector2(1f, 0f);
        panel.statLayout = stats;
        panel.statRows =
        [
            StatRow(scene, stats.Transform, "CartsRow", IconKind.Train, out panel.MaxCartTxt),
            StatRow(scene, stats.Transform, "TapRow", IconKind.Tap, out panel.TapSpeedTxt),
            StatRow(scene, stats.Transform, "PassiveRow", IconKind.Gauge, out panel.PassiveSpeedTxt),
        ];
        UpgradeBar(scene, stats.Transform, panel);
        section.GameObject.SetActive(false);
    }

    // The engineer button, with the engineer's level and experience under it.
    private static void Seat(Scene scene, Transform section, CartPanel panel)
    {
        var seat = Widgets.Disc(scene, section, "SkillImg", new Vector2(Padding + SeatColumn / 2f, 4f + SeatSide / 2f), SeatSide, Palette.Gold);
        seat.OutlineColor = Palette.Ink;
        seat.OutlineWidth = 3f;
        seat.GameObject.AddComponent<Button>().OnClick.AddListener(panel.SkillBtnPressed);
        panel.SkillImg = seat;
        panel.SkillIcon = MainScreen.Icon(scene, seat.Transform, IconKind.EngineerHead, new Vector2(SeatSide / 2f), SeatSide - 6f);
        var empty = CardText(scene, seat.Transform, "noEngineer", Vector2.Zero, new Vector2(SeatSide), 30f, TextAnchor.MiddleCenter);
        empty.SetText("+");
        empty.Color = Color.White;
        empty.OutlineColor = Palette.Ink;
        empty.OutlineWidth = 3f;
        panel.noEngineerMark = empty.GameObject;
        panel.upgradeIcon = Marker(scene, seat.Transform, "upgradeIcon", IconKind.ArrowUp, new Vector2(SeatSide - 2f, 2f), 22f).GameObject;
        panel.egrNotice = Notice(scene, seat.Transform);
        var group = Area(scene, section, "engrXPGroup", new Vector2(Padding, 50f), new Vector2(SeatColumn, 52f));
        panel.engrXPGroup = group.GameObject;
        panel.engrLvlTxt = CardText(scene, group.Transform, "engrLvlTxt", Vector2.Zero, new Vector2(SeatColumn, 18f), 16f, TextAnchor.MiddleCenter);
        var track = Widgets.Panel(scene, group.Transform, "engrXPtrack", new Vector2(4f, 20f), new Vector2(SeatColumn - 8f, 10f), BarTrack, 5f);
        track.RaycastTarget = false;
        track.OutlineWidth = 2f;
        track.ShadowColor = null;
        panel.engrXPbar = Fill(scene, track.Transform, "engrXPbar", Palette.GemLight, 5f);
        panel.engrXPtxt = CardText(scene, group.Transform, "engrXPtxt", new Vector2(0f, 32f), new Vector2(SeatColumn, 18f), 15f, TextAnchor.MiddleCenter);
    }

    // A red "!" badge on the engineer button: an engineer is free to drive this engine.
    private static GameObject Notice(Scene scene, Transform seat)
    {
        var badge = Widgets.Disc(scene, seat, "egrNotice", new Vector2(2f, 2f), 20f, Palette.Negative);
        badge.RaycastTarget = false;
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 2f;
        var mark = Widgets.Label(scene, badge.Transform, "egrNoticeMark", Vector2.Zero, new Vector2(20f), 15f, "!");
        mark.OutlineWidth = 0f;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    // One statistic: its icon and its text (two lines in the upgrade views), centred on the row's height, which the
    // card sets after each redraw.
    private static RectTransform StatRow(Scene scene, Transform stats, string name, IconKind icon, out Text? text)
    {
        var row = Area(scene, stats, name, Vector2.Zero, new Vector2(stats.GameObject.GetComponent<RectTransform>()!.SizeDelta.X, 45f));
        var picture = MainScreen.Icon(scene, row.Transform, icon, new Vector2(16f, 0f), 28f).RectTransform;
        picture.AnchorMin = picture.AnchorMax = new Vector2(0f, 0.5f);
        var label = CardText(scene, row.Transform, name + "Txt", new Vector2(36f, 0f), new Vector2(row.SizeDelta.X - 38f, 0f), 23f, TextAnchor.MiddleLeft);
        label.RectTransform.AnchorMax = new Vector2(0f, 1f);
        label.LineSpacing = 0.9f;
        text = label;
        return row;
    }

    // The upgrade's bar: a light track, the fill, and the time over both, outlined so yellow and white read on either.
    private static void UpgradeBar(Scene scene, Transform stats, CartPanel panel)
    {
        var width = panel.panelSize.X - Padding - 2f;
        var top = panel.panelSize.Y - BarRow + 2f;
        var track = Widgets.Panel(scene, stats, "UpgradeBar", new Vector2(2f, top), new Vector2(width, BarRow - 4f), BarTrack, 10f);
        track.RaycastTarget = false;
        track.OutlineWidth = 3f;
        track.ShadowColor = null;
        panel.UpgradeBar = track.GameObject;
        panel.UpgradeBarImg = Fill(scene, track.Transform, "UpgradeBarImg", Palette.Positive, 10f);
        var time = CardText(scene, track.Transform, "UpgradeTimeTxt", Vector2.Zero, Vector2.Zero, 17f, TextAnchor.MiddleCenter);
        time.RectTransform.Stretch();
        time.Color = Color.White;
        time.OutlineColor = Palette.Ink;
        time.OutlineWidth = 3f;
        panel.UpgradeTimeTxt = time;
        var ribbon = Ribbon(scene, stats, "timeBonusRibbon", IconKind.Clock, TimeRibbon, new Vector2(14f, top - 20f));
        (panel.timeBonusRibbon, panel.timeBonusRibbonTxt) = ribbon;
        track.GameObject.SetActive(false);
    }

    private static void ButtonRow(Scene scene, Transform card, CartPanel panel)
    {
        var row = Section(scene, card, "ButtonlayoutGroup", ButtonHeight);
        panel.ButtonlayoutGroup = row;
        var face = Widgets.Panel(scene, row.Transform, "buy_btn", new Vector2(-ButtonWidth / 2f, 0f), new Vector2(ButtonWidth, ButtonHeight), Palette.Gold, 16f);
        face.RectTransform.AnchorMin = face.RectTransform.AnchorMax = new Vector2(0.5f, 0f);
        face.HighlightColor = new Color(255, 255, 255, 70);
        face.OutlineWidth = 3f;
        face.ShadowOffset = new Vector2(0f, 5f);
        panel.buybtnimg = face;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        panel.buy_btn = button;
        var plate = Widgets.Panel(scene, face.Transform, "CostPlate", new Vector2(50f, 6f), new Vector2(ButtonWidth - 58f, ButtonHeight - 12f), Color.White, 12f);
        plate.RaycastTarget = false;
        plate.OutlineColor = new Color(0, 0, 0, 40);
        plate.OutlineWidth = 2f;
        plate.ShadowColor = null;
        panel.costPlate = plate.GameObject;
        panel.gold_cost_txt = CardText(scene, plate.Transform, "gold_cost_txt", Vector2.Zero, Vector2.Zero, 24f, TextAnchor.MiddleCenter);
        panel.gold_cost_txt.RectTransform.Stretch();
        panel.GoldGemImg = MainScreen.Icon(scene, face.Transform, IconKind.Coin, Vector2.Zero, 36f);
        panel.GoldGemImg.RectTransform.AnchorMin = panel.GoldGemImg.RectTransform.AnchorMax = new Vector2(0.5f);
        panel.animatedUpgradeIcon = Marker(scene, face.Transform, "animatedUpgradeIcon", IconKind.ArrowUp, new Vector2(4f, 2f), 26f).GameObject;
        panel.countNotice = SkinBadge(scene, face.Transform);
        var ribbon = Ribbon(scene, row.Transform, "bonusRibbon", IconKind.Coin, CostRibbon, new Vector2(14f, -14f));
        (panel.bonusRibbon, panel.bonusRibbonTxt) = ribbon;
    }

    // The number of new skins, a red badge on the button's corner, deep enough for its white number to read.
    private static CountNotice SkinBadge(Scene scene, Transform face)
    {
        var disc = Widgets.Disc(scene, face, "countNotice", new Vector2(ButtonWidth - 4f, 2f), 28f, Palette.Darker(Palette.Negative, 0.15f));
        disc.RaycastTarget = false;
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 3f;
        var notice = disc.GameObject.AddComponent<CountNotice>();
        notice.countText = Widgets.Label(scene, disc.Transform, "countNoticeCount", Vector2.Zero, new Vector2(28f), 16f, "0");
        notice.countText.OutlineWidth = 0f;
        notice.Hide();
        return notice;
    }

    // A talent ribbon: a small coloured tag with an icon and one short text, hanging off its parent's right edge by
    // the given overhang.
    private static (GameObject Ribbon, Text Text) Ribbon(Scene scene, Transform parent, string name, IconKind icon, Color color, Vector2 overhang)
    {
        var tag = Widgets.Panel(scene, parent, name, overhang, new Vector2(84f, 22f), color, 11f);
        tag.RectTransform.AnchorMin = tag.RectTransform.AnchorMax = new Vector2(1f, 0f);
        tag.RectTransform.Pivot = new Vector2(1f, 0f);
        tag.RaycastTarget = false;
        tag.OutlineColor = Color.White;
        tag.OutlineWidth = 2f;
        tag.ShadowOffset = new Vector2(0f, 3f);
        MainScreen.Icon(scene, tag.Transform, icon, new Vector2(12f, 11f), 18f);
        var text = Widgets.Label(scene, tag.Transform, name + "Txt", new Vector2(22f, 0f), new Vector2(60f, 22f), 15f, "");
        text.OutlineWidth = 0f;
        text.WordWrap = false;
        tag.GameObject.SetActive(false);
        return (tag.GameObject, text);
    }

    private static IconGraphic Marker(Scene scene, Transform parent, string name, IconKind kind, Vector2 centre, float side)
    {
        var icon = MainScreen.Icon(scene, parent, kind, centre, side);
        icon.GameObject.Name = name;
        return icon;
    }

    // A section spans the card's width; the card stacks it at its height after each redraw.
    private static RectTransform Section(Scene scene, Transform card, string name, float height)
    {
        var section = Area(scene, card, name, Vector2.Zero, new Vector2(0f, height));
        section.AnchorMax = new Vector2(1f, 0f);
        return section;
    }

    // A bare rectangle that holds other widgets, placed by its top-left corner.
    private static RectTransform Area(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size)
    {
        var rect = RectTransform.Of(scene.CreateGameObject(name, parent));
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
        return rect;
    }

    // Spans the parent's width less the margins, keeping its own height.
    private static void Stretch(RectTransform rect, float left, float right)
    {
        rect.AnchorMin = new Vector2(0f, 0f);
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(left, rect.AnchoredPosition.Y);
        rect.SizeDelta = new Vector2(-left - right, rect.SizeDelta.Y);
    }

    private static Image Fill(Scene scene, Transform track, string name, Color color, float radius)
    {
        var fill = Widgets.Add<Image>(scene, track, name, Vector2.Zero, Vector2.Zero);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.Color = color;
        fill.CornerRadius = radius;
        fill.FillAmount = 0f;
        return fill;
    }

    private static Text CardText(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = Widgets.Add<Text>(scene, parent, name, topLeft, size);
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = CostInk;
        text.Alignment = alignment;
        text.WordWrap = false;
        return text;
    }
}
