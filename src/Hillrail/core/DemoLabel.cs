using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>One line of outlined text at the top of the demo scene.</summary>
public sealed class DemoLabel : Component, IOverlayDrawable
{
    public string Text { get; set; } = "";

    public int SortOrder => 0;

    public void DrawOverlay(IPainter painter)
    {
        var size = painter.MeasureText(Text, 64f, FontStyle.Bold);
        painter.DrawText(Text, new Vector2((1080f - size.X) / 2f, 140f), 64f, Color.White, FontStyle.Bold, 4f, new Color(40, 60, 90));
    }
}
