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

    /// <summary>Room enough for any short amount of a double, written in full with its commas.</summary>
    public const int ShortTextLength = 512;

    /// <summary>The gold counter's text: 99,999,999 in full, 123.457Mn, 2.5Bn, up to "Dn" (10^33).</summary>
    public static string GetShortGold(float value)
    {
        Span<char> text = stackalloc char[ShortTextLength];
        return new string(text[..WriteShortGold(text, value)]);
    }

    /// <summary>Writes <see cref="GetShortGold"/>'s text into <paramref name="into"/>; the number of characters written.</summary>
    public static int WriteShortGold(Span<char> into, float value)
    {
        double amount = value;
        foreach (var (threshold, divisor, suffix) in GoldBands)
        {
            if (amount >= threshold)
            {
                var digits = Written((amount / divisor).TryFormat(into, out var length, "0.###", CultureInfo.InvariantCulture), length);
                suffix.CopyTo(into[digits..]);
                return digits + suffix.Length;
            }
        }
        return Written(amount.TryFormat(into, out var full, "#,0", CultureInfo.InvariantCulture), full);
    }

    /// <summary>The score's short text: 9,999, 12.35K, 123.5K, 1.23M, 123.5M.</summary>
    public static string GetShortScore(float score) => ShortAmount(score);

    /// <summary>The short text of a score or a cash amount (also the core of <c>Equations.GetShortCash</c>).</summary>
    public static string ShortAmount(double amount)
    {
        Span<char> text = stackalloc char[ShortTextLength];
        return new string(text[..WriteShortAmount(text, amount)]);
    }

    /// <summary>Writes <see cref="ShortAmount"/>'s text into <paramref name="into"/>; the number of characters written.</summary>
    public static int WriteShortAmount(Span<char> into, double amount)
    {
        foreach (var (threshold, divisor, format) in AmountBands)
        {
            if (amount >= threshold)
                return Written((amount / divisor).TryFormat(into, out var length, format, CultureInfo.InvariantCulture), length);
        }
        return Written(amount.TryFormat(into, out var full, "#,0", CultureInfo.InvariantCulture), full);
    }

    private static int Written(bool fitted, int length) =>
        fitted ? length : throw new ArgumentException("The amount's text is longer than the room given for it.");

    /// <summary>The number with a comma between groups of three digits: 1,234,567.</summary>
    public static string AddCommas(int value) => value.ToString("n0", CultureInfo.InvariantCulture);
}
