/*
 * Creates the help viewer's widgets and wires them to a Tutorial component, which does the paging,
 * showing and closing. Build makes the backdrop and the component, lets Page and Buttons fill the
 * panel, adds the help button and returns the component. The picture, text and page count are
 * stored on the Tutorial, whose ShowPage fills them on each opening and page turn. All the round
 * buttons, the help button included, come from Round.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// Builds the help viewer over the other screens: a grey-out over the whole screen, bars included, and the
/// instructor's panel with the page's picture, its text, the page count, the arrows and the close button; and the
/// round help button beside the counters. The viewer answers input even while a tutorial hand blocks the rest.
/// </summary>
public static class TutorialHelpScreen
{
    private static readonly Vector2 PanelSize = new(900f, 1100f);
    /// <summary>
    /// Alpha 170 of 255 covers the game by about two thirds.
    /// </summary>
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color TitleFace = Palette.Darker(new Color(58, 140, 226), 0.2f);
    private static readonly Color ArrowFace = Palette.Darker(new Color(58, 140, 226), 0.2f);
    private static readonly Color CloseFace = Palette.Darker(Palette.Negative, 0.15f);

    /// <summary>Creates the viewer, hidden, and its help button on <paramref name="canvas"/>.</summary>
    public static Tutorial Build(Scene scene, Transform canvas)
    {
        var backdrop = scene.CreateGameObject("TutorialViewer", canvas);
        RectTransform.Of(backdrop).Stretch();
        var grayout = backdrop.AddComponent<Image>();
        grayout.Color = Backdrop;
        // TutorialManager turns Interactable off on its input groups while a hand is shown;
        // ignoring parent groups keeps that from reaching the viewer. The help button lies outside
        // this backdrop, so it has no such exemption.
        backdrop.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        // The component sits on its own object, not on the backdrop, because Tutorial switches the
        // backdrop off through tutgameobj and must stay active itself to open it again.
        var viewer = scene.CreateGameObject("Tutorial", canvas).AddComponent<Tutorial>();
        viewer.tutgameobj = backdrop;
        viewer.grayout = grayout;
        var panel = Widgets.Panel(scene, backdrop.Transform, "instructor", Vector2.Zero, PanelSize, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        var rect = panel.RectTransform;
        // With anchors and pivot all at the middle, the zero offset below centres the panel on the
        // backdrop at any screen size.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        viewer.instructor = panel.GameObject;
        Page(scene, panel.Transform, viewer);
        Buttons(scene, panel.Transform, viewer);
        viewer.helpbtn = HelpButton(scene, canvas, viewer);
        return viewer;
    }

    private static void Page(Scene scene, Transform panel, Tutorial viewer)
    {
        // Centred at (900 - 560) / 2 = 170; the offset of -54 lets the banner stand 54 above the
        // panel's top edge, with the other 70 over it.
        var banner = Widgets.Panel(scene, panel, "HelpTitle", new Vector2((PanelSize.X - 560f) / 2f, -54f), new Vector2(560f, 124f), TitleFace, 62f);
        banner.OutlineWidth = 6f;
        Widgets.Label(scene, banner.Transform, "HelpTitleText", Vector2.Zero, banner.RectTransform.SizeDelta, 58f, "HOW TO PLAY").WordWrap = false;
        var well = Widgets.Disc(scene, panel, "PictureWell", new Vector2(PanelSize.X / 2f, 330f), 380f, Color.White);
        well.OutlineColor = Palette.Lighter(Palette.SkyTop);
        well.OutlineWidth = 6f;
        // Shares the well's centre, leaving a ring of (380 - 280) / 2 = 50 around the picture. The
        // Tap icon is only a start value; ShowPage sets the page's own.
        viewer.bodyimg = MainScreen.Icon(scene, panel, IconKind.Tap, new Vector2(PanelSize.X / 2f, 330f), 280f);
        var body = Widgets.Add<Text>(scene, panel, "bodytxt", new Vector2(60f, 560f), new Vector2(PanelSize.X - 120f, 260f));
        body.FontSize = 46f;
        body.Color = Palette.Ink;
        body.Alignment = TextAnchor.MiddleCenter;
        viewer.bodytxt = body;
        var count = Widgets.Label(scene, panel, "pg_counttxt", new Vector2(0f, 860f), new Vector2(PanelSize.X, 80f), 44f, "");
        count.Color = Palette.Ink;
        count.OutlineWidth = 0f;
        viewer.pg_counttxt = count;
    }

    private static void Buttons(Scene scene, Transform panel, Tutorial viewer)
    {
        // The arrows stay enabled on the first and last page, since PrevPage and NextPage clamp
        // the page number themselves.
        Round(scene, panel, "PrevBtn", new Vector2(150f, 900f), 150f, ArrowFace, "<", viewer.PrevPage);
        Round(scene, panel, "NextBtn", new Vector2(PanelSize.X - 150f, 900f), 150f, ArrowFace, ">", viewer.NextPage);
        Round(scene, panel, "CloseBtn", new Vector2(PanelSize.X - 20f, 20f), 110f, CloseFace, "X", viewer.HideTut);
    }

    // The help button sits at the right end of the counters' row, and with them under every menu and dialog.
    private static Button HelpButton(Scene scene, Transform canvas, Tutorial viewer)
    {
        var column = scene.CreateGameObject("HelpColumn", canvas);
        // Placed directly after the counters among the canvas's children: with TopBar at index 3
        // the column gets 4. TopBar must exist by now; otherwise the column stays last, after the
        // viewer's backdrop.
        if (canvas.Find("TopBar") is { } counters)
            column.Transform.SetSiblingIndex(counters.GetSiblingIndex() + 1);
        var rect = RectTransform.Of(column);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, 190f);
        // The 1010 is measured within the strip of reference width, which is anchored to the
        // middle, so the button keeps its place beside the counters on a wider canvas.
        return Round(scene, column.Transform, "helpbtn", new Vector2(1010f, 100f), 110f, ArrowFace, "?", viewer.ShowTut);
    }

    /// <summary>
    /// Takes the disc's centre, not its corner. The caption's font scales with the side: 150 gives
    /// 82.5 and 110 gives 60.5.
    /// </summary>
    private static Button Round(Scene scene, Transform parent, string name, Vector2 centre, float side, Color face, string caption, Action onClick)
    {
        var disc = Widgets.Disc(scene, parent, name, centre, side, face);
        disc.OutlineColor = Palette.Darker(face);
        disc.OutlineWidth = 6f;
        Widgets.Label(scene, disc.Transform, name + "Caption", Vector2.Zero, new Vector2(side), side * 0.55f, caption);
        var button = disc.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
