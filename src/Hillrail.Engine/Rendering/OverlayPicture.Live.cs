using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// What keeps changing is drawn live. Painting a part of the picture again costs more than drawing what is there (in
/// a multisampled window the picture must also be resolved before it is drawn), so a change that overlaps the last
/// frame's makes its part of the window hot. A hot part grows over every change that touches it, and stays hot until
/// nothing there changed for <see cref="CoolFrames"/> frames, so that the hot parts rarely change. The picture is not
/// drawn within a hot part: every command that touches it is drawn there live, in order, clipped to it, so a panel
/// under a moving bar costs its few pixels there and not its whole size. Changes within a hot part paint nothing
/// again; a part that cooled down is painted again, since the picture went stale there while it was hot.
/// </summary>
public sealed partial class OverlayPicture
{
    /// <summary>How many frames a hot part stays hot after anything there last changed: about a second.</summary>
    public const int CoolFrames = 60;

    // The largest command, as a share of the window, that widens a hot part it reaches out of.
    private const float GrowShare = 1f / 16f;

    // A clip set a quarter pixel inside a hot part's edges lands on exactly its pixels, whatever the rounding.
    private const float ClipInset = 0.25f;

    // Hot parts are merged only where they overlap: each costs little, but one rectangle around two far apart would
    // have everything between them drawn live.
    private readonly RepaintRegions hot = new(maxCount: 8, mergeSlack: 0);
    private readonly List<Rectangle> pieces = new(8);
    private readonly List<Rectangle> cut = new(8);
    private RepaintRegions changes = new();
    private RepaintRegions lastChanges = new();
    private int frame;

    /// <summary>The parts of the window where the commands are drawn live, not from the picture.</summary>
    internal RepaintRegions Hot => hot;

    // A new window (or scale) starts with nothing hot: the parts found were in the old window's pixels.
    private void ForgetHot(Rectangle window)
    {
        hot.Clear(window);
        lastChanges.Clear(window);
    }

    // Hot parts where anything changed this frame stay hot. The part of a change that also changed last frame becomes
    // hot, unless either frame changed most of the window (a dialog opening or closing, painted whole): drawing all
    // of it live for a second would cost more than painting it once. Parts quiet for long enough cool down, and are
    // painted again unless the whole picture is.
    private void UpdateHot(Rectangle window, bool whole)
    {
        frame++;
        if (changes.Area > WholeShare * window.Width * window.Height)
            changes.Clear(window);
        for (var i = hot.Count - 1; i >= 0; i--)
        {
            if (changes.Touches(hot[i]))
                hot.Restamp(i, frame);
            else if (frame - hot.StampOf(i) >= CoolFrames)
                CoolDown(i, whole);
        }
        for (var i = 0; i < changes.Count; i++)
        {
            if (!hot.Touches(changes[i]))
                HeatWhereChangedBefore(changes[i]);
        }
        (changes, lastChanges) = (lastChanges, changes);
    }

    private void CoolDown(int index, bool whole)
    {
        if (!whole)
            regions.Add(hot[index]);
        hot.RemoveAt(index);
    }

    private void HeatWhereChangedBefore(Rectangle change)
    {
        for (var k = 0; k < lastChanges.Count; k++)
        {
            var both = Rectangle.Intersect(change, lastChanges[k]);
            if (both.Width > 0 && both.Height > 0)
                hot.Add(both, frame);
        }
    }

    // A command that changed is painted again where it was and is, as far as that lies outside the hot parts; a small
    // one reaching out of a hot part widens it instead, so that what changes there every frame is not painted every
    // frame. A large one (a dim fading over the window, a dialog growing) is painted: drawn live it would take all
    // beneath it along.
    private void RepaintUnlessHot(Rectangle bounds, Rectangle window)
    {
        if (hot.Holds(bounds))
            return;
        if (!hot.Touches(bounds))
        {
            regions.Add(bounds);
            return;
        }
        if ((long)bounds.Width * bounds.Height <= GrowShare * window.Width * window.Height)
        {
            hot.Add(bounds, frame);
            return;
        }
        OutsideHot(bounds);
        foreach (var piece in pieces)
            regions.Add(piece);
    }

    // Hot parts that came to cover most of the window are let go, and the picture painted whole: drawing most of the
    // window live every frame costs more than painting it once.
    private bool CooledWhole(Rectangle window)
    {
        if (hot.Area <= WholeShare * window.Width * window.Height)
            return false;
        ForgetHot(window);
        return true;
    }

    // Leaves in 'pieces' what of 'part' lies outside every hot part.
    private void OutsideHot(Rectangle part)
    {
        pieces.Clear();
        pieces.Add(part);
        for (var h = 0; h < hot.Count; h++)
        {
            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, hot[h], cut);
            pieces.Clear();
            pieces.AddRange(cut);
        }
    }

    // Adds to 'into' the up to four rectangles that make up 'from' without 'hole': the bands above and below it, and
    // the pieces left and right of it between them.
    private static void Subtract(Rectangle from, Rectangle hole, List<Rectangle> into)
    {
        var inner = Rectangle.Intersect(from, hole);
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            into.Add(from);
            return;
        }
        AddIfAny(into, new Rectangle(from.Left, from.Top, from.Width, inner.Top - from.Top));
        AddIfAny(into, new Rectangle(from.Left, inner.Bottom, from.Width, from.Bottom - inner.Bottom));
        AddIfAny(into, new Rectangle(from.Left, inner.Top, inner.Left - from.Left, inner.Height));
        AddIfAny(into, new Rectangle(inner.Right, inner.Top, from.Right - inner.Right, inner.Height));
    }

    private static void AddIfAny(List<Rectangle> into, Rectangle rect)
    {
        if (rect.Width > 0 && rect.Height > 0)
            into.Add(rect);
    }

    // Each hot part gets every command that touches it, clipped to it; the parts never overlap, so no pixel is drawn twice.
    private void DrawHot(IPainter painter, Matrix toSpace)
    {
        for (var i = 0; i < hot.Count; i++)
        {
            var part = hot[i];
            var min = Vector2.Transform(new Vector2(part.Left + ClipInset, part.Top + ClipInset), toSpace);
            var max = Vector2.Transform(new Vector2(part.Right - ClipInset, part.Bottom - ClipInset), toSpace);
            painter.PushClip(Vector2.Min(min, max), Vector2.Max(min, max) - Vector2.Min(min, max));
            shown.PlayInto(painter, part);
            painter.PopClip();
        }
    }
}
