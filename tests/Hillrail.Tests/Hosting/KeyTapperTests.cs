/*
 * Checks how many touches a held or pressed tap key turns into, and where they land. Frame plays
 * one frame: the tapper advances with the key's state, the input begins the frame, and the runtime
 * steps. The snapshot given to the input holds no touch, so the touches counted come from the
 * tapper.
 */
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Hosting;

/// <summary>The tap key (Space or Enter) as the window feeds it, frame by frame at 60 frames a second.</summary>
public sealed class KeyTapperTests : IDisposable
{
    private readonly TestRuntime rt = new();
    private readonly KeyTapper tapper = new();

    [Theory]
    // frames the key is held, then released; touches begun on the play area
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(60, 8)]
    [InlineData(120, 16)]
    public void AHeldKey_TapsOnceAndThenNoFasterThanAQuickPlayer(int heldFrames, int touches)
    {
        // Touches repeat every 7.5 frames on average: 60 / 7.5 = 8 and 120 / 7.5 = 16, where a
        // fixed gap of 8 frames would give only 15.
        for (var i = 0; i < heldFrames; i++)
            Frame(true);
        // These released frames would reveal a touch still sent after the key is let go.
        for (var i = 0; i < 60; i++)
            Frame(false);

        Assert.Equal(touches, rt.Runtime.Input.TouchesBegun);
    }

    [Fact]
    public void EveryPressOfTheKey_IsATap()
    {
        for (var i = 0; i < 5; i++)
        {
            Frame(true);
            Frame(false);
            Frame(false);
        }

        Assert.Equal(5, rt.Runtime.Input.TouchesBegun);
    }

    [Fact]
    public void TheTap_TouchesTheMiddleOfThePlayArea()
    {
        rt.Runtime.Screen.Resize(1280, 720);
        Frame(true);

        // 640 is half of 1280, but 324 is 45% of 720, so the play area's middle is not the
        // window's, which is at 360.
        Assert.True(rt.Runtime.Input.TouchBegan);
        Assert.Equal(new Vector2(640f, 324f), rt.Runtime.Input.TouchPosition);
    }

    [Fact]
    public void OverAnInterfaceElement_TheKeyTapsNothing()
    {
        rt.Runtime.Input.SetPointerOverUiProbe(static _ => true);

        Frame(true);
        Frame(false);
        Frame(false);

        Assert.Equal((0L, 0L), (rt.Runtime.Input.TouchesBegun, tapper.Taps));
    }

    public void Dispose() => rt.Dispose();

    private void Frame(bool keyDown)
    {
        tapper.Advance(rt.Runtime, keyDown, TestRuntime.FrameSeconds);
        rt.Runtime.Input.BeginFrame(new InputSnapshot(Vector2.Zero, false, false));
        rt.Step();
    }
}
