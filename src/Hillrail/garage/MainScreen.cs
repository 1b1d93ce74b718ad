using Hillrail.Core;
using Hillrail.Core.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>Builds the main screen's canvas: the gold and gem counters across the top.</summary>
public static class MainScreen
{
    private static readonly Vector2 CounterSize = new(440f, 110f);

    /// <summary>Creates the canvas with its counters and the <see cref="UI"/> that fills them.</summary>
    public static Canvas Build(Scene scene)
    {
        var canvas = scene.CreateGameObject("UICanvas").AddComponent<Canvas>();
        var ui = canvas.GameObject.AddComponent<UI>();
        ui.playergold_txt = Counter(scene, canvas.Transform, "Gold", new Vector2(60f, 60f), Palette.Gold);
        ui.playergem_txt = Counter(scene, canvas.Transform, "Gems", new Vector2(580f, 60f), Palette.Gem);
        return canvas;
    }

    private static Text Counter(Scene scene, Transform parent, string name, Vector2 topLeft, Color icon)
    {
        var panel = Widgets.Panel(scene, parent, name + "Counter", topLeft, CounterSize, Palette.BarTrack, CounterSize.Y / 2f);
        panel.OutlineColor = Color.White;
        var disc = Widgets.Disc(scene, panel.Transform, name + "Icon", new Vector2(CounterSize.Y / 2f, CounterSize.Y / 2f), 90f, icon);
        disc.OutlineColor = Palette.Darker(icon);
        disc.OutlineWidth = 5f;
        var text = Widgets.Label(scene, panel.Transform, name + "Text", new Vector2(110f, 0f), new Vector2(300f, CounterSize.Y), 60f, "0");
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }
}
