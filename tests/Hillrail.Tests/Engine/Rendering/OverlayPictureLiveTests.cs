/*
 * Checks how OverlayPicture treats parts of an overlay that change frame after frame: such a part
 * becomes hot, leaves the kept picture and is drawn live, then returns once it has been quiet long
 * enough. The tests change an OverlayBoard, show it through Frame, and compare the result with the
 * same board painted afresh. They also read the painter's LayerPasses, to see what was painted
 * into the picture, and the picture's Hot region. Start shows the board once beforehand, so the
 * first frame of a loop is already a change to an existing picture.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Rendering.OverlayPictureTests;

namespace Hillrail.Tests.Engine.Rendering;

public class OverlayPictureLiveTests
{
    /// <summary>
    /// How far the trip bar's fill grows per frame, in board units. The fill starts at 100 and its
    /// track is 720 long, so the longest steady run here, 50 frames, ends at 300, well inside the
    /// track.
    /// </summary>
    private const float Step = 4f;

    [Fact]
    public void ABarMovingEveryFrame_IsNoLongerPaintedAgain_OnceHot_AndStillShowsAsPaintedAfresh()
    {
        var (board, painter, picture) = Start();

        for (var frame = 1; frame <= 40; frame++)
        {
            board.TripFill += Step;
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame}");
            // Changed in frames 1 and 2, so hot from frame 2 on, when it leaves the picture.
            if (frame >= 3)
                Assert.Empty(painter.LayerPasses);
        }
    }

    /// <summary>
    /// The fill ends at x = 40 + 100 + 4 per frame, so 144 in frame 1 and 188 in frame 12. A badge
    /// of radius 20 at x = 160 spans 140 to 180 and overlaps it from the first frame; one at 700
    /// spans 680 to 720 and is never reached.
    /// </summary>
    [Theory]
    [InlineData("on the fill", 160f, false)]
    [InlineData("on the track only, away from the fill", 700f, true)]
    public void ABadgeOverAHotBar_IsDrawnLiveOnTheFill_AndPaintedOnceAwayFromIt(string where, float x, bool paintedOnce)
    {
        var (board, painter, picture) = Start(b => b.Badge = new Vector2(x, 560));

        for (var frame = 1; frame <= 12; frame++)
        {
            board.TripFill += Step;
            // By frame 8 the bar has long been hot, so a layer pass in this frame can only come
            // from the badge's new colour.
            if (frame == 8)
                board.BadgeColor = Color.Gold;
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame} with the badge {where}");
            if (frame == 8 && paintedOnce)
            {
                // Away from the hot fill, the badge's change is painted into the picture, and only there.
                Assert.NotEmpty(painter.LayerPasses);
                // A painted part that touched the hot region would bring the live fill's area back
                // into the picture's repainting.
                Assert.All(painter.LayerPasses, part => Assert.False(picture.Hot.Touches(part!.Value)));
            }
            else if (frame >= 3)
            {
                Assert.Empty(painter.LayerPasses);
            }
        }
    }

    [Fact]
    public void AHotPartCoolingDown_GoesBackIntoThePicture()
    {
        var (board, painter, picture) = Start();
        for (var frame = 1; frame <= 10; frame++)
        {
            board.TripFill += Step;
            Frame(picture, painter, board);
        }
        Assert.NotEqual(0, picture.Hot.Count);

        var paintedAgain = new List<int>();
        // Runs five frames past the cooling time, so that a second repaint, or one that comes
        // late, would show up in the list.
        for (var quiet = 1; quiet <= OverlayPicture.CoolFrames + 5; quiet++)
        {
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"quiet frame {quiet}");
            if (painter.LayerPasses.Count > 0)
                paintedAgain.Add(quiet);
        }
        // The bar is painted back in one single frame, the one in which the count of quiet frames
        // reaches CoolFrames.
        Assert.Equal([OverlayPicture.CoolFrames], paintedAgain);
        Assert.Equal(0, picture.Hot.Count);

        // Back in the picture, one change of the bar paints its part again.
        board.TripFill += Step;
        Frame(picture, painter, board);
        Assert.NotEmpty(painter.LayerPasses);
        Assert.All(painter.LayerPasses, part => Assert.NotNull(part));
        AssertShowsAsPaintedAfresh(picture, painter, board, "the bar moved once more");
    }

    /// <summary>
    /// The dim is translucent and covers the whole board, so the moving bar must show through it in
    /// the right order. The label changes in frame 15, while it too lies under the dim.
    /// </summary>
    [Fact]
    public void ADialogDimOpenedOverAHotBar_StillShowsAsPaintedAfresh()
    {
        var (board, painter, picture) = Start();

        for (var frame = 1; frame <= 30; frame++)
        {
            board.TripFill += Step;
            board.Dialog = frame is >= 10 and < 20;
            if (frame == 15)
                board.Label = "Gold 999";
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame}, the dialog {(board.Dialog ? "open" : "closed")}");
        }
    }

    [Fact]
    public void ADimFadingOverAHotBar_IsPainted_AndLeavesOnlyTheBarHot()
    {
        var (board, painter, picture) = Start();
        for (var frame = 1; frame <= 10; frame++)
        {
            board.TripFill += Step;
            Frame(picture, painter, board);
        }
        board.Dialog = true;

        for (var frame = 1; frame <= 40; frame++)
        {
            board.TripFill += Step;
            // Runs from 125 down to 8 over the 40 frames, so the dim changes every time and the
            // value stays within a byte.
            board.DimAlpha = (byte)(128 - 3 * frame);
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame} of the fade");
            // The dim is painted, not drawn live: the bar stays the only hot part.
            Assert.NotEqual(0, picture.Hot.Count);
            // The fill ends at 300 by 40 units while the dim covers 800 by 600, so a quarter of
            // the window clearly tells the bar alone from a dim that has become hot.
            Assert.True(picture.Hot.Area < Width * Height / 4, $"Frame {frame}: {picture.Hot.Area} pixels hot.");
        }
    }

    [Fact]
    public void AnyRunOfChanges_WithABarMovingInSpells_KeepsThePictureAsPaintedAfresh()
    {
        // The fixed seed repeats the same run each time. The moves draw from this generator too,
        // so adding a move or another draw changes all that follows.
        var random = new Random(7);
        var moves = new Action<OverlayBoard>[]
        {
            b => b.Badge = new Vector2(random.Next(0, 800), random.Next(500, 600)),
            b => b.Label = $"Gold {random.Next(1000)}",
            b => b.ShowBadge = !b.ShowBadge,
            b => b.Dialog = random.Next(6) == 0,
            b => b.Scroll = random.Next(-50, 200),
        };
        var (board, painter, picture) = Start();
        var moving = true;
        for (var frame = 1; frame <= 400; frame++)
        {
            if (random.Next(40) == 0)
                moving = !moving;
            // The remainder keeps the fill within its track: after 716 it drops back to 0, which
            // also tests a bar that suddenly shrinks.
            if (moving)
                board.TripFill = (board.TripFill + Step) % 720f;
            if (random.Next(4) == 0)
                moves[random.Next(moves.Length)](board);
            Frame(picture, painter, board);
            AssertShowsAsPaintedAfresh(picture, painter, board, $"frame {frame}");
        }
    }

    [Fact]
    public void APainterThatKeepsNoLayers_IsGivenTheWholeFrame_WhileABarMoves()
    {
        var board = new OverlayBoard();
        // Start is not used here, because it makes a painter that keeps layers. Without layers
        // there is no picture to reuse, so the window itself must match a fresh painting at half
        // scale.
        var painter = new PixelPainter(Width, Height, keepsLayers: false);
        var picture = new OverlayPicture();

        for (var frame = 0; frame < 5; frame++)
        {
            board.TripFill += Step;
            Frame(picture, painter, board);
            Assert.False(painter.LayerDrawn);
            Assert.Empty(painter.Differences(Fresh(board, Matrix.CreateScale(0.5f, 0.5f, 1f), Width, Height), painter.Window));
        }
    }

    // A board shown once (painted whole), after an optional first arrangement.
    private static (OverlayBoard, PixelPainter, OverlayPicture) Start(Action<OverlayBoard>? arrange = null)
    {
        var board = new OverlayBoard();
        // The arrangement comes before the first frame, so it is part of the first painting and
        // does not count as a change.
        arrange?.Invoke(board);
        var painter = new PixelPainter(Width, Height);
        var picture = new OverlayPicture();
        Frame(picture, painter, board);
        return (board, painter, picture);
    }
}
