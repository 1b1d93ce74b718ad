/*
 * Fixes the text forms in which SaveLoadManager keeps dates and time spans, and how leniently it
 * reads them back. Writing gives one culture-independent form; reading takes several and returns
 * the earliest time or a zero span for unreadable text, without throwing. These conversions use no
 * store, so the class has no need of the settings base class.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class TimeTextsTests
{
    /// <summary>
    /// Day and month differ and are both below 13, so a reader that swapped them would give a valid
    /// but different date and be noticed.
    /// </summary>
    private static readonly DateTime Time = new(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc);

    [Fact]
    public void DateTimeToText_IsTheInvariantGeneralForm()
    {
        // The 999 milliseconds are dropped and not rounded up to the next second.
        Assert.Equal("03/05/2024 07:08:09", SaveLoadManager.DateTimeToText(Time.AddMilliseconds(999)));
        Assert.Equal("01/01/0001 00:00:00", SaveLoadManager.DateTimeToText(SaveLoadManager.EarliestTime));
    }

    /// <summary>
    /// The last row has an offset: 09:08:09 at +02:00 is 07:08:09 in UTC, the same moment as the
    /// other rows.
    /// </summary>
    [Theory]
    [InlineData("03/05/2024 07:08:09")]
    [InlineData("3/5/2024 7:08:09 AM")]
    [InlineData("2024-03-05 07:08:09")]
    [InlineData("2024-03-05T09:08:09+02:00")]
    public void TextToDateTime_ReadsCommonFormsAsUtc(string text)
    {
        var time = SaveLoadManager.TextToDateTime(text);

        Assert.Equal(Time, time);
        // Comparing two DateTime values ignores their kind, so the kind needs an assertion of its
        // own.
        Assert.Equal(DateTimeKind.Utc, time.Kind);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("13/45/2024 07:08:09")]
    [InlineData("none")]
    public void TextToDateTime_Unreadable_IsTheEarliestTime(string text)
    {
        Assert.Equal(DateTime.MinValue, SaveLoadManager.TextToDateTime(text));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    [InlineData(0, 5, 6, 7, "05:06:07")]
    [InlineData(1, 2, 3, 4, "1.02:03:04")]
    public void TimeSpanToText_IsTheStandardForm(int days, int hours, int minutes, int seconds, string text)
    {
        var span = new TimeSpan(days, hours, minutes, seconds);

        Assert.Equal(text, SaveLoadManager.TimeSpanToText(span));
        Assert.Equal(span, SaveLoadManager.TextToTimeSpan(text));
    }

    /// <summary>
    /// "5:06:07.5" is 18000 + 360 + 7.5 = 18367.5 seconds. "25:99:99" has the shape of a span, but
    /// its minutes and seconds exceed 59, so it counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData("5:06:07.5", 18367.5)]
    [InlineData("", 0)]
    [InlineData("a while", 0)]
    [InlineData("25:99:99", 0)]
    public void TextToTimeSpan_ReadsLenientlyAndUnreadableAsZero(string text, double seconds)
    {
        Assert.Equal(TimeSpan.FromSeconds(seconds), SaveLoadManager.TextToTimeSpan(text));
    }
}
