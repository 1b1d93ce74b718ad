using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The statistics menu: a rounded panel over a dimmed backdrop, the statistics text, and the achievement and
// leaderboard buttons.
public static partial class MainScreen
{
    /// <summary>The statistics text's sizes are those of a small screen; the menu draws them this much larger.</summary>
    public const float StatsTextScale = 2.1f;

    /// <summary>
    /// The fixed positions below are measured inside this size: the text well ends at 100 + 1210 =
    /// 1310, the wide buttons run from 1350 to 1500, and 60 is left under them.
    /// </summary>
    private static readonly Vector2 StatsPanelSize = new(980f, 1560f);
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color TitleFace = new(58, 140, 226);

    /// <summary>Creates the statistics menu, hidden, over the screens built before it, with a backdrop that dims them.</summary>
    public static void BuildStatsMenu(Scene scene, Canvas canvas)
    {
        var ui = canvas.GameObject.GetComponent<UI>()!;
        var backdrop = scene.CreateGameObject("StatsMenu", canvas.Transform);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        var panel = Widgets.Panel(scene, backdrop.Transform, "StatsPanel", Vector2.Zero, StatsPanelSize, PanelFace, 48f);
        Centre(panel.RectTransform);
        // The title and the close button stand out above the panel by about 50 each way.
        panel.GameObject.AddComponent<ScaleToFit>().Extent = StatsPanelSize + new Vector2(100f, 110f);
        var title = Widgets.Panel(scene, panel.Transform, "StatsTitle", new Vector2(190f, -50f), new Vector2(600f, 120f), TitleFace, 60f);
        Widgets.Label(scene, title.Transform, "StatsTitleText", Vector2.Zero, title.RectTransform.SizeDelta, 58f, "STATISTICS");
        ui.statsMenuText = StatsText(scene, panel.Transform);
        ui.statsMenuObj = backdrop;
        StatsButtons(scene, panel.Transform);
        backdrop.SetActive(false);
    }

    private static Text StatsText(Scene scene, Transform panel)
    {
        var well = Widgets.Panel(scene, panel, "StatsWell", new Vector2(40f, 100f), new Vector2(900f, 1210f), Color.White, 30f);
        well.OutlineColor = Palette.Lighter(Palette.SkyTop);
        // Leaves equal margins in the 900 by 1210 well: 24 at each side and 20 above and below.
        var text = Widgets.Add<Text>(scene, well.Transform, "StatsText", new Vector2(24f, 20f), new Vector2(852f, 1170f));
        // 15 * 2.1 gives a font size of 31.5.
        text.FontSize = 15f * StatsTextScale;
        text.Color = Palette.Ink;
        return text;
    }

    // The statistics wake with the scene, after the screen is built: the buttons find them when pressed.
    private static void StatsButtons(Scene scene, Transform panel)
    {
        WideButton(scene, panel, "AchievementsBtn", new Vector2(40f, 1350f), IconKind.Star, "ACHIEVE", static () => StatsManager.instance.OpenAchievements());
        // The first button spans 40 to 480 and this one 500 to 940, leaving a gap of 20 and a
        // margin of 40 at both sides of the panel.
        WideButton(scene, panel, "LeaderboardsBtn", new Vector2(500f, 1350f), IconKind.Chart, "RANKS", static () => StatsManager.instance.OpenLeaderboards());
        var close = Widgets.Disc(scene, panel, "CloseBtn", new Vector2(StatsPanelSize.X - 20f, 20f), 110f, Palette.Negative);
        close.OutlineColor = Palette.Darker(Palette.Negative);
        close.OutlineWidth = 6f;
        Widgets.Label(scene, close.Transform, "CloseX", Vector2.Zero, new Vector2(110f), 64f, "X");
        var button = close.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(static () => StatsManager.instance.CloseMenu(false));
    }

    private static void WideButton(Scene scene, Transform panel, string name, Vector2 topLeft, IconKind icon, string caption, Action onClick)
    {
        var face = Widgets.Panel(scene, panel, name, topLeft, new Vector2(440f, 150f), Palette.Positive, 40f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        face.OutlineWidth = 6f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(onClick);
        // The icon is placed by its centre: 104 wide around 84, it spans 32 to 136, just clear of
        // the caption that starts at 140.
        Icon(scene, face.Transform, icon, new Vector2(84f, 75f), 104f);
        Widgets.Label(scene, face.Transform, name + "Caption", new Vector2(140f, 0f), new Vector2(280f, 150f), 52f, caption);
    }

    /// <summary>
    /// Moves anchors and pivot to the middle with no offset, so the rectangle stays centred
    /// whatever its parent's size; its own size is left alone.
    /// </summary>
    private static void Centre(RectTransform rect)
    {
        rect.AnchorMin = new Vector2(0.5f);
        rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
