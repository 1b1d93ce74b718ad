using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// The overlays (canvases, banners, fades) kept as one picture the size of the window, painted again only where their
/// drawing changed, and drawn over the world as a few quads (the parts that hold anything). Each frame the overlays draw into a
/// <see cref="PaintRecording"/> (<see cref="Record"/>) instead of the window; <see cref="Refresh"/> compares it with the
/// recording the picture shows, command by command (arguments, texts, sprites, colours, opacity and clip), so nothing
/// depends on widgets telling what they changed. The window pixels of every command that went, came or differs, at
/// its old place and its new one, are painted again with every command that touches them; the whole picture is
/// painted again when most of it changed, the window's size changed or it holds nothing yet. What keeps changing (a
/// bar moving every frame) is not painted again every frame but drawn live over the picture: see OverlayPicture.Live.cs.
/// A painter that keeps no layers is given the whole recording every frame (<see cref="Draw"/>).
/// </summary>
public sealed partial class OverlayPicture : IDisposable
{
    /// <summary>When the parts to paint again cover more than this share of the window, the whole picture is painted.</summary>
    public const float WholeShare = 0.5f;

    // How far ahead either list is searched for the other's next command, to get past commands that came or went.
    private const int LookAhead = 48;

    private readonly RenderLayer layer = new();
    private readonly RepaintRegions regions = new();
    private readonly RepaintRegions covered = new();
    private PaintRecording shown = new();
    private PaintRecording next = new();
    private Point shownSize;
    private bool holdsPicture;
    // The last frame was drawn live and the picture not painted, so it no longer shows the last frame painted.
    private bool stale;
    private bool changedMost;
    private bool changedMostBefore;
    private bool drawnLive;

    /// <summary>The parts painted again by the last <see cref="Refresh"/>, in window pixels: the whole window when it was painted whole, none when nothing changed.</summary>
    internal RepaintRegions Repainted => regions;

    /// <summary>Starts a frame's recording: the overlays draw into the painter returned, whose space reaches window pixels through <paramref name="spaceToPixels"/>.</summary>
    public IPainter Record(IPainter painter, Matrix spaceToPixels)
    {
        next.Start(painter, spaceToPixels);
        return next;
    }

    /// <summary>
    /// Brings the picture up to the frame recorded, for a window of <paramref name="width"/> by <paramref name="height"/>
    /// pixels. Best done before anything is drawn on the window, so that the device goes to the picture and back only
    /// between frames, not in the middle of one.
    /// </summary>
    public void Refresh(IPainter painter, int width, int height)
    {
        var window = new Rectangle(0, 0, width, height);
        var whole = FindParts(window);
        // A run of frames that each change most of the picture (a dim fading, a dialog growing) is drawn live from the
        // second on, and the picture painted whole again once the run is over.
        drawnLive = changedMost && changedMostBefore;
        changedMostBefore = changedMost;
        stale = drawnLive;
        if (!drawnLive)
        {
            holdsPicture = Repaint(painter, width, height, whole);
            if (holdsPicture && regions.Count > 0)
                FindCovered(window);
        }
        shownSize = new Point(width, height);
        (shown, next) = (next, shown);
    }

    /// <summary>
    /// Draws the frame last refreshed: the parts of the picture that hold anything, but for the hot parts, where the
    /// commands are drawn live; or the whole recording when the painter keeps no layers.
    /// </summary>
    public void Draw(IPainter painter)
    {
        if (!holdsPicture || drawnLive)
        {
            shown.PlayInto(painter, null);
            return;
        }
        // Only the parts that hold anything are drawn: a quad over the whole window would fill every pixel of it.
        var toSpace = Matrix.Invert(shown.SpaceToPixels);
        painter.Opacity = 1f;
        for (var i = 0; i < covered.Count; i++)
        {
            OutsideHot(covered[i]);
            foreach (var piece in pieces)
                DrawPiece(painter, piece, toSpace);
        }
        DrawHot(painter, toSpace);
    }

    /// <summary>True when the last frame refreshed is drawn live, whole, and not from the picture.</summary>
    internal bool DrawnLive => drawnLive;

    /// <summary>The parts of the window the picture holds anything in, drawn by <see cref="Draw"/>.</summary>
    internal RepaintRegions Covered => covered;

