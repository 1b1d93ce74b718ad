using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Builds the widgets of a garage card, in card units (the card is <see cref="Width"/> wide): a white rounded card
/// with an outline in the vehicle's colour; the level at the top; below it a car's gold per arrival or an engine's
/// engineer, statistics and upgrade bar; then the action button with its icon and its price on a white plate. Talent
/// ribbons hang off the card's right edge; the done marker sits on its corner.
/// </summary>
public static class CartPanelView
{
    public const float Width = 200f;
    public const float Padding = 6f;
    public const float Gap = 6f;

    /// <summary>The height of the upgrade bar's row at the bottom of the engine section.</summary>
    public const float BarRow = 32f;

    /// <summary>Icon offsets on the button are shares of this length, from the button's middle.</summary>
    public const float ButtonHalfWidth = 81f;

    /// <summary>The ink of the card's own texts: dark on the white card.</summary>
    public static readonly Color CostInk = Palette.Ink;

    /// <summary>The engineer button without an engineer.</summary>
    public static readonly Color EmptySeat = new(196, 204, 216);

    /// <summary>The middle of the button's face.</summary>
    public static readonly Vector2 ButtonCentre = new(ButtonWidth / 2f, ButtonHeight / 2f);

    private const float HeaderHeight = 32f;
    private const float CarHeight = 64f;
    private const float ButtonWidth = 184f;
    private const float ButtonHeight = 46f;
    private const float SeatSide = 52f;
    private const float StatsLeft = 66f;

    private static readonly Color Face = Color.White;
    private static readonly Color Caption = new(80, 88, 102);
    private static readonly Color BarTrack = new(222, 230, 240);
    private static readonly Color CostRibbon = new(40, 130, 60);
    private static readonly Color TimeRibbon = new(36, 96, 170);

    /// <summary>Creates the card's widgets under the card's object and hands them to <paramref name="panel"/>.</summary>
    public static void Build(Scene scene, CartPanel panel)
    {
        var card = Widgets.Panel(scene, panel.Transform, "Card", Vector2.Zero, new Vector2(Width, 120f), Face, 18f);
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
        panel.engineCompleteIndicator = Marker(scene, card.Transform, "engineCompleteIndicator", IconKind.Check, new Vector2(Width - 6f, 4f), 34f);
        panel.engineCompleteIndicator.SetActive(false);
    }

    private static void Header(Scene scene, Transform card, CartPanel panel)
    {
        var row = Section(scene, card, "levellayoutGroup", HeaderHeight);
        panel.levellayoutGroup = row;
        panel.lvl_txt = CardText(scene, row.Transform, "lvl_txt", Vector2.Zero, new Vector2(Width, HeaderHeight), 22f, TextAnchor.MiddleCenter);
        panel.skinEquippedIcon = Marker(scene, row.Transform, "skinEquippedIcon", IconKind.Spray, new Vector2(20f, HeaderHeight / 2f), 24f);
        panel.skinEquippedIcon.SetActive(false);
    }

    private static void CarSection(Scene scene, Transform card, CartPanel panel)
    {
        var section = Section(scene, card, "Cart_Panel", CarHeight);
        panel.Cart_Panel = section.GameObject;
        var caption = CardText(scene, section.Transform, "GoldCaption", Vector2.Zero, new Vector2(Width, 16f), 12f, TextAnchor.MiddleCenter);
        caption.Color = Caption;
        caption.SetText("GOLD PER ARRIVAL");
        var gold = Area(scene, section.Transform, "goldlayoutgroup", new Vector2(0f, 16f), new Vector2(Width, CarHeight - 16f));
        panel.goldlayoutgroup = gold;
        MainScreen.Icon(scene, gold.Transform, IconKind.Coin, new Vector2(46f, 24f), 36f);
        panel.gold_txt = CardText(scene, gold.Transform, "gold_txt", new Vector2(70f, 0f), new Vector2(Width - 74f, CarHeight - 16f), 26f, TextAnchor.MiddleLeft);
        section.GameObject.SetActive(false);
    }

    private static void EngineSection(Scene scene, Transform card, CartPanel panel)
    {
        var section = Section(scene, card, "EnginePanel", panel.panelSize.Y);
        panel.EnginePanel = section.GameObject;
        panel.statLayout = section;
        Seat(scene, section.Transform, panel);
        panel.statRows =
        [
            StatRow(scene, section.Transform, "CartsRow", IconKind.Train, out panel.MaxCartTxt),
            StatRow(scene, section.Transform, "TapRow", IconKind.Tap, out panel.TapSpeedTxt),
            StatRow(scene, section.Transform, "PassiveRow", IconKind.Gauge, out panel.PassiveSpeedTxt),
        ];
        UpgradeBar(scene, section.Transform, panel);
        section.GameObject.SetActive(false);
    }

