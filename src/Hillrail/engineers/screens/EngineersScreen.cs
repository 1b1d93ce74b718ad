using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>
/// Builds the engineers' screens on the main screen's canvas, in drawing order: the skill menu, the action bar above
/// it (its slots take the picked skill while the menu is open), and, with the garage, the engineers menu over them
/// all; the engineers button joins the bottom bar.
/// </summary>
public static class EngineersScreen
{
    private const float MenuTop = 230f;
    private static readonly Vector2 MenuSize = new(1000f, 1420f);

    /// <summary>Builds the screens and hands them to the engineers menu, the action bar and the skill menu of the scene.</summary>
    public static void Build(Scene scene, UI ui)
    {
        var canvas = ui.Transform;
        var guidance = scene.CreateGameObject("GuidanceManager", canvas).AddComponent<GuidanceManager>();
        var menu = SkillMenuScreen.Build(scene, canvas);
        var bar = ActionBarScreen.Build(scene, canvas, menu);
        guidance.newskill_marker = bar.expand;
        if (ui.menuBar is { } menuBar)
            MainScreen.MenuButton(scene, menuBar, "EngineersBtn", IconKind.EngineerHead, "ENGINEERS", OpenEngineers);
    }

    // The bottom bar's button opens the menu for no engine in particular.
    private static void OpenEngineers()
    {
        var engineers = EngineerMgr.Instance;
        if (engineers.IsMenuOpen)
            engineers.CloseMenu();
        else
        {
            Settings.UISoundManager.Instance.PlaySnd(Settings.UISoundManager._SndType.OPEN);
            engineers.OpenMenu(null);
        }
    }

    /// <summary>
    /// Builds the engineers menu, hidden, over the garage screen and the bars: the garage builds it just before its
    /// details pop-up, which opens over the menu.
    /// </summary>
    public static void BuildEngineersMenu(Scene scene, Transform canvas)
    {
        var (root, panel, close) = MenuParts.Menu(scene, canvas, "EngineersMenu", "ENGINEERS", MenuTop, MenuSize, static () => EngineerMgr.Instance.CloseMenu());
        // The view's holder stays active so the menu finds it while the menu itself is hidden.
        var view = scene.CreateGameObject("EngineersMenuView", canvas).AddComponent<EngineersMenuView>();
        view.root = root;
        view.close = close;
        view.list = MenuParts.Scroll(scene, panel, "EngineerList", new Vector2(30f, 80f), new Vector2(EngineerRowView.Width, MenuSize.Y - 110f));
        root.SetActive(false);
    }
}
