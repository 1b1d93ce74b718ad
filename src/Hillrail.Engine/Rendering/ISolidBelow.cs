namespace Hillrail.Engine.Rendering;

/// <summary>
/// A world drawable that paints every pixel of the window solid from some row down to the bottom, across the whole
/// width: what is drawn before it is hidden there, so the renderer draws that only above the row.
/// </summary>
public interface ISolidBelow : IWorldDrawable
{
    /// <summary>The first window row it paints solid down to the bottom (read once a frame, before drawing); <see cref="int.MaxValue"/> when none.</summary>
    int SolidFromRow { get; }
}
