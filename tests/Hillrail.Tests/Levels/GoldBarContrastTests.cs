using Hillrail.Engine.UI;
using Hillrail.Levels.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// Every text on the gold bar must read at 4.5:1 or better against what lies behind it: the track, and the gold fill
// that grows over it.
public sealed class GoldBarContrastTests : LevelRig
{
    // Worked by hand with the relative luminance of the sRGB channels: #800080 has 0.0615, white 1, black 0, the
    // gold #FFD200 0.6735, the cream #FFF4D6 0.9085.
    [Theory]
    [InlineData(255, 255, 255, 0, 0, 0, 21.0)]
    [InlineData(128, 0, 128, 255, 255, 255, 9.42)]
    [InlineData(128, 0, 128, 255, 210, 0, 6.49)]
    [InlineData(128, 0, 128, 255, 244, 214, 8.60)]
    public void TheContrastRatio_FollowsTheRelativeLuminance(int r1, int g1, int b1, int r2, int g2, int b2, double expected)
    {
        Assert.Equal(expected, Contrast(new Color(r1, g1, b1), new Color(r2, g2, b2)), 2);
    }

    [Fact]
    public void TheLevelLabelAndTheCount_ReadOnTheTrackAndOnTheGoldFill()
    {
        Start();
        var track = GoldBar.GameObject.GetComponent<Image>()!;
        var fill = GoldBar.coinProgressBar!.Fill!;
        var level = LabelColour(LevelGoldProgressBarUI.LevelLabel(2, "  0/24"));
        var count = GoldBar.coinProgressText!.Color;

        Assert.Equal(255, track.Color.A);
        Assert.All(new[] { (level, track.Color), (level, fill.Color), (count, track.Color), (count, fill.Color) },
            pair => Assert.True(Contrast(pair.Item1, pair.Item2) >= 4.5, $"{pair.Item1} on {pair.Item2}: {Contrast(pair.Item1, pair.Item2):0.00}"));
    }

    private static Color LabelColour(string label)
    {
        var run = MarkupParser.Parse(label)[0];
        Assert.NotNull(run.Color);
        return run.Color.Value;
    }

    private static double Contrast(Color a, Color b) => ContrastRatio.Of(a, b);
}
