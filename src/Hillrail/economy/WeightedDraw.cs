namespace Hillrail.Economy;

/// <summary>Draws an index by weight, the way skin packs pick their skins and their number of cards.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// Walks the weights with r = <paramref name="unit"/> × their total (unit in [0, 1)) and returns the index where r
    /// falls. Float rounding can carry r to the total itself; the last index of positive weight then takes it, so a draw
    /// over any positive total always returns an item. −1 only when no weight is positive.
    /// </summary>
    public static int Pick(IReadOnlyList<float> weights, float unit)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += Math.Max(weight, 0f);
        var r = unit * total;
        var lastPositive = -1;
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0f)
                continue;
            if (r < weights[i])
                return i;
            r -= weights[i];
            lastPositive = i;
        }
        return lastPositive;
    }
}
