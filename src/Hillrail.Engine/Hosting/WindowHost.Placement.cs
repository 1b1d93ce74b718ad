using System.Runtime.InteropServices;
using Hillrail.Engine.Storage;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Hosting;

// Where the window opens and how big, its smallest size and its icon, and keeping its place for the next run.
public sealed partial class WindowHost
{
    private const string Sdl = "libSDL2-2.0.so.0";

    // The pixel layout of the icon's colours: red, green, blue and alpha bytes in that order.
    private const uint Rgba32 = 0x16762004;

    // The portrait default until the content gives the placement, just before the device is made.
    private WindowPlacement placement = new(Point.Zero, new Point(Screen.DefaultWidth, Screen.DefaultHeight), false);
    private bool fullscreen;

    private static Point DesktopSize
    {
        get
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            return new Point(mode.Width, mode.Height);
        }
    }

    // The first device is made at the size the window opens at, and that comes with the content; later devices (the
    // full screen, a resize) keep the sizes they are given.
    private void PrepareDevice(PresentationParameters parameters)
    {
        parameters.MultiSampleCount = 4;
        if (content is not null)
            return;
        content = makeContent();
        placement = OpeningPlacement(options, content.Settings);
        graphics.PreferredBackBufferWidth = parameters.BackBufferWidth = placement.Size.X;
        graphics.PreferredBackBufferHeight = parameters.BackBufferHeight = placement.Size.Y;
    }

    // A size asked for on the command line opens a window of just that size in the middle of the desktop; otherwise
    // the window opens where it was left, or at the portrait default when it was never placed.
    private static WindowPlacement OpeningPlacement(HostOptions options, IKeyValueStore? settings)
    {
        var desktop = DesktopSize;
        if (options.WindowSize is null && settings is { } store)
            return WindowPlacement.Read(store, desktop, new Point(Screen.DefaultWidth, Screen.DefaultHeight));
        var size = options.WindowSize ?? new Point(Screen.DefaultWidth, Screen.DefaultHeight);
        var centred = WindowPlacement.OnDesktop(new Point((desktop.X - size.X) / 2, (desktop.Y - size.Y) / 2), size, desktop);
        return new WindowPlacement(centred, size, false);
    }

    private void PlaceWindow()
    {
        SDL_SetWindowMinimumSize(Window.Handle, WindowPlacement.ShortestSide, WindowPlacement.ShortestSide);
        if (content?.Icon is { } icon)
            SetIcon(icon);
        Window.Position = placement.Position;
    }

    // A window left filling the screen opens as a window and fills the screen on its first frame, as the key does.
    private void FillScreenIfLeftSo()
    {
        if (placement.Fullscreen && FramesRun == 0 && !fullscreen)
            ToggleFullscreen();
    }

    // The full screen is a window without borders at the desktop's size and place: the same on every window system,
    // with or without a window manager, and no change of the display's mode.
    private void FillDesktop(bool fill)
    {
        fullscreen = fill;
        var size = fill ? DesktopSize : placement.Size;
        Window.IsBorderless = fill;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.ApplyChanges();
        Window.Position = fill ? Point.Zero : placement.Position;
    }

    private void SavePlacement()
    {
        if (!fullscreen)
            placement = placement with { Position = Window.Position, Size = Window.ClientBounds.Size };
        if (content?.Settings is { } store)
            placement.Write(store);
    }

    private void SetIcon(WindowIcon icon)
    {
        var bytes = new byte[icon.Pixels.Length * 4];
        for (var i = 0; i < icon.Pixels.Length; i++)
        {
            var c = icon.Pixels[i];
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (c.R, c.G, c.B, c.A);
        }
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pinned.AddrOfPinnedObject(), icon.Side, icon.Side, 32, icon.Side * 4, Rgba32);
            if (surface == IntPtr.Zero)
                return;
            SDL_SetWindowIcon(Window.Handle, surface);
            SDL_FreeSurface(surface);
        }
        finally
        {
            pinned.Free();
        }
    }

    [DllImport(Sdl)]
    private static extern void SDL_SetWindowMinimumSize(IntPtr window, int width, int height);

    [DllImport(Sdl)]
    private static extern IntPtr SDL_CreateRGBSurfaceWithFormatFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Sdl)]
    private static extern void SDL_SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Sdl)]
    private static extern void SDL_FreeSurface(IntPtr surface);
}
