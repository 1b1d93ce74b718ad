/*
 * Pins down how VersionText.Parse turns loose text into a Version, or into null when it cannot.
 */
using Hillrail.Services;

namespace Hillrail.Tests.Services;

public sealed class VersionTextTests
{
    /// <summary>
    /// A lone 3 gains a zero to become 3.0, while 99999999999 exceeds the int range and gives null.
    /// </summary>
    [Theory]
    [InlineData("1.4.0-beta", "1.4.0")]
    [InlineData("1.4.0+abc123", "1.4.0")]
    [InlineData(" 2.1 ", "2.1")]
    [InlineData("3", "3.0")]
    [InlineData("1.2.3.4", "1.2.3.4")]
    [InlineData("1.2.3.4.5", null)]
    [InlineData("1..2", null)]
    [InlineData("-1.0", null)]
    [InlineData("1.x", null)]
    [InlineData("99999999999.0", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Parse_IsLenientAndNeverThrows(string? text, string? expected) =>
        Assert.Equal(expected is null ? null : Version.Parse(expected), VersionText.Parse(text));

    /// <summary>
    /// Version keeps a missing component as -1, which is below 0.
    /// </summary>
    [Fact]
    public void AMissingComponent_CountsLowerThanAPresentOne() =>
        Assert.True(VersionText.Parse("1.2") < VersionText.Parse("1.2.0"));
}
