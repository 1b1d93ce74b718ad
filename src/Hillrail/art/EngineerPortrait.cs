using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>An interface picture of one engineer, head and shoulders, fitted to its rectangle.</summary>
public sealed class EngineerPortrait : Graphic
{
    public EngineerPortrait() => RaycastTarget = false;

    /// <summary>The engineer drawn.</summary>
    public int EngineerID { get; set; }

    public override void Paint(IPainter painter, Rect rect, float scale)
    {
        var side = MathF.Min(rect.Width, rect.Height);
        var min = rect.Center - new Vector2(side / 2f);
        EngineerPainter.Portrait(painter, new PaintFrame(min, new Vector2(side, 0f), new Vector2(0f, side)), EngineerLooks.For(EngineerID));
    }
}
