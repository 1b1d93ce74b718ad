namespace Hillrail.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal fills start at the right for <see cref="Right"/> and at the left otherwise;
/// vertical fills start at the top for <see cref="Top"/> and at the bottom otherwise; radial fills start at the given side.
/// </summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
