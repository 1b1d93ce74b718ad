/*
 * Pins the exact texts of Utility's number formatting and URL escaping. The cases sit on both
 * sides of the limits where a suffix or a number of decimals changes, so moving a limit or
 * changing the rounding breaks a row.
 */
using Hillrail.Core;

namespace Hillrail.Tests.Core;

public sealed partial class UtilityTests
{
    /// <summary>
    /// Below 10^8 the amount is written out with commas; from there each factor of 1000 brings a
    /// new suffix and up to three decimals. 99,999,992 is the largest float below 10^8. Dn is the
    /// last band, so beyond it the number itself grows: 3.40282347e38 / 10^33 gives 340282.347.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-5f, "-5")]
    [InlineData(999f, "999")]
    [InlineData(12_345_678f, "12,345,678")]
    [InlineData(99_999_992f, "99,999,992")]
    [InlineData(100_000_000f, "100Mn")]
    [InlineData(123_456_789f, "123.457Mn")]
    [InlineData(1e9f, "1Bn")]
    [InlineData(2.5e9f, "2.5Bn")]
    [InlineData(1.0000001e12f, "1Tn")]
    [InlineData(2.5e15f, "2.5QDn")]
    [InlineData(2.5e18f, "2.5QTn")]
    [InlineData(2.5e21f, "2.5SxTn")]
    [InlineData(2.5e24f, "2.5SpTn")]
    [InlineData(2.5e27f, "2.5OcTn")]
    [InlineData(2.5e30f, "2.5Nn")]
    [InlineData(2.5e33f, "2.5Dn")]
    [InlineData(float.MaxValue, "340282.347Dn")]
    public void GetShortGold_UsesTheFirstBandReached(float gold, string text) => Assert.Equal(text, Utility.GetShortGold(gold));

    [Fact]
    public void GetShortGold_ComparesTheFloatItGetsNotTheDecimalWritten()
    {
        // 10^12 has no exact float: the nearest one lies just below it and so stays in the billions band.
        Assert.Equal("1000Bn", Utility.GetShortGold(1e12f));
        // 99,999,999 has no exact float either: it is stored as 10^8.
        Assert.Equal("100Mn", Utility.GetShortGold(99_999_999f));
    }

    /// <summary>
    /// The band is chosen before rounding, so 999,999 stays in thousands and reads 1000K instead of
    /// 1M. Two decimals are kept below 100 thousand or 100 million and one from there on: 12,345
    /// gives 12.35K, 123,456 gives 123.5K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.35K")]
    [InlineData(99_999, "100K")]
    [InlineData(100_000, "100K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(100_000_000, "100M")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(int.MaxValue, "2147.5M")]
    public void ShortAmount_AndGetShortScore_UseTheScoreBands(int amount, string text)
    {
        Assert.Equal(text, Utility.ShortAmount(amount));
        Assert.Equal(text, Utility.GetShortScore(amount));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1_234_567, "1,234,567")]
    [InlineData(-1_234_567, "-1,234,567")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void AddCommas_GroupsThousands(int value, string text) => Assert.Equal(text, Utility.AddCommas(value));

    /// <summary>
    /// Characters outside ASCII are escaped per UTF-8 byte, so é yields two groups and 列 three. A
    /// literal plus must become %2B, since many form decoders read a bare plus as a space.
    /// </summary>
    [Theory]
    [InlineData("hello world", "hello%20world")]
    [InlineData("a+b", "a%2Bb")]
    [InlineData("x=1&y=2", "x%3D1%26y%3D2")]
    [InlineData("/?#:@%", "%2F%3F%23%3A%40%25")]
    [InlineData("line1\nline2", "line1%0Aline2")]
    [InlineData("-_.!*()", "-_.!*()")]
    [InlineData("é", "%C3%A9")]
    [InlineData("列車", "%E5%88%97%E8%BB%8A")]
    [InlineData("", "")]
    public void EscapeURL_PercentEncodesAndWritesSpacesAsPercent20(string text, string escaped) =>
        Assert.Equal(escaped, Utility.EscapeURL(text));
}
