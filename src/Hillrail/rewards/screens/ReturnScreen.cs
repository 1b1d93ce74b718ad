/*
 * Assembles two widget trees in code and hands their controlling components the parts they work
 * with at run time. The menu and offer builders each put a component on a holder that stays
 * switched on, fill in its references, connect the buttons to its methods and switch off only the
 * visible child. Small helpers make the menu's sections and return whatever the menu component
 * needs to keep. No state is held here beyond fixed sizes and colours, so each call to the entry
 * point builds another full set.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards.Screens;

/// <summary>
/// Builds the return menu, a rounded panel over a dimmed backdrop with the travel summary, the gold bar, the claim
/// button and the close button in the panel's top-right corner, and the advertisement offer on the main screen.
/// </summary>
public static class ReturnScreen
{
    /// <summary>
    /// Positions inside the panel are measured from its top-left corner with y growing downwards.
    /// The sections are stacked by hand: body 290 to 480, bar 520 to 590, gold row 610 to 730,
    /// claim button 780 to 930. Changing the height moves none of them.
    /// </summary>
    private static readonly Vector2 PanelSize = new(920f, 980f);
    private static readonly Vector2 BarSize = new(760f, 70f);
    /// <summary>
    /// Alpha 170 of 255 is about two thirds opaque, so the screen behind stays visible but dimmed.
    /// </summary>
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color TitleFace = new(58, 140, 226);
    private static readonly Color BarWell = new(60, 66, 84);

    /// <summary>Puts both on <paramref name="canvas"/>, hidden until a return shows them.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        BuildMenu(scene, canvas);
        BuildOffer(scene, canvas);
    }

    private static void BuildMenu(Scene scene, Transform canvas)
    {
        var holder = scene.CreateGameObject(nameof(UIOnreturnMenu), canvas);
        RectTransform.Of(holder).Stretch();
        var menu = holder.AddComponent<UIOnreturnMenu>();
        var backdrop = scene.CreateGameObject("ReturnBackdrop", holder.Transform);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        // The menu gets the backdrop, not its own holder, as the object to show and hide; the
        // panel and everything on it are the backdrop's descendants and follow it.
        menu.menuObj = backdrop;
        var panel = Widgets.Panel(scene, backdrop.Transform, "ReturnPanel", Vector2.Zero, PanelSize, PanelFace, 48f);
        Centre(panel.RectTransform);
        menu.panel = panel.GameObject;
        // The negative y lifts the title 50 pixels above the panel's top edge; 160 on either side
        // of its 600 width centres it in the 920.
        var title = Widgets.Panel(scene, panel.Transform, "ReturnTitle", new Vector2(160f, -50f), new Vector2(600f, 120f), TitleFace, 60f);
        Widgets.Label(scene, title.Transform, "ReturnTitleText", Vector2.Zero, title.RectTransform.SizeDelta, 56f, "WELCOME BACK");
        Icon(scene, panel.Transform, IconKind.Train, new Vector2(PanelSize.X / 2f, 200f), 140f);
        menu.bodyTxt = Body(scene, panel.Transform);
        menu.progressBar = Bar(scene, panel.Transform);
        // The call returns the row and fills the menu's gold text through the out argument, so
        // both references are set together.
        menu.goldLayoutGroup = GoldHolder(scene, panel.Transform, out menu.goldTxt);
        Claim(scene, panel.Transform, menu);
        Close(scene, panel.Transform, menu);
        // Switched off last, once the tree is complete. The holder stays on, so the menu component
        // is not disabled along with its picture.
        backdrop.SetActive(false);
    }

    private static Text Body(Scene scene, Transform panel)
    {
        var text = Widgets.Add<Text>(scene, panel, "ReturnBody", new Vector2(60f, 290f), new Vector2(PanelSize.X - 120f, 190f));
        text.FontSize = 46f;
        text.Color = Palette.Ink;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    /// <summary>
    /// Returns the gold fill rather than the dark well, because the fill amount is what shows
    /// progress. The well is centred, (920 - 760) / 2 = 80 from the left, and the fill covers it
    /// exactly.
    /// </summary>
    private static Image Bar(Scene scene, Transform panel)
    {
        var well = Widgets.Panel(scene, panel, "GoldBarWell", new Vector2((PanelSize.X - BarSize.X) / 2f, 520f), BarSize, BarWell, 35f);
        var fill = Widgets.Panel(scene, well.Transform, "GoldBar", Vector2.Zero, BarSize, Palette.Gold, 35f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // Starts empty; with a left origin, an amount of 0.5 would show the left 380 of the 760
        // pixels.
        fill.FillAmount = 0f;
        return fill;
    }

    private static GameObject GoldHolder(Scene scene, Transform panel, out Text? gold)
    {
        var holder = scene.CreateGameObject("GoldHolder", panel);
        var rect = RectTransform.Of(holder);
        // With anchors and pivot all at zero, the position below is a plain offset from the
        // panel's corner and the size delta is the row's actual size.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(0f, 610f);
        rect.SizeDelta = new Vector2(PanelSize.X, 120f);
        Icon(scene, holder.Transform, IconKind.Coin, new Vector2(PanelSize.X / 2f - 170f, 60f), 96f);
        gold = Widgets.Label(scene, holder.Transform, "ReturnGold", new Vector2(PanelSize.X / 2f - 110f, 0f), new Vector2(400f, 120f), 72f, "0");
        gold.Color = Palette.Gold;
        // Left alignment keeps the number's start fixed beside the coin, whose right edge is at
        // 290 + 48 = 338 while the text begins at 350; longer sums grow to the right.
        gold.Alignment = TextAnchor.MiddleLeft;
        return holder;
    }

    private static void Claim(Scene scene, Transform panel, UIOnreturnMenu menu)
    {
        var face = Widgets.Panel(scene, panel, "ClaimBtn", new Vector2((PanelSize.X - 440f) / 2f, 780f), new Vector2(440f, 150f), Palette.Positive, 40f);
        face.OutlineWidth = 6f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        // Bound to this menu instance, as is the close button's listener, so each button acts on
        // the menu it was built with.
        button.OnClick.AddListener(menu.OnClaim);
        Widgets.Label(scene, face.Transform, "ClaimCaption", Vector2.Zero, new Vector2(440f, 150f), 60f, "CLAIM");
    }

    private static void Close(Scene scene, Transform panel, UIOnreturnMenu menu)
    {
        var close = Widgets.Disc(scene, panel, "CloseBtn", new Vector2(PanelSize.X - 20f, 20f), 110f, Palette.Negative);
        close.OutlineColor = Palette.Darker(Palette.Negative);
        close.OutlineWidth = 6f;
        Widgets.Label(scene, close.Transform, "CloseX", Vector2.Zero, new Vector2(110f), 64f, "X");
        var button = close.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(menu.Close);
    }

    // The offer: a gold pill at the screen's left with a play mark and the offered gold.
    private static void BuildOffer(Scene scene, Transform canvas)
    {
        // The component sits on the holder and the visible pill is its child, so switching the
        // pill off leaves the component's own object on.
        var holder = Widgets.Add<UIOfflineBonus>(scene, canvas, nameof(UIOfflineBonus), new Vector2(30f, 520f), new Vector2(300f, 120f));
        var face = Widgets.Panel(scene, holder.Transform, "OfflineAdBtn", Vector2.Zero, new Vector2(300f, 120f), Palette.Gold, 60f);
        face.OutlineWidth = 6f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(holder.OnBtn_pressed);
        Widgets.Label(scene, face.Transform, "OfflineAdPlay", new Vector2(16f, 0f), new Vector2(80f, 120f), 54f, "\u25B6");
        // Left blank here and handed to the component, which holds the reference for the offered
        // sum.
        holder.bonusTxt = Widgets.Label(scene, face.Transform, "OfflineAdGold", new Vector2(90f, 0f), new Vector2(200f, 120f), 50f, "");
        holder.adBtn = face.GameObject;
        face.GameObject.SetActive(false);
    }

    /// <summary>
    /// Takes a centre and converts it to the corner the widget is placed by: the train's centre
    /// (460, 200) with side 140 gives (390, 130).
    /// </summary>
    private static void Icon(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side) =>
        Widgets.Add<IconGraphic>(scene, parent, kind + "Icon", centre - new Vector2(side / 2f), new Vector2(side)).Kind = kind;

    /// <summary>
    /// Equal anchors at the parent's middle keep the panel centred for any canvas size without
    /// stretching it; the pivot must be the middle too, or the panel's corner would land there
    /// instead.
    /// </summary>
    private static void Centre(RectTransform rect)
    {
        rect.AnchorMin = new Vector2(0.5f);
        rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
