namespace Hillrail.Engine.Rendering;

/// <summary>How a <see cref="ShapeRenderer"/> reads its points.</summary>
public enum ShapeKind
{
    /// <summary>The points are the outline of a simple polygon.</summary>
    Polygon,

    /// <summary>The points are a triangle strip.</summary>
    Strip,
}
