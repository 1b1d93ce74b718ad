/*
 * Pins down the key scripts that KeyScript.Parse reads: entries of a key, an @ and a frame or
 * range of frames, parted by commas. At(frame) then gives the keys held on that frame.
 */
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;

namespace Hillrail.Tests.Hosting;

public class KeyScriptTests
{
    private static readonly DesktopKeys Tap = new(true, false, false);
    private static readonly DesktopKeys Back = new(false, true, false);
    private static readonly DesktopKeys Fullscreen = new(false, false, true);

    /// <summary>
    /// Both ends of a range count, so f11@10-12 still holds on frame 12, and entries naming the
    /// same frame add up.
    /// </summary>
    public static TheoryData<string, int, DesktopKeys> Frames => new()
    {
        { "space@3", 3, Tap },
        { "space@3", 4, default },
        { "Enter@3", 3, Tap },
        { "escape@0", 0, Back },
        { "f11@10-12", 12, Fullscreen },
        { "alt+enter@10-12", 9, default },
        { "space@3,escape@3", 3, new DesktopKeys(true, true, false) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AScript_HoldsItsKeysOnTheirFrames(string script, int frame, DesktopKeys held) =>
        Assert.Equal(held, KeyScript.Parse(script).At(frame));

    /// <summary>
    /// Parse itself must throw, before a frame is asked for. A comma at the end is refused too, as
    /// no entry follows it.
    /// </summary>
    [Theory]
    [InlineData("space")]
    [InlineData("shift@3")]
    [InlineData("space@x")]
    [InlineData("space@-3")]
    [InlineData("space@9-3")]
    [InlineData("space@1-2-3")]
    [InlineData("space@3,")]
    public void AnUnreadableScript_IsRefused(string script) =>
        Assert.Throws<FormatException>(() => KeyScript.Parse(script));
}
