/*
 * Draws a panel of fixed text lines over the scene and destroys its own game object once
 * dismissed. DrawOverlay works out the layout again on each call from the current canvas size,
 * while Update only watches the input.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>A full-screen list with a title (leaderboards, achievements); a tap anywhere or the back key closes it.</summary>
public sealed class ListOverlay(string title, IReadOnlyList<string> lines) : Component, IOverlayDrawable
{
    /// <summary>Draw order: over the game's canvases and banners, under an advertisement.</summary>
    public const int Order = 950_000;

    private const float RowHeight = 80f;
    private static readonly Color Backdrop = new(8, 10, 18, 200);
    private static readonly Color PanelColor = new(36, 44, 64);

    /// <summary>
    /// Remembers that a touch began while this overlay was updating; without it, the release of the
    /// tap that opened the list would close it again.
    /// </summary>
    private bool touchBegunHere;

    public string Title { get; } = title;

    public IReadOnlyList<string> Lines { get; } = lines;

    public int SortOrder => Order;

    public void DrawOverlay(IPainter painter)
    {
        var canvas = CanvasGeometry.Size(Runtime.Screen);
        var panel = new CanvasRect(new Vector2(60f, 120f), canvas - new Vector2(120f, 240f));
        painter.FillRect(Vector2.Zero, canvas, Backdrop);
        painter.FillRoundedRect(panel.Min, panel.Size, 40f, PanelColor);
        OverlayText.Centered(painter, Title, new Vector2(panel.Center.X, panel.Min.Y + 90f), 64f, Color.White, FontStyle.Bold);
        // The 320 units are kept for the title and the closing hint: a panel 1680 high gives (1680
        // - 320) / 80 = 17 rows. Lines past that are not drawn, and a very low panel gives zero
        // rows, not a negative count.
        var rows = (int)Math.Max(0, (panel.Size.Y - 320f) / RowHeight);
        for (var i = 0; i < Math.Min(rows, Lines.Count); i++)
            painter.DrawText(Lines[i], panel.Min + new Vector2(60f, 200f + i * RowHeight), 46f, Color.White, FontStyle.Regular, 0f, Color.Transparent);
        if (Lines.Count == 0)
            OverlayText.Centered(painter, "Nothing yet", panel.Center, 46f, Color.LightGray, FontStyle.Regular);
        OverlayText.Centered(painter, "Tap to close", new Vector2(panel.Center.X, panel.Min.Y + panel.Size.Y - 80f), 40f, Color.LightGray, FontStyle.Regular);
    }

    protected internal override void Update()
    {
        var input = Runtime.Input;
        touchBegunHere |= input.TouchBegan;
        if (input.BackKeyDown || (touchBegunHere && input.TouchEnded))
            Scene.Destroy(GameObject);
    }
}
