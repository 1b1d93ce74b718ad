using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Builds the main screen's canvas on the 1080x1920 portrait reference: the gold and gem counters across the top and
/// the menu buttons along the bottom; the statistics menu comes once the other screens stand, so it covers them all.
/// The bars keep to a centred column 1080 wide, pinned to the top and bottom edges of any window shape.
/// </summary>
public static partial class MainScreen
{
    private const float TopBarHeight = 190f;
    private const float BottomBarHeight = 250f;
    private const float CounterHeight = 112f;
    private const float CounterFont = 64f;

    private static readonly Color CounterFace = new(20, 34, 64, 190);

    /// <summary>Creates the canvas with its bars and the <see cref="UI"/> that runs them.</summary>
    public static Canvas Build(Scene scene)
    {
        var canvas = scene.CreateGameObject("UICanvas").AddComponent<Canvas>();
        var ui = canvas.GameObject.AddComponent<UI>();
        BuildTopBar(scene, canvas.Transform, ui);
        var bar = BuildBottomBar(scene, canvas.Transform);
        ui.menuBar = bar;
        BuildMenuButtons(scene, bar, ui);
        return canvas;
    }

    /// <summary>
    /// Adds a menu button to the bottom bar: a rounded icon button with its caption and a hidden badge. Menus add
    /// their own button once they exist; the bar centres whatever buttons it holds.
    /// </summary>
    public static Button MenuButton(Scene scene, Transform bar, string name, IconKind icon, string caption, Action onClick)
    {
        var face = Widgets.Panel(scene, bar, name, Vector2.Zero, new Vector2(ButtonSide), ButtonFace, 44f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        face.OutlineWidth = 6f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(onClick);
        Icon(scene, face.Transform, icon, new Vector2(ButtonSide / 2f, 72f), 100f);
        var label = Widgets.Label(scene, face.Transform, name + "Caption", new Vector2(0f, 124f), new Vector2(ButtonSide, 44f), 30f, caption);
        label.WordWrap = false;
        Badge(scene, face.Transform, name + "Notice");
        return button;
    }

    /// <summary>A game-drawn icon of <paramref name="side"/> centred on <paramref name="centre"/>.</summary>
    public static IconGraphic Icon(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side)
    {
        var icon = Widgets.Add<IconGraphic>(scene, parent, kind + "Icon", centre - new Vector2(side / 2f), new Vector2(side));
        icon.Kind = kind;
        icon.RectTransform.Pivot = new Vector2(0.5f);
        icon.RectTransform.AnchoredPosition = centre;
        return icon;
    }

    private static void BuildTopBar(Scene scene, Transform canvas, UI ui)
    {
        var bar = Column(scene, canvas, "TopBar", 0f, TopBarHeight);
        var (gold, coin) = Counter(scene, bar, "Gold", new Vector2(30f, 44f), 500f, IconKind.Coin);
        ui.playergold_txt = gold;
        ui.coinAnimator = coin.Transform;
        var (gems, _) = Counter(scene, bar, "Gems", new Vector2(580f, 44f), 340f, IconKind.Gem);
        ui.playergem_txt = gems;
        ui.GemsGroup = gems.Transform.Parent!.GameObject;
    }

    private static (Text Text, IconGraphic Icon) Counter(Scene scene, Transform parent, string name, Vector2 topLeft, float width, IconKind kind)
    {
        var panel = Widgets.Panel(scene, parent, name + "Counter", topLeft + new Vector2(44f, 0f), new Vector2(width - 44f, CounterHeight), CounterFace, CounterHeight / 2f);
        panel.OutlineColor = new Color(255, 255, 255, 210);
        panel.OutlineWidth = 5f;
        var icon = Icon(scene, panel.Transform, kind, new Vector2(4f, CounterHeight / 2f), 136f);
        var text = Widgets.Label(scene, panel.Transform, name + "Text", new Vector2(84f, 0f), new Vector2(width - 150f, CounterHeight), CounterFont, "0");
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = false;
        text.OutlineWidth = 6f;
        return (text, icon);
    }

    private static Transform BuildBottomBar(Scene scene, Transform canvas)
    {
        var bar = Column(scene, canvas, "MenuBar", 1f, BottomBarHeight);
        bar.GameObject.AddComponent<MenuBarLayout>().ButtonSide = ButtonSide;
        return bar;
    }

    // A strip 1080 wide, centred, pinned to the top (edge 0) or the bottom (edge 1) of the canvas.
    private static Transform Column(Scene scene, Transform canvas, string name, float edge, float height)
    {
        var go = scene.CreateGameObject(name, canvas);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = new Vector2(0.5f, edge);
        rect.AnchorMax = new Vector2(0.5f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, height);
        return go.Transform;
    }
}
