/*
 * Builds one row of the skill menu in code and hands back its element with the widget references
 * filled in. Build lays out the background, icon, level, progress bar and description, then passes
 * the row to Engineer and Button, which fill the right-hand column and store their widgets on the
 * same element. Apart from the "0%" label no skill data is written here, so the row still has to
 * be filled after it is returned.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>One row of the skill menu: the skill's icon and level with its progress, its name and short description, the engineer, and the button.</summary>
public static class SkillItemView
{
    /// <summary>Width of a row.</summary>
    public const float Width = 940f;

    /// <summary>Height of a row and the gap below it.</summary>
    public const float Pitch = 300f;

    /// <summary>The dark well of a row's description.</summary>
    public static readonly Color InfoWell = new(30, 40, 66);

    /// <summary>Builds the next row under <paramref name="content"/>.</summary>
    public static SkillItemElement Build(Scene scene, Transform content, SkillMenu menu)
    {
        // The count of elements already in the menu places the row: with two present the index is
        // 2 and the row starts at 600. Build does not add the row to that list itself, so the
        // count must have grown before the next call, or both rows land on the same spot.
        var index = menu.SkillElements.Count;
        var bg = Widgets.Panel(scene, content, "SkillRow" + index, new Vector2(0f, index * Pitch), new Vector2(Width, Pitch - 12f), new Color(246, 249, 255), 30f);
        var row = bg.GameObject.AddComponent<SkillItemElement>();
        row.bg = bg;
        row.skillIcon = Widgets.Add<SkillIconGraphic>(scene, bg.Transform, "skillIcon", new Vector2(20f, 20f), new Vector2(150f));
        row.skillLvlTxt = MenuParts.Ink(scene, bg.Transform, "skillLvlTxt", new Vector2(20f, 176f), new Vector2(150f, 40f), 30f, TextAnchor.MiddleCenter);
        row.skillProgressImg = MenuParts.Bar(scene, bg.Transform, "skillProgressImg", new Vector2(20f, 224f), new Vector2(150f, 38f), new Color(150, 80, 200));
        // The label hangs from the parent of the bar's image, not from the image, so that parent
        // must exist.
        row.skillXPtxt = Widgets.Label(scene, row.skillProgressImg.GameObject.Transform.Parent!, "skillXPtxt", Vector2.Zero, new Vector2(150f, 38f), 26f, "0%");
        row.skillNameTxt = MenuParts.Ink(scene, bg.Transform, "skillNameTxt", new Vector2(190f, 14f), new Vector2(460f, 54f), 42f, TextAnchor.MiddleLeft);
        // The descriptions colour their words for a dark ground.
        var well = Widgets.Panel(scene, bg.Transform, "skillInfoWell", new Vector2(186f, 70f), new Vector2(500f, 206f), InfoWell, 22f);
        well.ShadowColor = null;
        // Inset 14 at the sides and 8 above and below: 500 - 28 = 472 and 206 - 16 = 190. Resize
        // it together with the well.
        row.skillInfoTxt = Widgets.Add<Text>(scene, well.Transform, "skillInfoTxt", new Vector2(14f, 8f), new Vector2(472f, 190f));
        row.skillInfoTxt.FontSize = 28f;
        row.skillInfoTxt.Bold = true;
        row.skillInfoTxt.Color = Color.White;
        ReadableMarkup.On(row.skillInfoTxt, dark: true);
        Engineer(scene, bg.Transform, row);
        Button(scene, bg.Transform, row);
        return row;
    }

    private static void Engineer(Scene scene, Transform row, SkillItemElement element)
    {
        var disc = Widgets.Disc(scene, row, "engrDisc", new Vector2(790f, 70f), 110f, Palette.Lighter(Palette.SkyTop, 0.3f));
        disc.OutlineColor = Palette.Darker(Palette.SkyTop, 0.2f);
        disc.OutlineWidth = 5f;
        // A margin of 6 on each side centres the portrait: 6 + 98 + 6 = 110, the disc's size.
        element.engrIcon = Widgets.Add<EngineerPortrait>(scene, disc.Transform, "engrIcon", new Vector2(6f), new Vector2(98f));
        element.engrNameTxt = MenuParts.Ink(scene, row, "engrNameTxt", new Vector2(700f, 126f), new Vector2(220f, 40f), 26f, TextAnchor.MiddleCenter);
    }

    private static void Button(Scene scene, Transform row, SkillItemElement element)
    {
        var (button, caption) = MenuParts.ActionButton(scene, row, "mBtn", new Vector2(705f, 180f), new Vector2(210f, 90f), element.ButtonPress);
        element.mBtn = button;
        element.buttonTxt = caption;
        ReadableMarkup.On(caption, dark: true);
        var marker = Widgets.Disc(scene, button.Transform, "indicator", new Vector2(200f, 8f), 34f, Palette.Negative);
        marker.OutlineColor = Color.White;
        marker.OutlineWidth = 4f;
        // The marker overlaps the button, so it must not catch taps meant for it.
        marker.RaycastTarget = false;
        element.indicator = marker.GameObject;
    }
}
