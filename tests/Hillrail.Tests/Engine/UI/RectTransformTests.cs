/*
 * Checks how a RectTransform turns anchors, pivot, position and size into a rectangle, and how the
 * canvas scales to its window. The fixture's canvas measures 1080 by 1920 until a test resizes the
 * screen, and the expected numbers are worked out from that. Tests set properties and read Rect
 * straight away, without asking for a layout first.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// The size is the span between the anchors plus SizeDelta; the pivot point lies at the same
    /// fraction of that span, moved by AnchoredPosition. First row: 540 − 0.5 × 200 = 440 and 960 −
    /// 0.5 × 100 = 910. In the fourth the anchors span the whole canvas, so a size of −40 means
    /// 1080 − 40 = 1040, with a margin of 20 on each side. In the last they span 480 to 1440 in
    /// height, which gives 960.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 200f, 100f, 10f, 20f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 200f, 100f, 870f, 1810f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1040f, 1880f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 30f, 0f, 150f, 0f, 30f, 1080f, 150f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0f, 0f, 5f, 0f, 100f, 100f, 545f, 0f, 100f, 100f)]
    [InlineData(0f, 0.25f, 1f, 0.75f, 0f, 0.5f, 0f, 0f, 0f, 0f, 0f, 480f, 1080f, 960f)]
    public void Rect_FollowsAnchorsPivotPositionAndSize(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        var rect = ui.Scene.CreateGameObject("W", ui.Canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        Assert.Equal(new Rect(x, y, w, h), rect.Rect);
    }

    /// <summary>
    /// The parent's far corner is at (100 + 400, 200 + 300) = (500, 500). Anchors and pivot of 1
    /// put the child's own far corner there, so it starts at (450, 460).
    /// </summary>
    [Fact]
    public void Child_IsPlacedInsideItsParent()
    {
        var parent = ui.Add<RectTransform>("Parent", new Rect(100, 200, 400, 300));
        var child = ui.Scene.CreateGameObject("Child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(1f, 1f);
        child.AnchorMax = new Vector2(1f, 1f);
        child.Pivot = new Vector2(1f, 1f);
        child.SizeDelta = new Vector2(50, 40);
        Assert.Equal(new Rect(450, 460, 50, 40), child.Rect);
    }

    [Fact]
    public void Scale_ChangesTheWorldRectAndHits_NotTheLayoutRect()
    {
        var rect = ui.Add<RectTransform>("W", new Rect(100, 100, 200, 100));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre would shift the rectangle, so the position moves by half
        // the size as well, to 100 + 100 and 100 + 50. The layout rectangle thus stays where it
        // was created.
        rect.AnchoredPosition = new Vector2(200, 150);
        rect.LocalScale = new Vector2(0.5f, 0.5f);
        Assert.Equal(new Rect(100, 100, 200, 100), rect.Rect);
        // Scaling works around the pivot at (200, 150): half of 200 by 100 is 100 by 50, starting
        // at (150, 125). The point (120, 110) lies inside the layout rectangle but outside this
        // one, so hits follow the scaled shape.
        Assert.Equal(new Rect(150, 125, 100, 50), rect.WorldRect);
        Assert.True(rect.Contains(new Vector2(200, 150)));
        Assert.False(rect.Contains(new Vector2(120, 110)));
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        // The order is part of the contract: from the minimum corner along x, then to the maximum
        // corner, then back to the minimum x.
        Assert.Equal([new Vector2(150, 125), new Vector2(250, 125), new Vector2(250, 175), new Vector2(150, 175)], corners.ToArray());
    }

    [Fact]
    public void GetWorldCorners_NeedsRoomForFour() =>
        Assert.Throws<ArgumentException>(() => ui.Add<RectTransform>("W", new Rect(0, 0, 1, 1)).GetWorldCorners(new Vector2[3]));

    /// <summary>
    /// Across, the anchors already span half of 1080, so SizeDelta has to supply 600 − 540 = 60. In
    /// height they coincide, and SizeDelta is the full 80.
    /// </summary>
    [Fact]
    public void SetSizeWithCurrentAnchors_AllowsForStretchedAnchors()
    {
        var rect = ui.Scene.CreateGameObject("W", ui.Canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(0f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, 600f);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, 80f);
        Assert.Equal(new Vector2(600f, 80f), rect.Rect.Size);
        Assert.Equal(new Vector2(60f, 80f), rect.SizeDelta);
    }

    /// <summary>
    /// In these rows the scale is the smaller of width / 1080 and height / 1920, with 1440 in place
    /// of 1920 when the window is wider than high. For 1000 by 900 that is min(0.926, 0.625) =
    /// 0.625, and the canvas becomes 1600 by 1440. The square window still uses 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 1080f, 1920f)]
    [InlineData(1080, 1920, 1f, 1080f, 1920f)]
    [InlineData(1920, 1080, 0.75f, 2560f, 1440f)]
    [InlineData(1280, 720, 0.5f, 2560f, 1440f)]
    [InlineData(1000, 900, 0.625f, 1600f, 1440f)]
    [InlineData(900, 900, 0.46875f, 1920f, 1920f)]
    [InlineData(1080, 2400, 1f, 1080f, 2400f)]
    public void Canvas_ScalesTheReferenceToTheWindow(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        ui.Runtime.Runtime.Screen.Resize(width, height);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, ui.Canvas.Size.X, 2);
        Assert.Equal(canvasHeight, ui.Canvas.Size.Y, 2);
        // An off-centre point with different fractions for x and y, so swapped or flipped axes
        // would show. X is checked on the way to the canvas, y after the way back.
        var window = new Vector2(width * 0.25f, height * 0.75f);
        var canvasPoint = ui.Canvas.WindowToCanvas(window);
        Assert.Equal(new Vector2(canvasWidth * 0.25f, canvasHeight * 0.75f).X, canvasPoint.X, 2);
        Assert.Equal(window.Y, ui.Canvas.CanvasToWindow(canvasPoint).Y, 3);
        var full = ui.Scene.CreateGameObject("Full", ui.Canvas.Transform).AddComponent<RectTransform>();
        full.Stretch();
        Assert.Equal(canvasWidth, full.Rect.Width, 2);
    }

    public void Dispose() => ui.Dispose();
}
