/*
 * Paints the window icon at several sizes and checks the pixel array itself: clear corners, a
 * solid middle, the game's colours and smoothed edges.
 */
using Hillrail.Art;

namespace Hillrail.Tests.Art;

public class WindowIconArtTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    public void TheIcon_IsARoundedTileOfTheGamesColours(int side)
    {
        var icon = WindowIconArt.Paint(side);

        Assert.Equal((side, side * side), (icon.Side, icon.Pixels.Length));
        Assert.Equal(0, icon.Pixels[0].A);
        Assert.Equal(0, icon.Pixels[^1].A);
        // The index is half the rows plus half a row: 8 * 16 + 8 = 136 for side 16.
        Assert.Equal(255, icon.Pixels[side / 2 * side + side / 2].A);
        Assert.Contains(icon.Pixels, static p => p == Palette.EngineRed);
        Assert.Contains(icon.Pixels, static p => p == Palette.HillNear);
        Assert.True(icon.Pixels.Distinct().Count() > 8, "the icon is (nearly) flat");
    }

    [Fact]
    public void TheIcon_EdgesAreSmoothed()
    {
        var icon = WindowIconArt.Paint(WindowIconArt.Side);

        Assert.Contains(icon.Pixels, static p => p.A is > 0 and < 255);
    }
}
