using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>Turns a <see cref="TextAnchor"/> into fractions of the free space: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
internal static class TextAnchorFactors
{
    public static Vector2 Of(TextAnchor anchor)
    {
        var index = (int)anchor;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }
}
