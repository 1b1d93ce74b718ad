namespace Hillrail.Engine.UI;

/// <summary>The way a filled <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left (or right) edge across.</summary>
    Horizontal,

    /// <summary>From the bottom (or top) edge up.</summary>
    Vertical,

    /// <summary>A pie or ring sector sweeping round from the origin.</summary>
    Radial360,
}
