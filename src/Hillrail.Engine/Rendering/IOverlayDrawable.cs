namespace Hillrail.Engine.Rendering;

/// <summary>Implemented by components that draw on the screen over the world (canvases, overlays); drawn in order of <see cref="SortOrder"/>.</summary>
public interface IOverlayDrawable
{
    /// <summary>Drawing order among overlays; larger is in front.</summary>
    int SortOrder { get; }

    /// <summary>Draws with a canvas-space painter (1080 reference pixels across, y down).</summary>
    void DrawOverlay(IPainter painter);
}
