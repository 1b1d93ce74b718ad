using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>Text placement shared by the service overlays.</summary>
public static class OverlayText
{
    /// <summary>Draws one run of text centred on <paramref name="center"/>.</summary>
    public static void Centered(IPainter painter, string text, Vector2 center, float size, Color color, FontStyle style)
    {
        var extent = painter.MeasureText(text, size, style);
        painter.DrawText(text, center - extent / 2f, size, color, style, 0f, Color.Transparent);
    }
}
