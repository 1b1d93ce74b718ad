namespace Hillrail.Engine.UI;

/// <summary>Margins on the four sides of a rectangle, in canvas pixels.</summary>
public sealed class RectOffset
{
    public RectOffset()
    {
    }

    /// <summary>Makes margins from the four sides.</summary>
    public RectOffset(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    /// <summary>Margin on the left.</summary>
    public float Left { get; set; }

    /// <summary>Margin on the right.</summary>
    public float Right { get; set; }

    /// <summary>Margin at the top.</summary>
    public float Top { get; set; }

    /// <summary>Margin at the bottom.</summary>
    public float Bottom { get; set; }

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
}
