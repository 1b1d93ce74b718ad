using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Tweening;

/// <summary>Anything with a colour that a colour tween can change (widgets, sprites, lights).</summary>
public interface IColorTarget
{
    /// <summary>The colour shown.</summary>
    Color Color { get; set; }
}
