/*
 * Checks that a ProgressBar keeps its values in range and passes them on to its images. The
 * constructor wires a bar to a lead, a fill and a glow image, and the tests set values and read
 * the images straight away, with no draw or layout call in between.
 */
using Hillrail.Engine.UI;

namespace Hillrail.Tests.Engine.UI;

public sealed class ProgressBarTests : IDisposable
{
    private static readonly Rect Track = new(100, 200, 400, 50);
    private readonly UiFixture ui = new();
    private readonly ProgressBar bar;

    public ProgressBarTests()
    {
        bar = ui.Add<ProgressBar>("Bar", Track);
        // Siblings draw in the order they are added, so the lead lies behind the fill and the glow
        // lies on top.
        bar.Lead = ui.Add<Image>("Lead", Track, bar.Transform);
        bar.Fill = ui.Add<Image>("Fill", Track, bar.Transform);
        bar.Glow = ui.Add<Image>("Glow", new Rect(100, 200, 10, 16), bar.Transform);
    }

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.6f, 1f)]
    [InlineData(-0.4f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void TheFills_ShowTheirShares_HeldBetweenEmptyAndFull(float given, float shown)
    {
        bar.Value = given;
        bar.LeadValue = given;

        Assert.Equal((shown, shown), (bar.Value, bar.Fill!.FillAmount));
        Assert.Equal((shown, shown), (bar.LeadValue, bar.Lead!.FillAmount));
    }

    [Fact]
    public void TheFillAndTheLead_MoveApart()
    {
        // SetBoth gives the two a common start, so the later change shows that the lead moves
        // without the fill.
        bar.SetBoth(0.2f);
        bar.LeadValue = 0.7f;

        Assert.Equal((0.2f, 0.7f), (bar.Fill!.FillAmount, bar.Lead!.FillAmount));
    }

    /// <summary>
    /// The width runs from the first limit to the third and is never below the second. At 0.5 it is
    /// 41.34908 + 0.5 × 283.65092 = 183.17454; at 0 the 41.34908 is raised to 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(0.5f, 183.17454f)]
    [InlineData(1f, 325f)]
    [InlineData(1.5f, 325f)]
    public void TheGlow_GrowsWithTheFill_WithinItsLimits_AndKeepsItsHeight(float fill, float width)
    {
        bar.SetGlowLimits(41.34908f, 50f, 325f);

        bar.Value = fill;

        var size = bar.Glow!.RectTransform.SizeDelta;
        Assert.Equal(width, size.X, 3);
        Assert.Equal(16f, size.Y);
    }

    [Fact]
    public void NewGlowLimits_ResizeTheGlowAtOnce()
    {
        bar.Value = 1f;

        // Value is not set again afterwards, so the setter for the limits must itself resize the
        // glow.
        bar.SetGlowLimits(20f, 30f, 200f);

        Assert.Equal(200f, bar.Glow!.RectTransform.SizeDelta.X, 3);
    }

    [Fact]
    public void ABarWithoutImages_StillKeepsItsValues()
    {
        // Lead, Fill and Glow stay unset, so the setters must cope with missing images.
        var bare = ui.Add<ProgressBar>("Bare", Track);

        bare.Value = 0.3f;
        bare.LeadValue = 0.6f;

        Assert.Equal((0.3f, 0.6f), (bare.Value, bare.LeadValue));
    }
}
