using Hillrail.Engineers.Screens;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Builds the garage screen on the 1080x1920 portrait reference: the train's statistics under the counters, the row
/// of garage buttons above the menu bar with the shop button at its side, the switch and skin modes, and the details
/// pop-up the statistics open. Like the bars, its parts keep to a centred column 1080 wide.
/// </summary>
public static partial class GarageScreen
{
    /// <summary>The menu bar's height: the garage row stands on it.</summary>
    private const float MenuBarHeight = 250f;

    /// <summary>Creates the garage screen on the main screen's canvas; it hides itself when the scene starts.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        var root = scene.CreateGameObject("UIGarage", canvas);
        RectTransform.Of(root).Stretch();
        var garage = root.AddComponent<UIGarage>();
        root.AddComponent<SwitchCars>();
        root.AddComponent<Skins>();
        var stats = root.AddComponent<GarageStats>();
        BuildStats(scene, root.Transform, garage, stats);
        BuildRow(scene, root.Transform, garage);
        BuildShopButton(scene, garage);
        EngineersScreen.BuildEngineersMenu(scene, canvas);
        BuildDetails(scene, canvas);
        if (canvas.GameObject.GetComponent<UI>() is { } ui)
        {
            ui.m_garage = garage;
            ui.levelView = FindChild(canvas, "LevelScreen");
        }
    }

    // A strip 1080 wide, centred, its top (edge 0) or its bottom (edge 1) at offset from that edge of the canvas.
    private static Transform Column(Scene scene, Transform parent, string name, float edge, float offset, float height)
    {
        var go = scene.CreateGameObject(name, parent);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = new Vector2(0.5f, edge);
        rect.AnchorMax = new Vector2(0.5f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = new Vector2(0f, edge == 0f ? offset : -offset);
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, height);
        return go.Transform;
    }

    private static GameObject? FindChild(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Name == name)
                return child.GameObject;
        }
        return null;
    }
}