    private void DrawPiece(IPainter painter, Rectangle piece, Matrix toSpace)
    {
        var corner = Vector2.Transform(new Vector2(piece.Left, piece.Top), toSpace);
        var right = Vector2.Transform(new Vector2(piece.Right, piece.Top), toSpace) - corner;
        var down = Vector2.Transform(new Vector2(piece.Left, piece.Bottom), toSpace) - corner;
        painter.DrawLayer(layer, piece, corner, right, down, Color.White);
    }

    public void Dispose()
    {
        layer.Dispose();
        holdsPicture = false;
    }

    // Finds the parts of the picture to paint again, and whether this frame's changes cover most of it; true when the
    // picture is to be painted whole.
    private bool FindParts(Rectangle window)
    {
        regions.Clear(window);
        changes.Clear(window);
        var fresh = !holdsPicture || shownSize != window.Size || shown.SpaceToPixels != next.SpaceToPixels;
        if (fresh)
            ForgetHot(window);
        else
            FindChanges();
        UpdateHot(window, fresh);
        var whole = fresh;
        if (!fresh)
        {
            FindRepaints(window);
            whole = regions.Area > WholeShare * window.Width * window.Height || CooledWhole(window);
        }
        changedMost = whole && !fresh;
        whole |= stale;
        if (whole)
        {
            regions.Clear(window);
            regions.Add(window);
        }
        return whole;
    }

    // Paints the parts found into the layer; false when the painter keeps no layers.
    private bool Repaint(IPainter painter, int width, int height, bool whole)
    {
        for (var i = 0; i < regions.Count; i++)
        {
            Rectangle? part = whole ? null : regions[i];
            if (!painter.BeginLayer(layer, width, height, next.SpaceToPixels, part))
                return false;
            next.PlayInto(painter, part);
            painter.EndLayer();
        }
        return true;
    }

    // The parts of the window the picture paints anything in, worked out again whenever the picture changed.
    private void FindCovered(Rectangle window)
    {
        covered.Clear(window);
        for (var k = 0; k < next.Count; k++)
        {
            if (!next.PaintsNothing(k))
                covered.Add(next.BoundsOf(k));
        }
    }

    // Walks the two recordings side by side and pairs the commands alike in both, in the same order: those paint the
    // same pixels. The places of the others (the commands shown and gone, and those new this frame) changed.
    private void FindChanges()
    {
        int i = 0, j = 0;
        while (i < shown.Count && j < next.Count)
        {
            if (next.Same(j, shown, i))
            {
                next.Pair(j++, shown, i++);
                continue;
            }
            var came = Find(next, j + 1, shown, i);
            var went = Find(shown, i + 1, next, j);
            if (came >= 0 && (went < 0 || came - j <= went - i))
                j = Changed(next, j, came);
            else if (went >= 0)
                i = Changed(shown, i, went);
            else
            {
                i = Changed(shown, i, i + 1);
                j = Changed(next, j, j + 1);
            }
        }
        Changed(shown, i, shown.Count);
        Changed(next, j, next.Count);
    }

    // Where in 'list' from 'start' (within the look-ahead) the command 'index' of 'other' is; -1 when not there.
    private static int Find(PaintRecording list, int start, PaintRecording other, int index)
    {
        var end = Math.Min(list.Count, start + LookAhead);
        for (var k = start; k < end; k++)
        {
            if (list.Same(k, other, index))
                return k;
        }
        return -1;
    }

    private int Changed(PaintRecording list, int from, int to)
    {
        for (var k = from; k < to; k++)
        {
            list.Unpair(k);
            changes.Add(list.BoundsOf(k));
        }
        return to;
    }

    // The parts to paint again are the places of the commands shown and gone or new, as far as they lie outside the
    // hot parts, which the picture is not drawn in (the parts that cooled down were added as they cooled).
    private void FindRepaints(Rectangle window)
    {
        for (var k = 0; k < shown.Count; k++)
        {
            if (shown.MatchOf(k) < 0)
                RepaintUnlessHot(shown.BoundsOf(k), window);
        }
        for (var k = 0; k < next.Count; k++)
        {
            if (next.MatchOf(k) < 0)
                RepaintUnlessHot(next.BoundsOf(k), window);
        }
    }
}
