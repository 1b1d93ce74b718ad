/*
 * Each test creates a MousePressWatch, pushes hand-built SDL events and asks TakePress what was
 * noticed. SDL's event subsystem is started in the constructor and released in Dispose, so it is
 * up for the whole of each test.
 */
using System.Runtime.InteropServices;
using Hillrail.Engine.Hosting;

namespace Hillrail.Tests.Hosting;

/// <summary>Feeds mouse-button events through the window system's event queue, as a click on the window would.</summary>
public sealed class MousePressWatchTests : IDisposable
{
    private const string Sdl = "libSDL2-2.0.so.0";
    private const uint EventsSubsystem = 0x4000;
    private const uint ButtonDown = 0x401;
    private const uint ButtonUp = 0x402;
    private const byte Left = 1;
    private const byte Right = 3;

    public MousePressWatchTests() => Assert.Equal(0, SDL_InitSubSystem(EventsSubsystem));

    public void Dispose() => SDL_QuitSubSystem(EventsSubsystem);

    [Theory]
    [InlineData(ButtonDown, Left, true)]
    [InlineData(ButtonUp, Left, false)]
    [InlineData(ButtonDown, Right, false)]
    public void OnlyALeftPress_IsNoticed(uint type, byte button, bool noticed)
    {
        using var watch = new MousePressWatch();
        Push(type, button);
        Assert.Equal(noticed, watch.TakePress());
    }

    [Fact]
    public void APressAndItsRelease_AreTakenOnce()
    {
        using var watch = new MousePressWatch();
        Push(ButtonDown, Left);
        Push(ButtonUp, Left);
        // The release that followed does not cancel the press, so a click shorter than one poll
        // still counts. Taking it clears it, hence false on the second call.
        Assert.True(watch.TakePress());
        Assert.False(watch.TakePress());
    }

    private static void Push(uint type, byte button)
    {
        // Laid out by hand as SDL2's mouse button event: type at byte 0, button at 16, pressed
        // state at 17, click count at 18. The 64 bytes must not be fewer than SDL's event union,
        // which is copied whole from this buffer.
        var e = new byte[64];
        BitConverter.GetBytes(type).CopyTo(e, 0);
        e[16] = button;
        e[17] = (byte)(type == ButtonDown ? 1 : 0);
        e[18] = 1;
        // 1 means the event was queued; 0 would mean a filter dropped it.
        Assert.Equal(1, SDL_PushEvent(e));
    }

    [DllImport(Sdl)]
    private static extern int SDL_InitSubSystem(uint flags);

    [DllImport(Sdl)]
    private static extern void SDL_QuitSubSystem(uint flags);

    [DllImport(Sdl)]
    private static extern int SDL_PushEvent(byte[] sdlEvent);
}
