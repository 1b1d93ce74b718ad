using Microsoft.Xna.Framework;

namespace Hillrail.Tests;

/// <summary>The contrast ratio of two colours as readability is measured: 1 (the same) to 21 (black on white).</summary>
public static class ContrastRatio
{
    /// <summary>The ratio of the lighter colour's relative luminance to the darker one's, each plus 0.05.</summary>
    public static double Of(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        var v = channel / 255.0;
        return v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
