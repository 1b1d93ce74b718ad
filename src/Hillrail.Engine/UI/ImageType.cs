namespace Hillrail.Engine.UI;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite or panel.</summary>
    Simple,

    /// <summary>Only the part given by the fill amount (progress bars, timers).</summary>
    Filled,
}
