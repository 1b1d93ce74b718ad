/*
 * Checks the weighted pick and the seeded random source that feeds it. Pick scales a unit value by
 * the sum of the weights and walks the running total to an index; the fixed seeds make the random
 * tests repeatable.
 */
using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Tests.Economy;

public sealed class WeightedDrawTests
{
    /// <summary>
    /// 0.8 of a total of 4 is 3.2, past the first weight of 3, so index 1; 0.7 gives 2.8 and index
    /// 0. Zero weights are passed over at both ends, even for a unit of 0 or the largest float
    /// below 1. With no positive weight the result is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f, 1f }, 0.8f, 1)]
    [InlineData(new[] { 3f, 1f }, 0.7f, 0)]
    [InlineData(new[] { 5f, 3f, 2f }, 0.6f, 1)]
    [InlineData(new[] { 0f, 2f, 0f }, 0f, 1)]
    [InlineData(new[] { 2f, 3f, 0f }, 0.99999994f, 1)]
    [InlineData(new[] { 0f, 0f }, 0.5f, -1)]
    public void Pick_WalksTheWeights(float[] weights, float unit, int expected) =>
        Assert.Equal(expected, WeightedDraw.Pick(weights, unit));

    [Fact]
    public void Pick_WhenRoundingCarriesRToTheTotal_FallsBackToTheLastPositiveWeight()
    {
        // A unit of 1 puts the target at the total itself, which the walk may not pass; the answer
        // is then index 2, not the zero weight at the end.
        float[] weights = [0.1f, 0.7f, 0.2f, 0f];
        Assert.Equal(2, WeightedDraw.Pick(weights, 1f));
    }

    [Fact]
    public void ManyDraws_FollowTheWeights()
    {
        var random = new GameRandom(7);
        float[] weights = [6f, 3f, 1f, 0f];
        var counts = new int[weights.Length];
        for (var i = 0; i < 20000; i++)
            counts[WeightedDraw.Pick(weights, random.NextFloat())]++;
        // The weights sum to 10, so 20000 draws should give about 12000, 6000 and 2000, with some
        // room for chance.
        Assert.InRange(counts[0], 11600, 12400);
        Assert.InRange(counts[1], 5700, 6300);
        Assert.InRange(counts[2], 1800, 2200);
        Assert.Equal(0, counts[3]);
    }

    [Fact]
    public void GameRandom_SameSeedSameSequence()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);
        // ToArray fixes the values; a lazy sequence would draw new numbers from a at the second
        // comparison.
        var first = Enumerable.Range(0, 8).Select(_ => a.NextUInt()).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => b.NextUInt()));
        Assert.NotEqual(first, Enumerable.Range(0, 8).Select(_ => c.NextUInt()));
        // The upper bound of Range is exclusive: Range(3, 7) yields 3 to 6.
        Assert.All(Enumerable.Range(0, 1000).Select(_ => a.Range(3, 7)), v => Assert.InRange(v, 3, 6));
    }
}
