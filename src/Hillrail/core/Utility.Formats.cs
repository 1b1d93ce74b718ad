using System.Globalization;

namespace Hillrail.Core;

public static partial class Utility
{
    // The gold counter's bands, largest first. There is deliberately no band between a million and 10^8:
    // such amounts show in full so that early-game gold reads exactly.
    private static readonly (double Threshold, double Divisor, string Suffix)[] GoldBands =
    [
        (1e33, 1e33, "Dn"),
        (1e30, 1e30, "Nn"),
        (1e27, 1e27, "OcTn"),
        (1e24, 1e24, "SpTn"),
        (1e21, 1e21, "SxTn"),
        (1e18, 1e18, "QTn"),
        (1e15, 1e15, "QDn"),
        (1e12, 1e12, "Tn"),
        (1e9, 1e9, "Bn"),
        (1e8, 1e6, "Mn"),
    ];

    // Score and cash bands, largest first, with the number of decimals each keeps.
    private static readonly (double Threshold, double Divisor, string Format)[] AmountBands =
    [
        (100_000_000, 1_000_000, "0.#M"),
        (1_000_000, 1_000_000, "0.##M"),
        (100_000, 1_000, "0.#K"),
        (10_000, 1_000, "0.##K"),
    ];

    /// <summary>The gold counter's text: 99,999,999 in full, 123.457Mn, 2.5Bn, up to "Dn" (10^33).</summary>
    public static string GetShortGold(float value)
    {
        double amount = value;
        foreach (var (threshold, divisor, suffix) in GoldBands)
        {
            if (amount >= threshold)
                return (amount / divisor).ToString("0.###", CultureInfo.InvariantCulture) + suffix;
        }
        return amount.ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>The score's short text: 9,999, 12.35K, 123.5K, 1.23M, 123.5M.</summary>
    public static string GetShortScore(float score) => ShortAmount(score);

    /// <summary>The short text of a score or a cash amount (also the core of <c>Equations.GetShortCash</c>).</summary>
    public static string ShortAmount(double amount)
    {
        foreach (var (threshold, divisor, format) in AmountBands)
        {
            if (amount >= threshold)
                return (amount / divisor).ToString(format, CultureInfo.InvariantCulture);
        }
        return amount.ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>The number with a comma between groups of three digits: 1,234,567.</summary>
    public static string AddCommas(int value) => value.ToString("n0", CultureInfo.InvariantCulture);
}
