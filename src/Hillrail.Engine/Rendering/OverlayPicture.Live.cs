using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// What keeps changing is drawn live over the picture. Painting a part of the picture again costs more than drawing
/// what is there (in a multisampled window the picture must also be resolved before it is drawn), so a part of the
/// window that changed two frames running becomes hot, and stays hot until nothing there changed for
/// <see cref="CoolFrames"/> frames, so that the hot parts rarely change. A command whose bounds touch a hot part, or
/// touch those of an earlier live command, is live: it is left out of the picture and drawn over it, in order, after
/// the picture. Since everything drawn after a live command where it is drawn is live too, nothing the picture holds
/// is ever meant to be over a live command. Changes of live commands paint nothing again; a command going into the
/// picture or out of it (a part becoming hot or cold) has its place painted again.
/// </summary>
public sealed partial class OverlayPicture
{
    /// <summary>How many frames a hot part stays hot after anything there last changed: about a second.</summary>
    public const int CoolFrames = 60;

    private readonly RepaintRegions hot = new();
    private readonly RepaintRegions liveReach = new();
    private RepaintRegions changes = new();
    private RepaintRegions lastChanges = new();
    private int frame;

    /// <summary>The parts of the window whose commands are drawn live.</summary>
    internal RepaintRegions Hot => hot;

    // A new window (or scale) starts with nothing hot: the parts found were in the old window's pixels.
    private void ForgetHot(Rectangle window)
    {
        hot.Clear(window);
        lastChanges.Clear(window);
    }

    // Hot parts where anything changed this frame stay hot; the others cool down. The part of a change that also
    // changed last frame becomes hot, unless either frame changed most of the window (a dialog opening or closing,
    // painted whole): drawing all of it live for a second would cost more than painting it once.
    private void UpdateHot(Rectangle window)
    {
        frame++;
        if (changes.Area > WholeShare * window.Width * window.Height)
            changes.Clear(window);
        for (var i = hot.Count - 1; i >= 0; i--)
        {
            if (changes.Touches(hot[i]))
                hot.Restamp(i, frame);
            else if (frame - hot.StampOf(i) >= CoolFrames)
                hot.RemoveAt(i);
        }
        for (var i = 0; i < changes.Count; i++)
        {
            if (!hot.Touches(changes[i]))
                HeatWhereChangedBefore(changes[i]);
        }
        (changes, lastChanges) = (lastChanges, changes);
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

    // Marks the new recording's live commands: those touching a hot part, or the place of an earlier live command.
    private void FindLive(Rectangle window)
    {
        liveReach.Clear(window);
        if (hot.Count == 0)
            return;
        for (var k = 0; k < next.Count; k++)
        {
            var bounds = next.BoundsOf(k);
            if (!hot.Touches(bounds) && !liveReach.Touches(bounds))
                continue;
            next.MarkLive(k);
            liveReach.Add(bounds);
        }
    }
}
