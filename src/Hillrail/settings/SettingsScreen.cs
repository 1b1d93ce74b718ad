/*
 * Builds the settings window in code and ties its controls to one SettingsMenu component. Build
 * creates that component on the backdrop before any control, because the helpers it then calls
 * both register the menu's methods as click handlers and store what they create in its fields.
 * GeneralPage, VideoPage and SoundPage fill the transforms that Page hands them, and their results
 * go into the menu as well. The class keeps no changing state of its own: its static fields hold
 * only sizes, colours and tab names.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Settings;

/// <summary>
/// Builds the settings screen on the main screen's canvas, over the screens built before it: a dimmed backdrop taking
/// every touch, a rounded panel with its title, the three tabs and their selector, the page area, the Exit and Credits
/// buttons and the version; and the settings button on the bottom bar.
/// </summary>
public static partial class SettingsScreen
{
    /// <summary>The settings button's name on the bottom bar.</summary>
    public const string ButtonName = "SettingsBtn";

    /// <summary>
    /// The fixed offsets below are worked out for this size. Down the panel come the tab strip (96
    /// to 212), the pages (230 to 1130), the buttons (1170 to 1300) and the version (1330 to 1390),
    /// so a new height means moving them by hand.
    /// </summary>
    private static readonly Vector2 PanelSize = new(960f, 1420f);
    private static readonly Vector2 PageSize = new(900f, 900f);
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color TitleFace = Palette.Darker(new Color(58, 140, 226), 0.2f);
    private static readonly Color TabFace = Palette.Darker(new Color(58, 140, 226), 0.4f);
    private static readonly Color ExitFace = Palette.Darker(Palette.Negative, 0.15f);
    private static readonly Color CreditsFace = Palette.Darker(Palette.Gem, 0.1f);

    /// <summary>
    /// The order is shared: index 0, 1 or 2 must mean the same tab here, in the presses array of
    /// Tabs, in menu.TabTxt and in the Page calls of Build.
    /// </summary>
    private static readonly string[] TabNames = ["GENERAL", "VIDEO", "SOUND"];

    /// <summary>Creates the screen, hidden, and adds its button to the main screen's bottom bar.</summary>
    public static SettingsMenu Build(Scene scene, Canvas canvas)
    {
        // The canvas must already carry its UI component, since the next line reads it without a
        // null check.
        var ui = canvas.GameObject.GetComponent<UI>()!;
        // Without a menu bar the screen is still built, only without a button to open it.
        if (ui.menuBar is { } bar)
            MainScreen.MenuButton(scene, bar, ButtonName, IconKind.Gear, "SETTINGS", ui.OpenSettingsMenu);
        var backdrop = scene.CreateGameObject("SettingsMenu", canvas.Transform);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        var menu = backdrop.AddComponent<SettingsMenu>();
        var panel = Widgets.Panel(scene, backdrop.Transform, "SettingsPanel", Vector2.Zero, PanelSize, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        // Replaces the zero position given at creation, so the panel stays in the middle of the
        // backdrop whatever the canvas size.
        Centre(panel.RectTransform);
        menu.menuObj = panel.GameObject;
        Title(scene, panel.Transform);
        Tabs(scene, panel.Transform, menu);
        var area = Widgets.Add<RectTransform>(scene, panel.Transform, "Pages", new Vector2(30f, 230f), PageSize);
        // A view that never scrolls: it only clips the pages as they slide in and out.
        var clip = area.GameObject.AddComponent<ScrollRect>();
        clip.Horizontal = false;
        clip.Vertical = false;
        // Page runs before GeneralPage, so the page is already in menu.pages when its content is
        // built.
        menu.general = GeneralPage(scene, Page(scene, area.Transform, menu, 0));
        menu.video = VideoPage(scene, Page(scene, area.Transform, menu, 1));
        menu.sound = SoundPage(scene, Page(scene, area.Transform, menu, 2));
        BottomButtons(scene, panel.Transform, menu);
        CloseButton(scene, panel.Transform, menu);
        return menu;
    }

    private static void Title(Scene scene, Transform panel)
    {
        // Centred across the panel: (960 - 600) / 2 = 180. With a top of -54, the banner rises 54
        // units above the panel's edge and ends at 70, clear of the tab strip at 96.
        var banner = Widgets.Panel(scene, panel, "SettingsTitle", new Vector2((PanelSize.X - 600f) / 2f, -54f), new Vector2(600f, 124f), TitleFace, 62f);
        banner.OutlineWidth = 6f;
        Widgets.Label(scene, banner.Transform, "SettingsTitleText", Vector2.Zero, banner.RectTransform.SizeDelta, 58f, "SETTINGS").WordWrap = false;
    }

    // Three tab buttons on a dark strip; the selector bar under the chosen one.
    private static void Tabs(Scene scene, Transform panel, SettingsMenu menu)
    {
        var strip = Widgets.Panel(scene, panel, "TabStrip", new Vector2(30f, 96f), new Vector2(PanelSize.X - 60f, 116f), TabFace, 36f);
        Action[] presses = [menu.BTNGeneralTab, menu.BTNVideoTab, menu.BTNSoundTab];
        // A third of the strip: (960 - 60) / 3 = 300 units per tab, which makes the selector bar
        // 240 wide.
        var width = (PanelSize.X - 60f) / 3f;
        menu.tabSelector = Widgets.Panel(scene, strip.Transform, "tabSelector", new Vector2(0f, 92f), new Vector2(width - 60f, 12f), Palette.Gold, 6f).RectTransform;
        // With the pivot halfway across, the bar's x means its middle, the same measure the tab
        // labels use.
        menu.tabSelector.Pivot = new Vector2(0.5f, 0f);
        for (var i = 0; i < presses.Length; i++)
        {
            var tab = Widgets.Add<Button>(scene, strip.Transform, TabNames[i] + "Tab", new Vector2(i * width, 0f), new Vector2(width, 116f));
            tab.PressedScale = 0.95f;
            tab.OnClick.AddListener(presses[i]);
            tab.GameObject.AddComponent<Image>().Color = Color.Transparent;
            var label = Widgets.Label(scene, tab.Transform, "TabTxt", Vector2.Zero, new Vector2(width, 100f), 46f, TabNames[i]);
            label.WordWrap = false;
            menu.TabTxt[i] = label;
            var rect = RectTransform.Of(label.GameObject);
            rect.Pivot = new Vector2(0.5f, 0f);
            // The middle of tab i in the strip's own coordinates: 150, 450 and 750.
            rect.AnchoredPosition = new Vector2(i * width + width / 2f, 0f);
            // The label moves from its tab to the strip, so the tab's pressed scale does not
            // shrink it. Passing false keeps the position just set as a local one; true would
            // recompute it to hold the label's old place.
            label.Transform.SetParent(strip.Transform, worldPositionStays: false);
        }
    }

    private static Transform Page(Scene scene, Transform area, SettingsMenu menu, int index)
    {
        // Each page starts at the same spot and fills the area, so the pages lie on top of one
        // another until something moves them.
        var page = Widgets.Add<RectTransform>(scene, area, TabNames[index] + "Page", Vector2.Zero, PageSize);
        menu.pages[index] = page;
        return page.Transform;
    }

    private static void BottomButtons(Scene scene, Transform panel, SettingsMenu menu)
    {
        // The three buttons are 260 wide with gaps of 30, spanning 60 to 900 and leaving 60 units
        // free on either side.
        FaceButton(scene, panel, "ExitBtn", new Vector2(60f, 1170f), new Vector2(260f, 130f), ExitFace, "EXIT", menu.BTNExitGame);
        FaceButton(scene, panel, "CreditsBtn", new Vector2(350f, 1170f), new Vector2(260f, 130f), CreditsFace, "CREDITS", menu.BTNCredits);
        FaceButton(scene, panel, "BTNResetGame", new Vector2(640f, 1170f), new Vector2(260f, 130f), Palette.Darker(ExitFace, 0.3f), "RESET", menu.BTNResetGame);
        // Created blank and handed to the menu, since no version text is known here.
        var version = Widgets.Label(scene, panel, "versionText", new Vector2(0f, 1330f), new Vector2(PanelSize.X, 60f), 34f, "");
        version.Color = Palette.Ink;
        version.OutlineWidth = 0f;
        menu.versionText = version;
    }

    private static void CloseButton(Scene scene, Transform panel, SettingsMenu menu)
    {
        var disc = Widgets.Disc(scene, panel, "CloseBtn", new Vector2(PanelSize.X - 20f, 20f), 110f, ExitFace);
        disc.OutlineColor = Palette.Darker(Palette.Negative);
        disc.OutlineWidth = 6f;
        Widgets.Label(scene, disc.Transform, "CloseX", Vector2.Zero, new Vector2(110f), 64f, "X");
        var button = disc.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(menu.CloseSettingsMenu);
    }

    // A rounded button with a white caption.
    private static Button FaceButton(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, Color face, string caption, Action onClick)
    {
        var image = Widgets.Panel(scene, parent, name, topLeft, size, face, 40f);
        image.OutlineWidth = 6f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(onClick);
        // The caption's box is as large as the face, so it follows whatever size the caller
        // passes.
        Widgets.Label(scene, image.Transform, name + "Caption", Vector2.Zero, size, 46f, caption).WordWrap = false;
        return button;
    }

    private static void Centre(RectTransform rect)
    {
        // Anchors and pivot must all sit at one half for a zero offset to mean centre on centre;
        // with any other pivot the panel would hang off to one side.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
