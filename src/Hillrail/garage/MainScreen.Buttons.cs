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
        BuildGarageButton(scene, bar, ui);
        var stats = MenuButton(scene, bar, "ScoreBtn", IconKind.Chart, "0", ui.OpenScoreboardMenu);
        ui.score_txt = Caption(stats);
        var pause = MenuButton(scene, bar, "PauseBtn", IconKind.Pause, "PAUSE", ui.BTNPAUSE);
        ui.pauseIcon = pause.GameObject.GetComponentInChildren<IconGraphic>();
        ui.pauseCaption = Caption(pause);
        ui.pauseOverlay = BuildPauseOverlay(scene, pause);
    }

    // The garage / level toggle, first on the bar: its picture and caption tell where it leads, its badge what waits.
    private static void BuildGarageButton(Scene scene, Transform bar, UI ui)
    {
        var garage = MenuButton(scene, bar, "GarageBtn", ui.garage_btn_icons[0], UI.GarageCaptions[0], ui.BTN_GARAGE_LEVEL);
        ui.m_garage_btn = garage;
        ui.garage_icon_img = garage.GameObject.GetComponentInChildren<IconGraphic>();
        ui.garage_caption = Caption(garage);
        ui.garageNotice = garage.GameObject.GetComponentInChildren<CountNotice>();
    }

    private static Text Caption(Button button) => button.GameObject.GetComponentInChildren<Text>()!;

    /// <summary>A red number badge in the top-right corner of a button <paramref name="side"/> wide, hidden until something waits.</summary>
    internal static CountNotice Badge(Scene scene, Transform button, string name, float side = ButtonSide)
    {
        var disc = Widgets.Disc(scene, button, name, new Vector2(side - 10f, 10f), BadgeSide, Palette.Negative);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 5f;
        var notice = disc.GameObject.AddComponent<CountNotice>();
        notice.countText = Widgets.Label(scene, disc.Transform, name + "Count", Vector2.Zero, new Vector2(BadgeSide), 32f, "0");
        notice.Hide();
        return notice;
    }
}
