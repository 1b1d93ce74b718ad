namespace Hillrail.Engine.Rendering;

/// <summary>
/// A world drawable whose picture the renderer may keep between frames. Neighbours in the drawing order that are kept
/// in the same space are painted together into one <see cref="RenderLayer"/>, painted again only when one of them
/// changes its <see cref="PictureVersion"/>, the group's members change, the window or the zoom changes, or (fixed in
/// the world) the camera has moved past the layer's margin; otherwise the layer is drawn as it is.
/// A drawable kept in the world must cull to what the painter shows (<see cref="IPainter.TryGetShownArea"/>), not to
/// the camera's view; one kept in the view must draw only what is placed by the camera's view, never by its position.
/// </summary>
public interface IKeptDrawable : IWorldDrawable
{
    /// <summary>What the picture is fixed to.</summary>
    KeptSpace KeptIn { get; }

    /// <summary>A number that changes whenever what the drawable draws changes (read once a frame, before drawing).</summary>
    int PictureVersion { get; }
}
