using System.Globalization;

namespace Hillrail.Persistence;

public static partial class SaveLoadManager
{
    /// <summary>What an absent or unreadable date-time text reads as: year 1, January 1, 00:00:00 UTC.</summary>
    public static DateTime EarliestTime => new(0L, DateTimeKind.Utc);

    /// <summary>The stored text of a time span that was never written.</summary>
    public const string ZeroTimeSpanText = "00:00:00";

    private const DateTimeStyles UtcStyles = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>A UTC date-time as stored: the invariant general form, whole seconds (MM/dd/yyyy HH:mm:ss).</summary>
    public static string DateTimeToText(DateTime time)
    {
        var utc = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
        return utc.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads a stored date-time leniently in the invariant culture, as UTC (a text with an offset is converted).
    /// Text that does not parse reads as <see cref="EarliestTime"/>.
    /// </summary>
    public static DateTime TextToDateTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, UtcStyles, out var time)
            ? time
            : EarliestTime;

    /// <summary>A time span as stored: optional days, hours:minutes:seconds, optional fraction.</summary>
    public static string TimeSpanToText(TimeSpan span) => span.ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time span leniently; text that does not parse reads as zero.</summary>
    public static TimeSpan TextToTimeSpan(string text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) ? span : TimeSpan.Zero;

    // Absent text is empty and so reads as the earliest date-time.
    private static DateTime GetDateTime(string key) => TextToDateTime(Store.GetString(key));

    private static void SetDateTime(string key, DateTime time) => Store.SetString(key, DateTimeToText(time));
}