    // The engineer button on the left of the engine section, with the engineer's level and experience under it.
    private static void Seat(Scene scene, Transform section, CartPanel panel)
    {
        var seat = Widgets.Disc(scene, section, "SkillImg", new Vector2(8f + SeatSide / 2f, 4f + SeatSide / 2f), SeatSide, Palette.Gold);
        seat.OutlineColor = Palette.Ink;
        seat.OutlineWidth = 3f;
        seat.GameObject.AddComponent<Button>().OnClick.AddListener(panel.SkillBtnPressed);
        panel.SkillImg = seat;
        panel.SkillIcon = MainScreen.Icon(scene, seat.Transform, IconKind.EngineerHead, new Vector2(SeatSide / 2f), SeatSide - 8f);
        var empty = CardText(scene, seat.Transform, "noEngineer", Vector2.Zero, new Vector2(SeatSide), 34f, TextAnchor.MiddleCenter);
        empty.SetText("+");
        empty.Color = Color.White;
        empty.OutlineColor = Palette.Ink;
        empty.OutlineWidth = 3f;
        panel.noEngineerMark = empty.GameObject;
        panel.upgradeIcon = Marker(scene, seat.Transform, "upgradeIcon", IconKind.ArrowUp, new Vector2(SeatSide - 2f, 2f), 24f);
        panel.egrNotice = Notice(scene, seat.Transform);
        var group = Area(scene, section, "engrXPGroup", new Vector2(2f, 62f), new Vector2(60f, 54f));
        panel.engrXPGroup = group.GameObject;
        panel.engrLvlTxt = CardText(scene, group.Transform, "engrLvlTxt", Vector2.Zero, new Vector2(60f, 18f), 14f, TextAnchor.MiddleCenter);
        var track = Widgets.Panel(scene, group.Transform, "engrXPtrack", new Vector2(6f, 20f), new Vector2(48f, 11f), BarTrack, 5f);
        track.RaycastTarget = false;
        track.OutlineWidth = 2f;
        track.ShadowColor = null;
        panel.engrXPbar = Fill(scene, track.Transform, "engrXPbar", Palette.GemLight, 5f);
        panel.engrXPtxt = CardText(scene, group.Transform, "engrXPtxt", new Vector2(0f, 33f), new Vector2(60f, 18f), 13f, TextAnchor.MiddleCenter);
    }

