using Hillrail.Economy;

namespace Hillrail.Tests.Economy;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(-5f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(5f, 20f)]
    [InlineData(10f, 30f)]
    [InlineData(99f, 30f)]
    public void FlatTangents_EaseBetweenKeysAndClampOutside(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 10f), new Keyframe(10f, 30f));
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void HermiteSegment_FollowsTheTangents()
    {
        // Slopes of 2 on both ends of a straight rise of 2 per unit: the segment is the line itself.
        var straight = new AnimationCurve(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(10f, 20f, 2f, 2f));
        Assert.Equal(5f, straight.Evaluate(2.5f), 4);
        // Flat ends ease in: a quarter of the way along, h01(0.25) = 0.15625 of the rise.
        var eased = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(4f, 100f));
        Assert.Equal(15.625f, eased.Evaluate(1f), 3);
        // A steep start overshoots the straight line.
        var steep = new AnimationCurve(new Keyframe(0f, 0f, 0f, 10f), new Keyframe(1f, 1f));
        Assert.True(steep.Evaluate(0.25f) > 0.25f + 1f);
    }

    [Theory]
    [InlineData(-3f)]
    [InlineData(7f)]
    [InlineData(700f)]
    public void SingleKey_IsTheSameEverywhere(float time) =>
        Assert.Equal(42f, new AnimationCurve(new Keyframe(7f, 42f, 3f, 3f)).Evaluate(time));

    [Fact]
    public void InfiniteTangent_HoldsTheEarlierValueAsAStep()
    {
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(5f, step.Evaluate(1f));
    }

    [Fact]
    public void ThreeKeys_UseTheSegmentTheTimeFallsIn()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(10f, 10f), new Keyframe(20f, 0f));
        Assert.Equal(10f, curve.Evaluate(10f));
        Assert.Equal(curve.Evaluate(5f), curve.Evaluate(15f), 4);
    }
}
