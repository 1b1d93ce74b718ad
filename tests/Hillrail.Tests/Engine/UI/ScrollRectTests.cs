/*
 * Drives a vertical list by touch, wheel and NormalizedPosition, and checks where its content
 * comes to rest. The constructor builds a 500x500 viewport at canvas y 200 over content 1500 high,
 * so AnchoredPosition.Y runs from 0 at the top to 500 - 1500 = -1000 at the end. Each input helper
 * of the fixture runs whole frames, so the position can be read as soon as the helper returns.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class ScrollRectTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    public ScrollRectTests()
    {
        scroll = ui.Add<ScrollRect>("List", new Rect(0, 200, 500, 500));
        // The content has no graphic of its own, so in tests that add no button this Image is the
        // list's only graphic under the pointer.
        scroll.GameObject.AddComponent<Image>();
        // With inertia off the content rests where the drag left it, which lets the tests expect
        // exact positions; the inertia test turns it on again.
        scroll.Inertia = false;
        content = ui.Add<RectTransform>("Content", new Rect(0, 0, 500, 1500), scroll.Transform);
        scroll.Content = content;
    }

    /// <summary>
    /// The content follows the pointer one to one until a limit: -300 stays -300, -2000 is held at
    /// -1000, and a pull down from the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-300f, -300f)]
    [InlineData(-2000f, -1000f)]
    [InlineData(400f, 0f)]
    public void Dragging_MovesTheContent_WithinItsLimits(float dragY, float contentY)
    {
        ui.Drag(new Vector2(250, 500), new Vector2(250, 500 + dragY));
        Assert.Equal(contentY, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, content.AnchoredPosition.X);
    }

    [Fact]
    public void ContentShorterThanTheViewport_StaysAtTheTop()
    {
        content.SizeDelta = new Vector2(500, 300);
        // Starts the content off its resting place, so the drag has to bring it back to 0 and not
        // merely leave it there.
        content.AnchoredPosition = new Vector2(0, 120);
        ui.Drag(new Vector2(250, 500), new Vector2(250, 200));
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    /// <summary>
    /// The value is a fraction of the 1000 units of travel, so 0.5 gives -500; 4 is clamped to 1
    /// and also reads back as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -500f)]
    [InlineData(1f, -1000f)]
    [InlineData(4f, -1000f)]
    public void NormalizedPosition_MapsToTheScrollRange(float normalized, float contentY)
    {
        scroll.NormalizedPosition = new Vector2(0f, normalized);
        Assert.Equal(contentY, content.AnchoredPosition.Y, 2);
        Assert.Equal(Math.Clamp(normalized, 0f, 1f), scroll.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void ContentOutsideTheViewport_IsNotHit()
    {
        var clicks = 0;
        var below = ui.Add<Button>("Below", new Rect(0, 600, 500, 100), content.Transform);
        below.OnClick.AddListener(() => clicks++);
        // The button lies at canvas y 800 to 900, past the viewport's lower edge at 700, so this
        // tap is on its rectangle but outside the list.
        ui.Tap(new Vector2(250, 850));
        ui.Tap(new Vector2(250, 750));
        Assert.Equal(0, clicks);
        // Scrolling by -500 brings the button to y 300 to 400, where the tap at 350 reaches it.
        scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        ui.Tap(new Vector2(250, 350));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingFromAButton_ScrollsInsteadOfClicking()
    {
        var clicks = 0;
        var row = ui.Add<Button>("Row", new Rect(0, 0, 500, 200), content.Transform);
        row.OnClick.AddListener(() => clicks++);
        // The drag ends at y 260, still over the row after it has moved up by 40, so only the
        // scrolling keeps the release from counting as a click.
        ui.Drag(new Vector2(250, 300), new Vector2(250, 260));
        Assert.Equal(0, clicks);
        Assert.False(row.IsPressed);
        Assert.Equal(-40f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Inertia_CarriesTheContentOnAfterRelease_AndStopsAtTheLimit()
    {
        scroll.Inertia = true;
        ui.Drag(new Vector2(250, 600), new Vector2(250, 300), frames: 5);
        var released = content.AnchoredPosition.Y;
        // The finger is already up, so any movement in this frame comes from the velocity kept
        // from the drag of 60 units a frame.
        ui.Frame(new Vector2(250, 300), false);
        Assert.True(content.AnchoredPosition.Y < released);
        for (var i = 0; i < 600; i++)
            ui.Frame(new Vector2(250, 300), false);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, -1000f, released);
    }

    /// <summary>
    /// One notch moves the content 120 units, so -20 asks for -2400 and is held at -1000. The
    /// pointer is over a child button, and the list still scrolls.
    /// </summary>
    [Theory]
    [InlineData(-1f, -120f)]
    [InlineData(-3f, -360f)]
    [InlineData(-20f, -1000f)]
    [InlineData(2f, 0f)]
    public void TheWheelOverTheList_ScrollsIt_WithinItsLimits(float notches, float contentY)
    {
        ui.Add<Button>("Row", new Rect(0, 0, 500, 200), content.Transform);
        ui.Wheel(new Vector2(250, 300), notches);
        Assert.Equal(contentY, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, content.AnchoredPosition.X);
    }

    [Fact]
    public void TheWheelTurnedAwayFromTheList_OrBehindACanvasInFront_LeavesItWhereItIs()
    {
        // y 100 is above the viewport, which starts at 200.
        ui.Wheel(new Vector2(250, 100), -2f);
        Assert.Equal(0f, content.AnchoredPosition.Y);
        // The higher sort order puts this canvas in front, and its image covers the point over the
        // list used next.
        var front = ui.AddCanvas("Front", 5);
        ui.Add<Image>("Cover", new Rect(0, 0, 1080, 1920), front.Transform);
        ui.Wheel(new Vector2(250, 500), -2f);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void TheWheelOverASidewaysStrip_MovesItAlongItsAxis()
    {
        scroll.Vertical = false;
        scroll.Horizontal = true;
        content.SizeDelta = new Vector2(2000, 500);
        // Wheel notches act on X when only Horizontal is on: -2 x 120 = -240.
        ui.Wheel(new Vector2(250, 500), -2f);
        Assert.Equal(-240f, content.AnchoredPosition.X, 2);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    public void Dispose() => ui.Dispose();
}
