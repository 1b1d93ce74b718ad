using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

/// <summary>
/// Builds the talents' screens on the main screen's canvas: the auto-clicker switch under the level screen, the
/// talents' button on the bottom bar, and the talent menu, a rounded panel with a scrolling list of rows over a
/// dimmed backdrop that covers the bars and takes the touches meant for them.
/// </summary>
public static partial class TalentScreen
{
    private static readonly Vector2 PanelSize = new(980f, 1580f);
    private static readonly Vector2 ListSize = new(920f, 1420f);
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color ListFace = new(206, 222, 242);
    private static readonly Color TitleFace = Palette.Darker(new Color(58, 140, 226), 0.2f);

    /// <summary>Creates the auto-clicker switch, hidden, under the level screen (before the menus, which cover it).</summary>
    public static void BuildAutoClicker(Scene scene, Transform canvas)
    {
        var menu = Menu(scene);
        var column = scene.CreateGameObject("AutoClickerColumn", canvas);
        var rect = RectTransform.Of(column);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, LevelScreen.Top + 430f);
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, 90f);
        var clicker = column.AddComponent<AutoClickerUI>();
        var face = Widgets.Panel(scene, column.Transform, "lvlAutoToggle", new Vector2(Canvas.ReferenceWidth - 290f, 0f), new Vector2(260f, 86f), TalentMenuElement.WaitFace, 43f);
        face.OutlineColor = Color.White;
        face.OutlineWidth = 5f;
        var toggle = face.GameObject.AddComponent<Toggle>();
        MainScreen.Icon(scene, face.Transform, IconKind.Tap, new Vector2(46f, 43f), 70f);
        clicker.rateTxt = Widgets.Label(scene, face.Transform, "rateTxt", new Vector2(84f, 0f), new Vector2(166f, 50f), 30f, "AUTO TAP");
        clicker.rateTxt.WordWrap = false;
        clicker.stateTxt = Widgets.Label(scene, face.Transform, "stateTxt", new Vector2(84f, 44f), new Vector2(166f, 36f), 26f, "OFF");
        clicker.face = face;
        toggle.OnValueChanged.AddListener(clicker.onValChange);
        clicker.lvlAutoToggle = toggle;
        menu.autoClicker = clicker;
        face.GameObject.SetActive(false);
    }

    /// <summary>Creates the talents' button and the menu, hidden, over the screens built before it.</summary>
    public static void Build(Scene scene, Canvas canvas)
    {
        var menu = Menu(scene);
        var ui = canvas.GameObject.GetComponent<UI>()!;
        var button = MainScreen.MenuButton(scene, ui.menuBar!, "TalentsBtn", IconKind.Talent, "TALENTS", menu.OpenTalentMenu);
        ui.m_talents_btn = button;
        menu.countNotice = button.GameObject.GetComponentInChildren<CountNotice>();
        button.GameObject.SetActive(false);
        var backdrop = scene.CreateGameObject("TalentMenu", canvas.Transform);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        var panel = Panel(scene, backdrop.Transform);
        BuildList(scene, panel, menu);
        CloseButton(scene, panel, menu);
        menu.menuObj = backdrop;
        menu.rowBuilder = (content, owner) => Row(content.GameObject.Scene, content, owner);
        backdrop.SetActive(false);
    }

    // The menu component sits with the other menus; the screen is built while the scene is, before it wakes.
    private static TalentMenuUI Menu(Scene scene) =>
        scene.Find(nameof(TalentMenuUI))?.GetComponent<TalentMenuUI>() ?? throw new InvalidOperationException("The scene has no TalentMenuUI to build the talents' screens for.");

    private static Transform Panel(Scene scene, Transform backdrop)
    {
        var panel = Widgets.Panel(scene, backdrop, "TalentPanel", Vector2.Zero, PanelSize, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        var rect = panel.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        var title = Widgets.Panel(scene, panel.Transform, "TalentTitle", new Vector2((PanelSize.X - 600f) / 2f, -54f), new Vector2(600f, 124f), TitleFace, 62f);
        title.OutlineWidth = 6f;
        Widgets.Label(scene, title.Transform, "TalentTitleText", Vector2.Zero, title.RectTransform.SizeDelta, 58f, "TALENTS").WordWrap = false;
        return panel.Transform;
    }

    // The well holds the scroll view; the content grows with its rows and lays them out from the top.
    private static void BuildList(Scene scene, Transform panel, TalentMenuUI menu)
    {
        var well = Widgets.Panel(scene, panel, "TalentWell", new Vector2(30f, 110f), ListSize, ListFace, 30f);
        well.OutlineColor = Palette.Lighter(Palette.SkyTop);
        var view = Widgets.Add<ScrollRect>(scene, well.Transform, "TalentScroll", new Vector2(10f, 12f), ListSize - new Vector2(20f, 24f));
        view.Vertical = true;
        view.Horizontal = false;
        var content = Widgets.Add<RectTransform>(scene, view.Transform, "contentWindow", Vector2.Zero, new Vector2(ListSize.X - 20f, 0f));
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 16f;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.Content = content;
        menu.scrollView = view;
        menu.contentWindow = content.Transform;
    }

    private static void CloseButton(Scene scene, Transform panel, TalentMenuUI menu)
    {
        var close = Widgets.Disc(scene, panel, "CloseBtn", new Vector2(PanelSize.X - 20f, 20f), 110f, Palette.Darker(Palette.Negative, 0.15f));
        close.OutlineColor = Palette.Darker(Palette.Negative);
        close.OutlineWidth = 6f;
        Widgets.Label(scene, close.Transform, "CloseX", Vector2.Zero, new Vector2(110f), 64f, "X");
        var button = close.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(menu.CloseTalentMenu);
        menu.closeBtn = button;
    }
}
