namespace Hillrail.Engine.Rendering;

/// <summary>
/// A world drawable that keeps pictures of its own: it paints those it will draw before the window is drawn on
/// (<see cref="PaintAhead"/>), since going to a picture and back in the middle of a frame costs the device a copy of
/// the window.
/// </summary>
public interface IPaintsAhead : IWorldDrawable
{
    /// <summary>Paints, into its kept pictures, what this frame's drawing will need, through a painter in world space.</summary>
    void PaintAhead(IPainter painter);
}
