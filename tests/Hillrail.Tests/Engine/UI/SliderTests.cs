/*
 * Checks how a slider turns touches and assigned values into its value, its change events and the
 * width of its fill. A new fixture and a track from x 100 to 900 are made for each test and
 * disposed after it. The tests feed touches frame by frame, then read the slider.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class SliderTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly Slider slider;

    public SliderTests() => slider = ui.Add<Slider>("Volume", new Rect(100, 500, 800, 60));

    [Fact]
    public void Dragging_SetsTheValueUnderTheTouch_ClampedToTheTrack()
    {
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        ui.Frame(new Vector2(500, 530), true);
        Assert.Equal(0.5f, slider.Value, 4);
        // This point is past the right end at 900 and below the bottom at 560, but the drag that
        // began on the slider still drives it, held at 1.
        ui.Frame(new Vector2(1050, 700), true);
        Assert.Equal(1f, slider.Value);
        ui.Frame(new Vector2(300, 530), true);
        Assert.Equal(0.25f, slider.Value, 4);
        // The frame that lifts the touch also moves the value, here to 0, and raises the fourth
        // event.
        ui.Frame(new Vector2(-50, 530), false);
        Assert.Equal(0f, slider.Value);
        Assert.Equal([0.5f, 1f, 0.25f, 0f], seen.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void WholeNumbers_RoundTheValue_AndTheFillFollows()
    {
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var fill = ui.Add<RectTransform>("Fill", new Rect(0, 0, 0, 60), slider.Transform);
        slider.FillRect = fill;
        // 0.33 of the track is 3.3 on the 0 to 10 range and rounds to 3, so the fill takes 3/10 of
        // 800 pixels, which is 240.
        ui.Frame(new Vector2(100 + 800 * 0.33f, 530), true);
        ui.Frame(new Vector2(100 + 800 * 0.33f, 530), false);
        Assert.Equal(3f, slider.Value);
        Assert.Equal(0.3f, fill.AnchorMax.X, 4);
        Assert.Equal(240f, fill.Rect.Width, 3);
    }

    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Value_IsKeptBetweenTheLimits(float value, float expected)
    {
        slider.Value = value;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void SetValueWithoutNotify_RaisesNothing()
    {
        var raised = 0;
        slider.OnValueChanged.AddListener(_ => raised++);
        slider.SetValueWithoutNotify(0.7f);
        // Assigning the value already held raises nothing either.
        slider.Value = 0.7f;
        Assert.Equal(0, raised);
        Assert.Equal(0.7f, slider.NormalizedValue, 4);
    }

    public void Dispose() => ui.Dispose();
}
