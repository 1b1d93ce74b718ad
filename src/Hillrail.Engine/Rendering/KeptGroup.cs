using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// The kept picture of one run of neighbouring <see cref="IKeptDrawable"/>s of the same space, and what it was painted
/// from. A group kept in the world is painted larger than the window by <see cref="Margin"/> on every side and drawn
/// shifted by the camera's whole-pixel travel since, until that travel passes the margin; a group kept in the view is
/// the window's size and stands still. Either is painted again when a member's version, the members, the window's
/// size or the zoom change.
/// </summary>
internal sealed class KeptGroup(KeptSpace space) : IDisposable
{
    // The margin is this share of the window's shorter side, so a fast camera still crosses it in many frames.
    private const int MarginShare = 4;
    private const int MinMargin = 64;

    private readonly List<(IKeptDrawable Drawable, int Version)> painted = [];
    private KeptView paintedView;
    private bool hasPicture;

    public KeptSpace Space => space;

    public RenderLayer Layer { get; } = new();

    /// <summary>The pixels painted beyond each side of the window in <paramref name="view"/>.</summary>
    public int Margin(KeptView view) => space == KeptSpace.World ? Math.Max(MinMargin, Math.Min(view.Width, view.Height) / MarginShare) : 0;

    /// <summary>The layer's size for <paramref name="view"/>.</summary>
    public Point LayerSize(KeptView view) => new(view.Width + 2 * Margin(view), view.Height + 2 * Margin(view));

    /// <summary>The transform from the world to the layer's pixels, for the camera's <paramref name="worldToScreen"/>.</summary>
    public Matrix SpaceToLayer(Matrix worldToScreen, KeptView view) =>
        worldToScreen * Matrix.CreateTranslation(Margin(view), Margin(view), 0f);

    /// <summary>True when the picture must be painted again for <paramref name="members"/> (with their versions) seen through <paramref name="view"/>.</summary>
    public bool NeedsPaint(IReadOnlyList<(IKeptDrawable Drawable, int Version)> members, KeptView view)
    {
        if (!hasPicture || view.Width != paintedView.Width || view.Height != paintedView.Height || view.PixelsPerUnit != paintedView.PixelsPerUnit)
            return true;
        var shift = Shift(view);
        var margin = Margin(view);
        return Math.Abs(shift.X) > margin || Math.Abs(shift.Y) > margin || !SameMembers(members);
    }

    /// <summary>Notes that the picture now shows <paramref name="members"/> through <paramref name="view"/>.</summary>
    public void Painted(IReadOnlyList<(IKeptDrawable Drawable, int Version)> members, KeptView view)
    {
        painted.Clear();
        for (var i = 0; i < members.Count; i++)
            painted.Add(members[i]);
        paintedView = view;
        hasPicture = true;
    }

    /// <summary>How far the picture has moved in the window since it was painted, in whole pixels.</summary>
    public Point Shift(KeptView view) =>
        space == KeptSpace.World ? new Point(view.OffsetX - paintedView.OffsetX, view.OffsetY - paintedView.OffsetY) : Point.Zero;

    /// <summary>The layer's pixels that fill the window in <paramref name="view"/>.</summary>
    public Rectangle Source(KeptView view)
    {
        var shift = Shift(view);
        var margin = Margin(view);
        return new Rectangle(margin - shift.X, margin - shift.Y, view.Width, view.Height);
    }

    public void Dispose()
    {
        Layer.Dispose();
        painted.Clear();
        hasPicture = false;
    }

    private bool SameMembers(IReadOnlyList<(IKeptDrawable Drawable, int Version)> members)
    {
        if (members.Count != painted.Count)
            return false;
        for (var i = 0; i < members.Count; i++)
        {
            if (!ReferenceEquals(members[i].Drawable, painted[i].Drawable) || members[i].Version != painted[i].Version)
                return false;
        }
        return true;
    }
}
