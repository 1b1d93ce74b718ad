using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Input;

/// <summary>Implemented by components that take touches away from the world (the user-interface canvases).</summary>
public interface IPointerRegion
{
    /// <summary>True when an interactive element lies under the window point.</summary>
    bool IsOverInteractive(Vector2 windowPoint);
}
