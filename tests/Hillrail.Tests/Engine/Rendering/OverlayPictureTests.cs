/*
 * Checks that an OverlayPicture, which keeps painted overlay content between frames, leaves the
 * window just as painting the board directly would. A test changes an OverlayBoard, and Frame
 * takes it through Begin, Record, Refresh and Draw on a PixelPainter. Fresh then paints the same
 * board straight into a second painter, and AssertShowsAsPaintedAfresh compares the two windows
 * pixel by pixel. The painter's LayerPasses tell how much was repainted: no entry for nothing,
 * null for the whole layer, a rectangle for a part. Begin empties that list, so assertions on it
 * speak of the last frame alone.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

public class OverlayPictureTests
{
    // A window of 400 by 300 pixels over a space of 800 by 600: half a pixel per unit.
    internal const int Width = 400;
    internal const int Height = 300;
    private static readonly Matrix Half = Matrix.CreateScale(0.5f, 0.5f, 1f);

    /// <summary>
    /// Board values are in units and the points in window pixels, half as large: a badge at (650,
    /// 500) lands at pixel (325, 250), so pixel (10, 250) must stay out of the repaint. A new case
    /// needs a pixel clear of both the old look and the new one.
    /// </summary>
    public static TheoryData<string, Action<OverlayBoard>, Point> SmallChanges => new()
    {
        // The change, and a window pixel it must leave alone.
        { "the count's text", b => b.Label = "Gold 125", new Point(200, 250) },
        { "the badge moved down", b => b.Badge = new Vector2(650, 500), new Point(10, 250) },
        { "the badge moved where nothing was", b => b.Badge = new Vector2(40, 560), new Point(390, 10) },
        { "the badge gone", b => b.ShowBadge = false, new Point(200, 250) },
        { "a shape added beneath the count", b => b.Beneath = true, new Point(200, 250) },
        { "the badge's colour", b => b.BadgeColor = Color.Gold, new Point(10, 250) },
        { "the badge's opacity", b => b.BadgeOpacity = 0.5f, new Point(10, 250) },
        { "the list's clip", b => b.ListSize = new Vector2(600, 120), new Point(20, 20) },
        { "the list scrolled", b => b.Scroll = 30f, new Point(20, 20) },
        { "the icon's sprite", b => b.Icon = OverlayBoard.Gem, new Point(20, 200) },
    };

    [Theory]
    [MemberData(nameof(SmallChanges))]
    public void ASmallChange_IsPaintedAgainWhereItWasAndIs_AndTheRestIsKept(string change, Action<OverlayBoard> apply, Point untouched)
    {
        var board = new OverlayBoard();
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);

        apply(board);
        Frame(picture, painter, board);

        AssertShowsAsPaintedAfresh(picture, painter, board, change);
        Assert.NotEmpty(painter.LayerPasses);
        // Null is ruled out first, since a whole repaint has no rectangle to test the pixel
        // against.
        Assert.All(painter.LayerPasses, part => Assert.NotNull(part));
        Assert.DoesNotContain(painter.LayerPasses, part => part!.Value.Contains(untouched));
    }

    /// <summary>
    /// Begin clears the window, so the second frame has to put its pixels there again even though
    /// nothing is repainted.
    /// </summary>
    [Fact]
    public void AnUnchangedFrame_PaintsNothing_AndStillDrawsThePicture()
    {
        var board = new OverlayBoard();
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);

        Frame(picture, painter, board);

        Assert.Empty(painter.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, painter, board, "nothing");
    }

    [Fact]
    public void ADialogDimmingEverything_PaintsThePictureWhole_OpeningAndClosing()
    {
        var board = new OverlayBoard();
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);

        board.Dialog = true;
        Frame(picture, painter, board);
        Assert.Equal([null], painter.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, painter, board, "the dialog opened");
        // A still frame between the two large changes keeps them from being a run; closing
        // straight after opening would be the second large change in a row, which is drawn live
        // instead.
        Frame(picture, painter, board);

        board.Dialog = false;
        Frame(picture, painter, board);
        Assert.Equal([null], painter.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, painter, board, "the dialog closed");
    }

    [Fact]
    public void ARunOfFramesEachChangingMostOfThePicture_IsDrawnLive_AndThePicturePaintedWholeAfter()
    {
        // The dialog is open from the start, so a change of its dimming alone alters most of the
        // picture.
        var board = new OverlayBoard { Dialog = true };
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);

        for (var frame = 1; frame <= 6; frame++)
        {
            // Alpha goes 108, 88, 68, 48, 28, 8: different in each frame, and above zero, where
            // the painter would skip the call.
            board.DimAlpha = (byte)(128 - 20 * frame);
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame} of the fade");
            // The first frame of the fade is painted whole; the others are drawn live, painting nothing.
            Assert.Equal(frame > 1, picture.DrawnLive);
            Assert.Equal(frame == 1 ? [null] : [], painter.LayerPasses);
        }

        // Nothing changes here, yet the kept picture is out of date, because the live frames left
        // it as it was at frame 1. It has to be painted whole once before quiet frames can reuse
        // it.
        Frame(picture, painter, board);
        Assert.False(picture.DrawnLive);
        Assert.Equal([null], painter.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, painter, board, "the fade over");
        Frame(picture, painter, board);
        Assert.Empty(painter.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, painter, board, "a quiet frame after the fade");
    }

    /// <summary>
    /// The first case changes both size and scale, the second only the scale at an unchanged 400 by
    /// 300, so either must be noticed by itself.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 1f)]
    [InlineData(400, 300, 0.6f)]
    public void ANewWindowSizeOrScale_PaintsThePictureWhole(int width, int height, float scale)
    {
        var board = new OverlayBoard();
        var picture = new OverlayPicture();
        Frame(picture, new PixelPainter(Width, Height), board);

        // A new label alone would repaint just a part; the whole repaint asserted below therefore
        // comes from the new size or scale.
        board.Label = "Gold 121";
        var resized = new PixelPainter(width, height);
        Frame(picture, resized, board, Matrix.CreateScale(scale, scale, 1f));

        Assert.Equal([null], resized.LayerPasses);
        AssertShowsAsPaintedAfresh(picture, resized, board, "resized", Matrix.CreateScale(scale, scale, 1f));
    }

    /// <summary>
    /// BeginLayer returns false on this painter, so the content has to reach the window directly,
    /// even in the second frame, where the board is unchanged.
    /// </summary>
    [Fact]
    public void APainterThatKeepsNoLayers_IsGivenTheWholeFrameEveryFrame()
    {
        var board = new OverlayBoard();
        var painter = new PixelPainter(Width, Height, keepsLayers: false);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);

        Frame(picture, painter, board);

        Assert.False(painter.LayerDrawn);
        Assert.Empty(painter.Differences(Fresh(board, Half, Width, Height), painter.Window));
    }

    [Fact]
    public void AnyRunOfChanges_KeepsThePictureAsPaintedAfresh()
    {
        // The fixed seed makes a failing run repeatable, and the frame number in the message tells
        // where it broke. The moves draw from the same generator, so adding or reordering them
        // changes the whole sequence.
        var random = new Random(22);
        var moves = new Action<OverlayBoard>[]
        {
            b => b.Badge = new Vector2(random.Next(0, 800), random.Next(0, 600)),
            b => b.Scroll = random.Next(-50, 200),
            b => b.Label = $"Gold {random.Next(1000)}",
            b => b.ShowBadge = !b.ShowBadge,
            b => b.Beneath = !b.Beneath,
            b => b.Dialog = random.Next(8) == 0,
            b => b.BadgeOpacity = random.Next(0, 5) / 4f,
            b => b.ListSize = new Vector2(600, random.Next(0, 300)),
        };
        var board = new OverlayBoard();
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        for (var frame = 0; frame < 200; frame++)
        {
            // Zero, one or two moves per frame, so quiet frames, single changes and combined ones
            // follow each other in the run.
            for (var k = random.Next(3); k > 0; k--)
                moves[random.Next(moves.Length)](board);
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame}");
        }
    }

    /// <summary>
    /// Runs one frame in the order the picture needs: the board is recorded first, Refresh then
    /// brings the kept layer up to date from that record, and Draw puts the result on the window.
    /// The matrix given to Begin and Record must be the same one, and a test passing its own must
    /// hand it to the assertion too.
    /// </summary>
    internal static void Frame(OverlayPicture picture, PixelPainter painter, OverlayBoard board, Matrix? toPixels = null)
    {
        var matrix = toPixels ?? Half;
        painter.Begin(matrix);
        board.Draw(picture.Record(painter, matrix));
        picture.Refresh(painter, painter.Width, painter.Height);
        picture.Draw(painter);
    }

    /// <summary>
    /// Gives the expected pixels by drawing the board with no picture between. They are hashes
    /// seeded per process, so compare them only within a run and never store them as constants.
    /// </summary>
    internal static int[] Fresh(OverlayBoard board, Matrix toPixels, int width, int height)
    {
        var direct = new PixelPainter(width, height);
        direct.Begin(toPixels);
        board.Draw(direct);
        return direct.Window;
    }

    // The picture must have been drawn, unless all it holds lies in hot parts, or the whole frame was drawn live.
    internal static void AssertShowsAsPaintedAfresh(OverlayPicture picture, PixelPainter painter, OverlayBoard board, string after, Matrix? toPixels = null)
    {
        // Matching pixels are not enough, as an empty window would match an empty board; this also
        // demands that the layer was drawn unless there was a reason not to. The slow pixel scan
        // comes last and runs only when the two cheap checks fail.
        Assert.True(painter.LayerDrawn || picture.DrawnLive || !HoldsAnythingOutsideHot(picture), $"After {after}, the picture was not drawn");
        var differ = painter.Differences(Fresh(board, toPixels ?? Half, painter.Width, painter.Height), painter.Window);
        Assert.True(differ.Count == 0, $"After {after}, {differ.Count} pixels differ from painting afresh, first at {differ.FirstOrDefault()}");
    }

    private static bool HoldsAnythingOutsideHot(OverlayPicture picture)
    {
        for (var i = 0; i < picture.Covered.Count; i++)
        {
            var part = picture.Covered[i];
            for (var y = part.Top; y < part.Bottom; y++)
            {
                for (var x = part.Left; x < part.Right; x++)
                {
                    // Tested pixel by pixel because a covered part may be only partly hot, or hot
                    // through several parts together; asking about the whole rectangle would count
                    // a mere touch as full cover.
                    if (!picture.Hot.Touches(new Rectangle(x, y, 1, 1)))
                        return true;
                }
            }
        }
        return false;
    }
}
