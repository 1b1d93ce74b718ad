/*
 * Checks which rectangles a RepaintRegions is left with after a run of additions. Each row of
 * Cases gives the additions and the parts expected; the one test clears the regions to a 1000 by
 * 1000 window, adds the rectangles in order and compares. The parts are compared as sets, so their
 * order is left free.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

public class RepaintRegionsTests
{
    private static readonly Rectangle Window = new(0, 0, 1000, 1000);

    /// <summary>
    /// In the row with one too many, joining the first two squares gives 400 by 100 and takes in
    /// 20,000 pixels that neither held. Any other pair would take in more, so that pair merges and
    /// four parts remain.
    /// </summary>
    public static TheoryData<string, bool, Rectangle[], Rectangle[]> Cases => new()
    {
        { "far apart stay apart", false, [new(0, 0, 10, 10), new(900, 900, 10, 10)], [new(0, 0, 10, 10), new(900, 900, 10, 10)] },
        { "overlapping become one", false, [new(0, 0, 100, 100), new(50, 50, 100, 100)], [new(0, 0, 150, 150)] },
        { "a rectangle inside another adds nothing", false, [new(0, 0, 300, 300), new(10, 10, 20, 20)], [new(0, 0, 300, 300)] },
        { "close ones become one", false, [new(0, 0, 100, 20), new(0, 30, 100, 20)], [new(0, 0, 100, 50)] },
        { "parts are kept within the window", false, [new(-50, 990, 100, 100)], [new(0, 990, 50, 10)] },
        { "an empty rectangle adds nothing", false, [new(5, 5, 0, 40)], [] },
        {
            "one too many merges the closest two, not all", false,
            [new(0, 0, 100, 100), new(300, 0, 100, 100), new(700, 0, 100, 100), new(800, 800, 100, 100), new(0, 500, 100, 100)],
            [new(0, 0, 400, 100), new(700, 0, 100, 100), new(800, 800, 100, 100), new(0, 500, 100, 100)]
        },
        { "merged only where they overlap: close ones stay apart", true, [new(0, 0, 100, 20), new(0, 30, 100, 20)], [new(0, 0, 100, 20), new(0, 30, 100, 20)] },
        { "merged only where they overlap: overlapping become one", true, [new(0, 0, 100, 100), new(50, 50, 100, 100)], [new(0, 0, 150, 150)] },
        {
            "merged only where they overlap: five stay apart",
            true,
            [new(0, 0, 100, 100), new(300, 0, 100, 100), new(700, 0, 100, 100), new(800, 800, 100, 100), new(0, 500, 100, 100)],
            [new(0, 0, 100, 100), new(300, 0, 100, 100), new(700, 0, 100, 100), new(800, 800, 100, 100), new(0, 500, 100, 100)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void RectanglesAdded_LeaveTheParts(string what, bool onlyOverlapping, Rectangle[] added, Rectangle[] parts)
    {
        // With no slack and room for eight, the 10-pixel gap that the default settings close stays
        // open, and five parts fit without a merge.
        var regions = onlyOverlapping ? new RepaintRegions(maxCount: 8, mergeSlack: 0) : new RepaintRegions();
        regions.Clear(Window);
        foreach (var rect in added)
            regions.Add(rect);
        Assert.True(parts.ToHashSet().SetEquals(Enumerable.Range(0, regions.Count).Select(i => regions[i])), what);
    }
}
