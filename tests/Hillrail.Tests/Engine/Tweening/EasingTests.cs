/*
 * Checks the easing curves, which turn progress from 0 to 1 into an eased fraction. Rules shared
 * by the curves run over the whole enum, and a few curves are also checked by value.
 */
using Hillrail.Engine.Tweening;

namespace Hillrail.Tests.Engine.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// Built from the enum, so a new Ease member is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
            data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Evaluate_EndsArePinnedAndOutsideIsClamped(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // NaN counts as the start, so it cannot spread into animated values.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Evaluate_InsideIsFiniteAndNearTheUnitRange(Ease ease)
    {
        for (var i = 1; i < 100; i++)
        {
            var v = Easing.Evaluate(ease, i / 100f);
            Assert.True(float.IsFinite(v));
            // The margin leaves room for curves that overshoot or swing back.
            Assert.InRange(v, -0.5f, 1.5f);
        }
    }

    /// <summary>
    /// For example, OutCubic gives 1 - 0.5^3 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    public void Evaluate_Halfway(Ease ease, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void OutBack_Overshoots()
    {
        var peak = 0f;
        for (var i = 1; i < 100; i++)
            peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, i / 100f));
        Assert.True(peak > 1.05f);
    }
}
