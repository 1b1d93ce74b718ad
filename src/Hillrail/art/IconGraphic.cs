using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>An interface widget that draws one of the game's icons to fit its rectangle.</summary>
public sealed class IconGraphic : Graphic
{
    public IconGraphic() => RaycastTarget = false;

    /// <summary>The icon drawn.</summary>
    public IconKind Kind { get; set; }

    public override void Paint(IPainter painter, Rect rect, float scale) => IconPainter.Paint(painter, Kind, Square(rect));

    // Icons keep their proportions, centred in the rectangle.
    private static Rect Square(Rect rect)
    {
        var side = MathF.Min(rect.Width, rect.Height);
        return new Rect(rect.Center - new Vector2(side * 0.5f), new Vector2(side));
    }
}
