/*
 * Lays out a centred strip of five pressable chips and hands their value labels to the garage
 * screen. BuildStats makes the strip with Column, then calls Chip once per caption; the loop index
 * is the statistic's id and picks the caption, the icon and the explanation opened on a press. The
 * value labels start empty, and the UIGarage fields keep them for later writing.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The train's statistics under the counters: five light chips, each a picture, a caption and its value; pressing a
// chip explains it.
public static partial class GarageScreen
{
    private const float StatsTop = 200f;
    private const float ChipWidth = 200f;
    private const float ChipHeight = 136f;
    private const float ChipSpacing = 10f;

    private static readonly Color ChipFace = new(255, 255, 255, 240);
    private static readonly Color ChipEdge = new(170, 190, 220);

    /// <summary>
    /// The order is the id: it must match GarageStats' iconList, Titles and Texts, and the five
    /// fields filled in BuildStats. A sixth caption alone would make Chip index past iconList.
    /// </summary>
    private static readonly string[] StatCaptions = ["ENGINES", "CARS", "TAP", "IDLE", "OFFLINE"];

    private static void BuildStats(Scene scene, Transform root, UIGarage garage, GarageStats stats)
    {
        var strip = Column(scene, root, "GarageStatsPanel", 0f, StatsTop, ChipHeight);
        garage.statsPanel = strip.GameObject;
        // Centres the row: (1080 - 5 * 200 - 4 * 10) / 2 = 20, so chips start at 20, 230, 440, 650
        // and 860, and the last ends at 1060.
        var left = (Canvas.ReferenceWidth - StatCaptions.Length * ChipWidth - (StatCaptions.Length - 1) * ChipSpacing) / 2f;
        var values = new Text[StatCaptions.Length];
        for (var id = 0; id < StatCaptions.Length; id++)
            values[id] = Chip(scene, strip, stats, id, new Vector2(left + id * (ChipWidth + ChipSpacing), 0f));
        (garage.txt_engine_count, garage.txt_cart_count, garage.txt_tap_speed, garage.txt_passive_speed, garage.txt_passive_gold) =
            (values[0], values[1], values[2], values[3], values[4]);
    }

    private static Text Chip(Scene scene, Transform strip, GarageStats stats, int id, Vector2 topLeft)
    {
        var face = Widgets.Panel(scene, strip, "Stat" + id, topLeft, new Vector2(ChipWidth, ChipHeight), ChipFace, 30f);
        face.OutlineColor = ChipEdge;
        face.OutlineWidth = 4f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.94f;
        // The lambda captures this call's own id; written inside the for loop, it would share the
        // loop variable and pass 5 on each press.
        button.OnClick.AddListener(() => stats.showStatDetails(id));
        MainScreen.Icon(scene, face.Transform, stats.iconList[id], new Vector2(40f, 38f), 56f);
        var caption = DarkLabel(scene, face.Transform, "Caption", new Vector2(72f, 14f), new Vector2(ChipWidth - 80f, 48f), 26f, StatCaptions[id]);
        caption.Alignment = TextAnchor.MiddleLeft;
        return DarkLabel(scene, face.Transform, "Value", new Vector2(6f, 72f), new Vector2(ChipWidth - 12f, 52f), 32f, "");
    }

    // Ink on a light face: the green of the values reads on it.
    private static Text DarkLabel(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize, string content)
    {
        var text = Widgets.Label(scene, parent, name, topLeft, size, fontSize, content);
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        text.WordWrap = false;
        return text;
    }
}
