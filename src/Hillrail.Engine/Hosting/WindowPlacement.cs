using Hillrail.Engine.Storage;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Where the window was and how big, and whether it filled the screen, kept in the settings store between runs
/// ("WindowX", "WindowY", "WindowWidth", "WindowHeight", "WindowFullscreen"). What is read back is held to the screen:
/// never smaller than the smallest layout (360 by 640, either way up), never larger than the desktop, never off it.
/// </summary>
public sealed record WindowPlacement(Point Position, Point Size, bool Fullscreen)
{
    /// <summary>The window's shorter side is at least this.</summary>
    public const int ShortestSide = 360;

    /// <summary>The window's longer side is at least this.</summary>
    public const int LongestSide = 640;

    private const string XKey = "WindowX";
    private const string YKey = "WindowY";
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string FullscreenKey = "WindowFullscreen";

    /// <summary>
    /// The stored placement on a desktop of <paramref name="desktop"/>; a window never placed before opens at
    /// <paramref name="fallbackSize"/> in the middle of the desktop.
    /// </summary>
    public static WindowPlacement Read(IKeyValueStore store, Point desktop, Point fallbackSize)
    {
        var size = Fit(new Point(store.GetInt(WidthKey, fallbackSize.X), store.GetInt(HeightKey, fallbackSize.Y)), desktop);
        var centred = new Point((desktop.X - size.X) / 2, (desktop.Y - size.Y) / 2);
        var position = new Point(store.GetInt(XKey, centred.X), store.GetInt(YKey, centred.Y));
        return new WindowPlacement(OnDesktop(position, size, desktop), size, store.GetInt(FullscreenKey) == 1);
    }

    /// <summary>Writes the placement.</summary>
    public void Write(IKeyValueStore store)
    {
        store.SetInt(XKey, Position.X);
        store.SetInt(YKey, Position.Y);
        store.SetInt(WidthKey, Size.X);
        store.SetInt(HeightKey, Size.Y);
        store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }

    /// <summary>
    /// <paramref name="size"/> grown to the smallest layout (its shorter side to 360, its longer to 640) and then kept
    /// within <paramref name="desktop"/> where the desktop is large enough.
    /// </summary>
    public static Point Fit(Point size, Point desktop)
    {
        var landscape = size.X > size.Y;
        var least = landscape ? new Point(LongestSide, ShortestSide) : new Point(ShortestSide, LongestSide);
        return new Point(Within(size.X, least.X, desktop.X), Within(size.Y, least.Y, desktop.Y));
    }

    /// <summary><paramref name="position"/> moved so a window of <paramref name="size"/> lies on the desktop, its top-left corner first.</summary>
    public static Point OnDesktop(Point position, Point size, Point desktop) =>
        new(Math.Max(0, Math.Min(position.X, desktop.X - size.X)), Math.Max(0, Math.Min(position.Y, desktop.Y - size.Y)));

    private static int Within(int value, int least, int most) => Math.Min(Math.Max(value, least), Math.Max(least, most));
}
