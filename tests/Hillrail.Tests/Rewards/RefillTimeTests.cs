/*
 * Checks which texts RefillTime.Parse accepts as a refill time and that it returns null, without
 * throwing, for the others.
 */
using Hillrail.Rewards;

namespace Hillrail.Tests.Rewards;

/// <summary>The reward panels' refill times: hours, minutes and seconds, days optionally in front.</summary>
public sealed class RefillTimeTests
{
    /// <summary>
    /// Hours may pass 23, and days may be set off by a colon or a dot: 1 day and 6 hours is 30
    /// hours. Outer spaces are ignored.
    /// </summary>
    [Theory]
    [InlineData("24:00:00", 24 * 3600)]
    [InlineData("00:15:00", 15 * 60)]
    [InlineData("04:00:30", 4 * 3600 + 30)]
    [InlineData("48:00:00", 48 * 3600)]
    [InlineData("1:06:00:00", 30 * 3600)]
    [InlineData("1.06:00:00", 30 * 3600)]
    [InlineData(" 00:00:01 ", 1)]
    public void ATimeOfHoursMinutesAndSeconds_ReadsAsThatSpan(string text, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), RefillTime.Parse(text));

    /// <summary>
    /// Minutes and seconds stop at 59, all three fields are required, and a zero span counts as no
    /// time.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("24:00")]
    [InlineData("24")]
    [InlineData("00:60:00")]
    [InlineData("00:00:60")]
    [InlineData("-1:00:00")]
    [InlineData("1:00:00:00:00")]
    [InlineData("00:00:00")]
    [InlineData("1e3:00:00")]
    [InlineData("99999999:00:00")]
    public void AnythingElse_ReadsAsNoTime(string? text) => Assert.Null(RefillTime.Parse(text));
}
