using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>
/// A full-screen list with a title (leaderboards, achievements); a tap anywhere or the back key closes it. A line with a
/// tab in it is a name and its value: the name sits on the left and the value on the right of its row.
/// </summary>
public sealed class ListOverlay(string title, IReadOnlyList<string> lines) : Component, IOverlayDrawable
{
    /// <summary>Draw order: over the game's canvases and banners, under an advertisement.</summary>
    public const int Order = 950_000;

    private const float RowHeight = 80f;
    private const float RowFont = 46f;
    private const float MaxPanelWidth = 1200f;

    // A warm gold on the dark panel, well over 4.5:1 against it.
    private static readonly Color ValueColor = new(255, 214, 90);
    private static readonly Color Backdrop = new(8, 10, 18, 200);
    private static readonly Color PanelColor = new(36, 44, 64);

    private bool touchBegunHere;

    public string Title { get; } = title;

    public IReadOnlyList<string> Lines { get; } = lines;

    public int SortOrder => Order;

    public void DrawOverlay(IPainter painter)
    {
        var canvas = CanvasGeometry.Size(Runtime.Screen);
        // No wider than an upright screen's panel, so a name and its value stay close in a wide window.
        var width = MathF.Min(canvas.X - 120f, MaxPanelWidth);
        var panel = new CanvasRect(new Vector2((canvas.X - width) / 2f, 120f), new Vector2(width, canvas.Y - 240f));
        painter.FillRect(Vector2.Zero, canvas, Backdrop);
        painter.FillRoundedRect(panel.Min, panel.Size, 40f, PanelColor);
        OverlayText.Centered(painter, Title, new Vector2(panel.Center.X, panel.Min.Y + 90f), 64f, Color.White, FontStyle.Bold);
        var rows = (int)Math.Max(0, (panel.Size.Y - 320f) / RowHeight);
        for (var i = 0; i < Math.Min(rows, Lines.Count); i++)
            DrawRow(painter, Lines[i], panel, 200f + i * RowHeight);
        if (Lines.Count == 0)
            OverlayText.Centered(painter, "Nothing yet", panel.Center, 46f, Color.LightGray, FontStyle.Regular);
        OverlayText.Centered(painter, "Tap to close", new Vector2(panel.Center.X, panel.Min.Y + panel.Size.Y - 80f), 40f, Color.LightGray, FontStyle.Regular);
    }

    private static void DrawRow(IPainter painter, string line, CanvasRect panel, float y)
    {
        var parts = line.Split('\t', 2);
        painter.DrawText(parts[0], panel.Min + new Vector2(60f, y), RowFont, Color.White, FontStyle.Regular, 0f, Color.Transparent);
        if (parts.Length < 2)
            return;
        var width = painter.MeasureText(parts[1], RowFont, FontStyle.Bold).X;
        painter.DrawText(parts[1], new Vector2(panel.Min.X + panel.Size.X - 60f - width, panel.Min.Y + y), RowFont, ValueColor, FontStyle.Bold, 0f, Color.Transparent);
    }

    protected internal override void Update()
    {
        var input = Runtime.Input;
        touchBegunHere |= input.TouchBegan;
        if (input.BackKeyDown || (touchBegunHere && input.TouchEnded))
            Scene.Destroy(GameObject);
    }
}
