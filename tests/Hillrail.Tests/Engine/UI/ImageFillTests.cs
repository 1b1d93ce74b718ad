/*
 * Checks how an Image turns its fill and panel settings into painter calls. The constructor sets
 * up one filled image over Bar, and a test changes only the properties it is about, draws once and
 * inspects the recorded shapes. Tests that leave the method, origin or amount alone therefore
 * depend on the Image defaults: horizontal, from the left, and an amount above zero.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class ImageFillTests : IDisposable
{
    /// <summary>
    /// The sides differ in length and the corner is off the origin, so a mix-up of axes or a
    /// forgotten offset changes the expected numbers.
    /// </summary>
    private static readonly Rect Bar = new(100, 200, 400, 50);
    private readonly UiFixture ui = new();
    private readonly Image image;

    public ImageFillTests()
    {
        image = ui.Add<Image>("Fill", Bar);
        image.Type = ImageType.Filled;
    }

    /// <summary>
    /// Amounts are held between 0 and 1 before the width is worked out: 1.7 draws the full 400 and
    /// −0.3 counts as empty.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 200f)]
    [InlineData(1f, 400f)]
    [InlineData(1.7f, 400f)]
    [InlineData(-0.3f, 0f)]
    public void HorizontalFill_DrawsTheLeftShare(float amount, float width)
    {
        image.FillAmount = amount;
        ui.Draw();
        var rects = ui.Painter.Of("Rect").ToList();
        if (width == 0f)
        {
            // An empty fill must make no call of any kind, not a rectangle of zero width.
            Assert.Empty(ui.Painter.Calls);
            return;
        }
        var rect = Assert.Single(rects);
        Assert.Equal(new Vector2(100, 200), rect.Min);
        Assert.Equal(new Vector2(width, 50), rect.Size);
    }

    /// <summary>
    /// A quarter of 400 is 100 wide. From the right it starts at 100 + 400 − 100 = 400, from the
    /// left at the bar's own x of 100.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Right, 0.25f, 400f, 100f)]
    [InlineData(FillOrigin.Left, 0.25f, 100f, 100f)]
    public void HorizontalFill_StartsAtItsOrigin(FillOrigin origin, float amount, float x, float width)
    {
        image.FillOrigin = origin;
        image.FillAmount = amount;
        ui.Draw();
        var rect = Assert.Single(ui.Painter.Of("Rect"));
        Assert.Equal(x, rect.Min.X, 3);
        Assert.Equal(width, rect.Size.X, 3);
    }

    [Fact]
    public void VerticalFill_GrowsFromTheBottom()
    {
        image.FillMethod = FillMethod.Vertical;
        image.FillAmount = 0.4f;
        ui.Draw();
        var rect = Assert.Single(ui.Painter.Of("Rect"));
        // Y grows downwards, so a 20 high fill resting on the bottom edge starts at 200 + 50 − 20
        // = 230.
        Assert.Equal(new Vector2(100, 230), rect.Min);
        Assert.Equal(new Vector2(400, 20), rect.Size);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void HorizontalFill_WithSprite_ShowsTheSpriteShare(float amount, float shown)
    {
        image.Sprite = new Sprite("bar", 4, 1, new Color[4], Vector2.Zero, 1f);
        image.FillAmount = amount;
        ui.Draw();
        var region = Assert.Single(ui.Painter.Of("SpriteRegion"));
        // The texture range is cut by the same share as the drawn width, so the sprite is
        // uncovered rather than squeezed.
        Assert.Equal(new Vector2(shown, 1f), region.UvMax);
        Assert.Equal(Vector2.Zero, region.UvMin);
        Assert.Equal(400f * shown, region.Size.X, 3);
    }

    /// <summary>
    /// The sweep is the clamped amount times a full turn, negative when anticlockwise: 0.25 gives
    /// −π/2.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f)]
    [InlineData(0.5f, true, MathF.PI)]
    [InlineData(1f, true, MathF.PI * 2f)]
    [InlineData(2f, true, MathF.PI * 2f)]
    [InlineData(0.25f, false, MathF.PI * -0.5f)]
    public void RadialFill_SweepsItsShareOfATurn(float amount, bool clockwise, float sweep)
    {
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Top;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        ui.Draw();
        if (amount == 0f)
        {
            Assert.Empty(ui.Painter.Calls);
            return;
        }
        var ring = Assert.Single(ui.Painter.Of("Ring"));
        Assert.Equal(sweep, ring.Sweep, 4);
        // Angles start along positive x and y points down, so the top lies at −π/2.
        Assert.Equal(MathF.PI * -0.5f, ring.Start, 4);
        Assert.Equal(Bar.Center, ring.Min);
        // The radius is half the shorter side, 50 / 2, so the circle fits inside the bar.
        Assert.Equal(25f, ring.Radius);
        Assert.Equal(0f, ring.Inner);
    }

    [Fact]
    public void RadialFill_WithRingThickness_LeavesTheMiddleOpen()
    {
        image.FillMethod = FillMethod.Radial360;
        image.RingThickness = 10f;
        ui.Draw();
        var ring = Assert.Single(ui.Painter.Of("Ring"));
        // Thickness is taken inwards from the outer radius: 25 − 10 = 15.
        Assert.Equal(15f, ring.Inner);
    }

    [Fact]
    public void Panel_DrawsShadowOutlineBodyAndHighlight_InThatOrder()
    {
        // Replaces the Filled type from the constructor, since this test covers the plain panel
        // path.
        image.Type = ImageType.Simple;
        image.CornerRadius = 20f;
        image.OutlineColor = Color.DarkGreen;
        image.OutlineWidth = 4f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        image.ShadowColor = new Color(0, 0, 0, 80);
        image.Color = Color.Green;
        ui.Draw();
        var calls = ui.Painter.Calls;
        Assert.All(calls, c => Assert.Equal("RoundedRect", c.Kind));
        // Later calls cover earlier ones, so the list order is also the stacking order from back
        // to front.
        Assert.Equal([new Color(0, 0, 0, 80), Color.DarkGreen, Color.Green, new Color(255, 255, 255, 60)], calls.Select(c => c.Color));
        // The body is inset by the outline width of 4 on position and corner radius alike (20 − 4
        // = 16), which keeps the border even around the corners.
        Assert.Equal(new Vector2(104, 204), calls[2].Min);
        Assert.Equal(16f, calls[2].Radius);
    }

    public void Dispose() => ui.Dispose();
}
