/*
 * Sends pointer and wheel input to the started main screen and reads where the strip's content
 * lies within its view. Positions are compared in whole button steps, in canvas units, while the
 * input is given in window pixels.
 */
using Hillrail.Engine.Input;
using Hillrail.Engine.UI;
using Hillrail.Levels.Screens;
using Hillrail.Tests.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>The level strip of a started game moved by the wheel and by a drag: it comes to rest with no button cut.</summary>
public sealed class LevelStripScrollTests : MainScreenTest
{
    /// <summary>
    /// The distance from one button's left edge to the next one's.
    /// </summary>
    private const float Step = LvlBtnTemplate.CellWidth + LvlBtnTemplate.Spacing;

    private static ScrollRect View => LvlMgrUI.Instance.scrollRect!;

    /// <summary>
    /// Zero at the start of the strip and negative once it has scrolled on.
    /// </summary>
    private static float Offset => LvlMgrUI.Instance.lvlBtnParent!.Rect.X - View.RectTransform.Rect.X;

    /// <summary>
    /// With eight buttons the strip ends two steps along, so five notches still give 2, and turning
    /// back at the start gives 0.
    /// </summary>
    [Theory]
    // notches turned towards the player (negative) or away; buttons scrolled past
    [InlineData(-1f, 1)]
    [InlineData(-2f, 2)]
    [InlineData(-5f, 2)]
    [InlineData(1f, 0)]
    public void TheWheelOverTheStrip_MovesItAWholeButtonANotch_WithinTheStrip(float notches, int buttons)
    {
        Rig.Step(90);

        Rig.Step(new InputSnapshot(StripCentre(), false, false, notches));
        Rig.Step(2);

        Assert.Equal(8, LvlMgrUI.Instance.btnList.Count);
        Assert.Equal(-buttons * Step, Offset, 2);
    }

    [Theory]
    [InlineData(-60f, 0)]
    [InlineData(-100f, 1)]
    [InlineData(-200f, 1)]
    [InlineData(-260f, 2)]
    public void AfterADrag_TheStripRestsOnAWholeButton(float dragX, int buttons)
    {
        Rig.Step(90);
        var from = StripCentre();
        // The scale factor turns canvas units into window pixels, so the rows hold at any window
        // size.
        var to = from + new Vector2(dragX * Canvas.ScaleFactor, 0f);

        Rig.Step(new InputSnapshot(from, true, false));
        for (var i = 1; i <= 10; i++)
            Rig.Step(new InputSnapshot(Vector2.Lerp(from, to, i / 10f), true, false));
        // Holds the pointer still before letting go, so the release carries no movement of its
        // own.
        for (var i = 0; i < 10; i++)
            Rig.Step(new InputSnapshot(to, true, false));
        Rig.Step(new InputSnapshot(to, false, false));
        // Gives the strip two seconds' worth of frames to settle on a button.
        Rig.Step(120);

        Assert.Equal(-buttons * Step, Offset, 2);
    }

    private Canvas Canvas => Train.uiCanvas!;

    private Vector2 StripCentre() => Canvas.CanvasToWindow(View.RectTransform.WorldRect.Center);
}
