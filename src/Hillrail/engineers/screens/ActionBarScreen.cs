using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>
/// The action bar above the bottom bar: the three slots in a row, the expand button that opens the skill menu with its
/// level-up badge, the hint shown while no engineer at work has a usable skill, and the blocker of a time warp.
/// </summary>
public static class ActionBarScreen
{
    /// <summary>Side of one slot.</summary>
    public const float SlotSide = 170f;

    private const float BarHeight = 230f;
    private const float AboveBottomBar = 262f;
    private const float Spacing = 28f;
    private const float ExpandSide = 130f;

    /// <summary>Builds the bar on <paramref name="canvas"/> and hands it to the scene's action bar.</summary>
    public static ActionBarView Build(Scene scene, Transform canvas, SkillMenu menu)
    {
        var root = MenuParts.Column(scene, canvas, "ActionBar", 1f, AboveBottomBar, BarHeight);
        var view = root.GameObject.AddComponent<ActionBarView>();
        view.menu = menu;
        view.barRoot = root.GameObject;
        var row = Widgets.Add<RectTransform>(scene, root, "hotBtnGroup", new Vector2(170f, 20f), new Vector2(3 * SlotSide + 2 * Spacing, SlotSide + 30f));
        view.slotBuilder = (s, mgr) => HotButtonView.Build(s, row.GameObject.Transform, mgr.HotBar_Buttons.Count, Spacing);
        view.expand = Expand(scene, root, menu);
        view.hint = Hint(scene, root);
        view.blocker = Blocker(scene, root);
        return view;
    }

    private static GameObject Expand(Scene scene, Transform root, SkillMenu menu)
    {
        var face = Widgets.Panel(scene, root, "BTN_expand_img", new Vector2(800f, 40f), new Vector2(ExpandSide), new Color(150, 80, 200), 36f);
        face.OutlineWidth = 6f;
        face.HighlightColor = new Color(255, 255, 255, 60);
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(static () => SkillHotbarMgr.Instance.BTNEXpand_pressed());
        MainScreen.Icon(scene, face.Transform, IconKind.Bolt, new Vector2(ExpandSide / 2f, 54f), 76f);
        var caption = Widgets.Label(scene, face.Transform, "ExpandCaption", new Vector2(0f, 90f), new Vector2(ExpandSide, 36f), 26f, "SKILLS");
        caption.WordWrap = false;
        menu.lvlUpBadge = MainScreen.Badge(scene, face.Transform, "SkillLvlUpNotice", ExpandSide);
        return face.GameObject;
    }

    private static GameObject Hint(Scene scene, Transform root)
    {
        var plate = Widgets.Panel(scene, root, "defaultNoSkillTxt", new Vector2(700f, 180f), new Vector2(340f, 50f), new Color(20, 34, 64, 200), 25f);
        plate.RaycastTarget = false;
        var text = Widgets.Label(scene, plate.Transform, "HintText", Vector2.Zero, new Vector2(340f, 50f), 24f, "Assign an engineer for skills");
        text.WordWrap = false;
        return plate.GameObject;
    }

    private static GameObject Blocker(Scene scene, Transform root)
    {
        var blocker = Widgets.Add<Image>(scene, root, "viewBlocker", Vector2.Zero, new Vector2(Canvas.ReferenceWidth, BarHeight));
        blocker.Color = new Color(10, 14, 30, 90);
        blocker.CornerRadius = 40f;
        blocker.GameObject.SetActive(false);
        return blocker.GameObject;
    }
}
