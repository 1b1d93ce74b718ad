using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>
/// Builds the level screen under the currency counters: the level strip, the gold bar with the automatic-selection
/// toggle, the train's progress along the track, and the overlays the level manager shows and hides.
/// </summary>
public static partial class LevelScreen
{
    /// <summary>Where the level screen starts below the top of the canvas.</summary>
    public const float Top = 196f;

    private const float Width = Canvas.ReferenceWidth;
    private const float Height = 420f;
    private const float StripWidth = 1040f;

    // The strip's view holds whole buttons, so at rest none is cut at either edge.
    private static readonly float StripViewWidth = LvlMgrUI.ViewWidth;
    private static readonly float StripFaceWidth = StripViewWidth + 16f;
    private const float StripHeight = LvlBtnTemplate.CellHeight + 12f;
    private const float BarY = StripHeight + 14f;
    private const float BarHeight = 62f;
    private const float TrackY = BarY + BarHeight + 16f;

    private static readonly Color StripFace = new(20, 34, 64, 170);

    /// <summary>
    /// Creates the level screen on <paramref name="canvas"/> and hands its parts to the level managers under
    /// <paramref name="managers"/>. The scene is still being built, so the managers are found there rather than
    /// through their instances, which register only when the scene wakes.
    /// </summary>
    public static void Build(Scene scene, Transform canvas, Transform managers)
    {
        var root = Column(scene, canvas);
        var ui = Manager<LvlMgrUI>(managers);
        var autoSelect = Manager<LvlAutoSelectUI>(managers);
        BuildStrip(scene, root, ui);
        ui.goldProgressBar = BuildGoldBar(scene, root);
        autoSelect.toggle = BuildAutoToggle(scene, root, autoSelect);
        ui.TrainProgressBar = BuildTrackBar(scene, root);
        ui.levelInfo = BuildLevelInfo(scene, root);
        BuildOverlays(scene, root, ui);
    }

    private static T Manager<T>(Transform managers) where T : class =>
        managers.GameObject.GetComponentInChildren<T>()
        ?? throw new InvalidOperationException($"{nameof(Build)}: no {typeof(T).Name} under '{managers.GameObject.Name}'.");

    private static Transform Column(Scene scene, Transform canvas)
    {
        var go = scene.CreateGameObject("LevelScreen", canvas);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, Top);
        rect.SizeDelta = new Vector2(Width, Height);
        return go.Transform;
    }

    private static void BuildStrip(Scene scene, Transform root, LvlMgrUI ui)
    {
        var face = Widgets.Panel(scene, root, "LevelStrip", new Vector2((Width - StripFaceWidth) / 2f, 0f), new Vector2(StripFaceWidth, StripHeight), StripFace, 36f);
        face.OutlineColor = new Color(255, 255, 255, 160);
        ui.stripRoot = face.GameObject;
        var view = Widgets.Add<ScrollRect>(scene, face.Transform, "ScrollView", new Vector2(8f, 6f), new Vector2(StripViewWidth, LvlBtnTemplate.CellHeight));
        view.Horizontal = true;
        view.Vertical = false;
        view.SnapStep = LvlBtnTemplate.CellWidth + LvlBtnTemplate.Spacing;
        var content = Widgets.Add<RectTransform>(scene, view.Transform, "Content", Vector2.Zero, new Vector2(StripWidth, LvlBtnTemplate.CellHeight));
        view.Content = content;
        ui.scrollRect = view;
        ui.lvlBtnParent = content;
        var blocker = Widgets.Add<Image>(scene, face.Transform, "scrollviewBlocker", Vector2.Zero, new Vector2(StripFaceWidth, StripHeight));
        blocker.Color = new Color(0, 0, 0, 60);
        blocker.CornerRadius = 36f;
        blocker.GameObject.SetActive(false);
        ui.scrollviewBlocker = blocker.GameObject;
        ui.availableLevelIndicator = NextLevelMarker(scene, content.Transform);
        ui.bannerGroup = Banner(scene, content.Transform);
    }

    // The gold tag with a play sign that sits on the next level to play.
    private static GameObject NextLevelMarker(Scene scene, Transform parent)
    {
        var marker = Widgets.Disc(scene, parent, "availableLevelIndicator", Vector2.Zero, 46f, Palette.Gold);
        marker.OutlineColor = Color.White;
        marker.OutlineWidth = 4f;
        marker.RectTransform.Pivot = new Vector2(0.5f);
        Garage.MainScreen.Icon(scene, marker.Transform, IconKind.Play, new Vector2(23f), 26f);
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    private static LevelProgressUI Banner(Scene scene, Transform parent)
    {
        var plate = Widgets.Panel(scene, parent, "bannerGroup", Vector2.Zero, new Vector2(LvlBtnTemplate.CellWidth, 44f), new Color(132, 72, 200), 16f);
        var banner = plate.GameObject.AddComponent<LevelProgressUI>();
        banner.lvlTxt = Widgets.Label(scene, plate.Transform, "lvlTxt", new Vector2(0f, 0f), new Vector2(LvlBtnTemplate.CellWidth, 44f), 28f, "");
        banner.lvlTxt.WordWrap = false;
        banner.lvlProgressbar = TripBar(scene, plate.Transform);
        plate.GameObject.SetActive(false);
        return banner;
    }
}
