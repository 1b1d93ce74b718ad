using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The buttons of the bottom bar that have a screen behind them, and the badges buttons carry.
public static partial class MainScreen
{
    private const float ButtonSide = 176f;
    private const float BadgeSide = 64f;

    private static readonly Color ButtonFace = new(58, 140, 226);

    private static void BuildMenuButtons(Scene scene, Transform bar, UI ui)
    {
        var stats = MenuButton(scene, bar, "ScoreBtn", IconKind.Chart, "0", ui.OpenScoreboardMenu);
        ui.score_txt = Caption(stats);
        var pause = MenuButton(scene, bar, "PauseBtn", IconKind.Pause, "PAUSE", ui.BTNPAUSE);
        ui.pauseIcon = pause.GameObject.GetComponentInChildren<IconGraphic>();
        ui.pauseCaption = Caption(pause);
    }

    private static Text Caption(Button button) => button.GameObject.GetComponentInChildren<Text>()!;

    // A red number badge in the top-right corner, hidden until something waits.
    private static CountNotice Badge(Scene scene, Transform button, string name)
    {
        var disc = Widgets.Disc(scene, button, name, new Vector2(ButtonSide - 10f, 10f), BadgeSide, Palette.Negative);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 5f;
        var notice = disc.GameObject.AddComponent<CountNotice>();
        notice.countText = Widgets.Label(scene, disc.Transform, name + "Count", Vector2.Zero, new Vector2(BadgeSide), 32f, "0");
        notice.Hide();
        return notice;
    }
}
