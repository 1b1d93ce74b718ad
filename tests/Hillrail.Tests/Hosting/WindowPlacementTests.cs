/*
 * Checks where WindowPlacement opens the window, given the stored settings, the desktop's size and
 * a default size. The tests fill a MemoryKeyValueStore, or leave it empty, then call Read and
 * compare the result. The last one stores through Write instead, which holds the two methods to
 * the same stored form.
 */
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Storage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Hosting;

public class WindowPlacementTests
{
    private static readonly Point Desktop = new(1920, 1080);
    private static readonly Point Portrait = new(540, 960);

    [Theory]
    // what was stored: x, y, width, height; what the window opens at
    [InlineData(100, 50, 700, 900, 100, 50, 700, 900)]
    [InlineData(100, 50, 200, 300, 100, 50, 360, 640)]
    [InlineData(100, 50, 500, 200, 100, 50, 640, 360)]
    [InlineData(0, 0, 5000, 3000, 0, 0, 1920, 1080)]
    [InlineData(1800, 1000, 700, 900, 1220, 180, 700, 900)]
    [InlineData(-400, -90, 700, 900, 0, 0, 700, 900)]
    public void AStoredPlace_IsHeldToTheDesktopAndTheSmallestLayout(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        // A window that would stick out is moved, not shrunk: 700x900 at 1800, 1000 goes to 1920 -
        // 700 = 1220 and 1080 - 900 = 180. The smallest size turns with the window's shape:
        // 200x300 grows to 360x640, but 500x200 to 640x360.
        var store = new MemoryKeyValueStore();
        store.SetInt("WindowX", x);
        store.SetInt("WindowY", y);
        store.SetInt("WindowWidth", w);
        store.SetInt("WindowHeight", h);

        var placement = WindowPlacement.Read(store, Desktop, Portrait);

        Assert.Equal((new Point(ex, ey), new Point(ew, eh)), (placement.Position, placement.Size));
    }

    [Fact]
    public void AWindowNeverPlaced_OpensAtItsDefaultSizeInTheMiddle_AsAWindow()
    {
        var placement = WindowPlacement.Read(new MemoryKeyValueStore(), Desktop, Portrait);

        // Centred on the desktop: (1920 - 540) / 2 = 690 and (1080 - 960) / 2 = 60.
        Assert.Equal(new WindowPlacement(new Point(690, 60), Portrait, false), placement);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void OnlyAStoredOne_FillsTheScreen(int stored, bool fullscreen)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("WindowFullscreen", stored);

        Assert.Equal(fullscreen, WindowPlacement.Read(store, Desktop, Portrait).Fullscreen);
    }

    [Fact]
    public void WhatIsWritten_IsReadBack()
    {
        var store = new MemoryKeyValueStore();
        // This place fits the desktop and is above the smallest size, so Read has nothing to
        // correct and must return it unchanged.
        var placement = new WindowPlacement(new Point(30, 40), new Point(1280, 720), true);

        placement.Write(store);

        Assert.Equal(placement, WindowPlacement.Read(store, Desktop, Portrait));
    }
}
