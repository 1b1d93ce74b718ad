using Hillrail.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Hillrail.Engine.Hosting;

// The desktop keys: read from the keyboard while the window has the focus, together with the scripted ones; the
// full-screen switch acts here as it goes down, the tap and back keys go on to the input.
public sealed partial class WindowHost
{
    private bool wasFullscreenKey;

    private DesktopKeys ReadKeys()
    {
        var held = IsActive ? DesktopKeys.Read(Keyboard.GetState()) : default;
        var keys = held.Or(options.Keys.At(FramesRun));
        if (keys.Fullscreen && !wasFullscreenKey)
            ToggleFullscreen();
        wasFullscreenKey = keys.Fullscreen;
        return keys;
    }

    /// <summary>Switches between the window, where it last was, and the full screen without borders at the desktop's size; remembered for the next run.</summary>
    public void ToggleFullscreen()
    {
        if (!fullscreen)
            placement = placement with { Position = Window.Position, Size = Window.ClientBounds.Size };
        FillDesktop(!fullscreen);
        placement = placement with { Fullscreen = fullscreen };
        SavePlacement();
        OnResize();
    }
}
