using System.Runtime.InteropServices;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Notices every press of the left mouse button as the window's events arrive. Reading the mouse once a frame only sees
/// the button as it is at that moment, so a quick click or trackpad tap that goes down and up between two frames would
/// be lost; this watch remembers it until the next frame takes it.
/// </summary>
internal sealed class MousePressWatch : IDisposable
{
    private const string Sdl = "libSDL2-2.0.so.0";
    private const uint MouseButtonDown = 0x401;
    private const byte LeftButton = 1;

    // Where the button's number lies in the window system's mouse-button event.
    private const int ButtonOffset = 16;

    private readonly EventFilter filter;
    private int presses;

    public MousePressWatch()
    {
        filter = OnEvent;
        SDL_AddEventWatch(filter, IntPtr.Zero);
    }

    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    /// <summary>True when the button went down since the last call.</summary>
    public bool TakePress() => Interlocked.Exchange(ref presses, 0) > 0;

    public void Dispose() => SDL_DelEventWatch(filter, IntPtr.Zero);

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if ((uint)Marshal.ReadInt32(sdlEvent) == MouseButtonDown && Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton)
            Interlocked.Increment(ref presses);
        return 1;
    }

    [DllImport(Sdl)]
    private static extern void SDL_AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Sdl)]
    private static extern void SDL_DelEventWatch(EventFilter filter, IntPtr userData);
}
