using System.Globalization;

namespace Hillrail.Rewards;

/// <summary>
/// Reads a reward panel's refill time: hours, minutes and seconds, with days optionally in front ("24:00:00" is a
/// day, "1:06:00:00" and "1.06:00:00" a day and six hours). Hours past 23 count as hours, never as days.
/// </summary>
public static class RefillTime
{
    /// <summary>The span of <paramref name="text"/>; null when it is not a time of that form or not above zero.</summary>
    public static TimeSpan? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var parts = text.Trim().Split(':');
        if (parts.Length is not (3 or 4))
            return null;
        var days = 0L;
        var first = parts[0];
        if (parts.Length == 4)
        {
            if (!Whole(first, out days))
                return null;
            first = parts[1];
        }
        else if (first.Split('.') is [var d, var h])
        {
            if (!Whole(d, out days))
                return null;
            first = h;
        }
        if (!Whole(first, out var hours) || !Whole(parts[^2], out var minutes) || !Whole(parts[^1], out var seconds) || minutes > 59 || seconds > 59)
            return null;
        var total = ((days * 24 + hours) * 60 + minutes) * 60 + seconds;
        return total > 0 && total <= (long)TimeSpan.MaxValue.TotalSeconds ? TimeSpan.FromSeconds(total) : null;
    }

    private static bool Whole(string text, out long value) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value < 1_000_000;
}
