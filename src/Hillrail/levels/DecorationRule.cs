using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>One kind of object the terrain scatters along the track, a random number of units apart.</summary>
public sealed class DecorationRule
{
    public DecorationKind Kind;

    /// <summary>Units between two neighbours, drawn between the minimum and the maximum.</summary>
    public float MinSpacing = 3f;

    public float MaxSpacing = 8f;

    public float MinScale = 0.8f;
    public float MaxScale = 1.2f;

    /// <summary>How far below the track's top edge the object's foot stands.</summary>
    public float Sink = 0.15f;

    /// <summary>Where the last object of this rule was placed; a new build starts again from (0, 0, 0).</summary>
    public Vector3 LastPosition;
}
