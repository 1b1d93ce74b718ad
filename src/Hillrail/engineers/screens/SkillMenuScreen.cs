using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>The skill menu: a scrolling list of the usable skills over the dimmed screen, leaving the action bar below it free.</summary>
public static class SkillMenuScreen
{
    private const float Top = 200f;
    private static readonly Vector2 Size = new(1000f, 1180f);

    /// <summary>Builds the menu, hidden, on <paramref name="canvas"/>.</summary>
    public static SkillMenu Build(Scene scene, Transform canvas)
    {
        SkillMenu? built = null;
        var (root, panel, close) = MenuParts.Menu(scene, canvas, "SkillMenu", "SKILLS", Top, Size, () => built?.Hide());
        var menu = root.AddComponent<SkillMenu>();
        built = menu;
        var hint = MenuParts.Ink(scene, panel, "SkillHint", new Vector2(40f, 70f), new Vector2(Size.X - 80f, 60f), 32f, TextAnchor.MiddleCenter);
        hint.Content = "Pick a skill, then tap an action slot below";
        var view = MenuParts.Scroll(scene, panel, "SkillList", new Vector2(30f, 140f), new Vector2(SkillItemView.Width, Size.Y - 170f));
        menu.listContentObj = view.Content!.GameObject.Transform;
        menu.skillElementPrefab = (s, content) => SkillItemView.Build(s, content, menu);
        menu.menuRoot = root;
        menu.closeBtn = close;
        root.SetActive(false);
        return menu;
    }
}