    // A red "!" badge on the engineer button: an engineer is free to drive this engine.
    private static GameObject Notice(Scene scene, Transform seat)
    {
        var badge = Widgets.Disc(scene, seat, "egrNotice", new Vector2(2f, 2f), 22f, Palette.Negative);
        badge.RaycastTarget = false;
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 2f;
        var mark = Widgets.Label(scene, badge.Transform, "egrNoticeMark", Vector2.Zero, new Vector2(22f), 16f, "!");
        mark.OutlineWidth = 0f;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    // One statistic: its icon and its text, both centred on the row's height, which the card sets after each redraw.
    private static RectTransform StatRow(Scene scene, Transform section, string name, IconKind icon, out Text? text)
    {
        var row = Area(scene, section, name, new Vector2(StatsLeft, 0f), new Vector2(Width - StatsLeft, 40f));
        var picture = MainScreen.Icon(scene, row.Transform, icon, new Vector2(14f, 0f), 26f).RectTransform;
        picture.AnchorMin = picture.AnchorMax = new Vector2(0f, 0.5f);
        var label = CardText(scene, row.Transform, name + "Txt", new Vector2(32f, 0f), new Vector2(Width - StatsLeft - 34f, 0f), 16f, TextAnchor.MiddleLeft);
        label.RectTransform.AnchorMax = new Vector2(0f, 1f);
        text = label;
        return row;
    }

    // The upgrade's bar: a light track, the fill, and the time over both, outlined so yellow and white read on either.
    private static void UpgradeBar(Scene scene, Transform section, CartPanel panel)
    {
        var top = panel.panelSize.Y - BarRow + 4f;
        var track = Widgets.Panel(scene, section, "UpgradeBar", new Vector2(8f, top), new Vector2(Width - 16f, 24f), BarTrack, 12f);
        track.RaycastTarget = false;
        track.OutlineWidth = 3f;
        track.ShadowColor = null;
        panel.UpgradeBar = track.GameObject;
        panel.UpgradeBarImg = Fill(scene, track.Transform, "UpgradeBarImg", Palette.Positive, 12f);
        var time = CardText(scene, track.Transform, "UpgradeTimeTxt", Vector2.Zero, new Vector2(Width - 16f, 24f), 16f, TextAnchor.MiddleCenter);
        time.Color = Color.White;
        time.OutlineColor = Palette.Ink;
        time.OutlineWidth = 3f;
        panel.UpgradeTimeTxt = time;
        (panel.timeBonusRibbon, panel.timeBonusRibbonTxt) = Ribbon(scene, section, "timeBonusRibbon", IconKind.Clock, TimeRibbon, new Vector2(Width - 64f, top - 24f));
        track.GameObject.SetActive(false);
    }

    private static void ButtonRow(Scene scene, Transform card, CartPanel panel)
    {
        var row = Section(scene, card, "ButtonlayoutGroup", ButtonHeight);
        panel.ButtonlayoutGroup = row;
        var face = Widgets.Panel(scene, row.Transform, "buy_btn", new Vector2((Width - ButtonWidth) / 2f, 0f), new Vector2(ButtonWidth, ButtonHeight), Palette.Gold, 16f);
        face.HighlightColor = new Color(255, 255, 255, 70);
        face.OutlineWidth = 3f;
        face.ShadowOffset = new Vector2(0f, 5f);
        panel.buybtnimg = face;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        panel.buy_btn = button;
        var plate = Widgets.Panel(scene, face.Transform, "CostPlate", new Vector2(46f, 6f), new Vector2(ButtonWidth - 54f, ButtonHeight - 12f), Color.White, 12f);
        plate.RaycastTarget = false;
        plate.OutlineColor = new Color(0, 0, 0, 40);
        plate.OutlineWidth = 2f;
        plate.ShadowColor = null;
        panel.costPlate = plate.GameObject;
        panel.gold_cost_txt = CardText(scene, plate.Transform, "gold_cost_txt", Vector2.Zero, plate.RectTransform.SizeDelta, 22f, TextAnchor.MiddleCenter);
        panel.GoldGemImg = MainScreen.Icon(scene, face.Transform, IconKind.Coin, ButtonCentre, 34f);
        panel.animatedUpgradeIcon = Marker(scene, face.Transform, "animatedUpgradeIcon", IconKind.ArrowUp, new Vector2(0f, 2f), 28f);
        panel.countNotice = SkinBadge(scene, face.Transform);
        (panel.bonusRibbon, panel.bonusRibbonTxt) = Ribbon(scene, row.Transform, "bonusRibbon", IconKind.Coin, CostRibbon, new Vector2(Width - 64f, -16f));
    }

    // The number of new skins, a red badge on the button's corner.
    private static CountNotice SkinBadge(Scene scene, Transform face)
    {
        var disc = Widgets.Disc(scene, face, "countNotice", new Vector2(ButtonWidth - 4f, 2f), 28f, Palette.Negative);
        disc.RaycastTarget = false;
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 3f;
        var notice = disc.GameObject.AddComponent<CountNotice>();
        notice.countText = Widgets.Label(scene, disc.Transform, "countNoticeCount", Vector2.Zero, new Vector2(28f), 15f, "0");
        notice.countText.OutlineWidth = 0f;
        notice.Hide();
        return notice;
    }

    // A talent ribbon: a small coloured tag with an icon and one short text, hanging off the card's right edge.
    private static (GameObject Ribbon, Text Text) Ribbon(Scene scene, Transform parent, string name, IconKind icon, Color color, Vector2 topLeft)
    {
        var tag = Widgets.Panel(scene, parent, name, topLeft, new Vector2(80f, 22f), color, 11f);
        tag.RaycastTarget = false;
        tag.OutlineColor = Color.White;
        tag.OutlineWidth = 2f;
        tag.ShadowOffset = new Vector2(0f, 3f);
        MainScreen.Icon(scene, tag.Transform, icon, new Vector2(12f, 11f), 18f);
        var text = Widgets.Label(scene, tag.Transform, name + "Txt", new Vector2(20f, 0f), new Vector2(58f, 22f), 13f, "");
        text.OutlineWidth = 0f;
        text.WordWrap = false;
        tag.GameObject.SetActive(false);
        return (tag.GameObject, text);
    }

    private static GameObject Marker(Scene scene, Transform parent, string name, IconKind kind, Vector2 centre, float side)
    {
        var icon = MainScreen.Icon(scene, parent, kind, centre, side);
        icon.GameObject.Name = name;
        return icon.GameObject;
    }

    private static RectTransform Section(Scene scene, Transform card, string name, float height) =>
        Area(scene, card, name, Vector2.Zero, new Vector2(Width, height));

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
