using Hillrail.Core.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// A station drawn at its object: a stone-footed platform, two posts under a striped roof, and a sign with the
/// station's letter. It stands behind the train, which rolls along the platform's front edge.
/// </summary>
public sealed class StationView : Component, IWorldDrawable
{
    private const float HalfLength = 1.5f;
    private const float DeckTop = 0.1f;
    private const float DeckBottom = -0.5f;
    private const float FootDepth = 1.6f;
    private const float RoofHeight = 2.1f;
    private const float LetterSize = 0.5f;
    private const float Edge = 0.05f;

    private static readonly Color Deck = GroundColors.Platform;
    private static readonly Color Roof = GroundColors.Roof;
    private static readonly float[] PostX = [-1.05f, 1.05f];

    /// <summary>The letter on the sign.</summary>
    public string Letter = "A";

    public float SortingOrder = -1f;

    public float SortKey => SortingOrder;

    public void Draw(IPainter painter)
    {
        var at = Transform.Position;
        DrawPlatform(painter, at);
        DrawRoof(painter, at);
        DrawSign(painter, at + new Vector2(0f, RoofHeight + 0.45f));
    }

    private static void DrawPlatform(IPainter painter, Vector2 at)
    {
        painter.FillRect(at + new Vector2(-HalfLength + 0.1f, DeckBottom - FootDepth), new Vector2(2f * HalfLength - 0.2f, FootDepth), Palette.Darker(GroundColors.Stone, 0.2f));
        for (var k = 0; k < 5; k++)
            painter.FillRect(at + new Vector2(-HalfLength + 0.25f + k * 0.58f, DeckBottom - FootDepth + 0.3f), new Vector2(0.4f, 0.22f), GroundColors.Stone);
        painter.FillRoundedRect(at + new Vector2(-HalfLength - Edge, DeckBottom - Edge), new Vector2(2f * HalfLength + 2f * Edge, DeckTop - DeckBottom + 2f * Edge), 0.08f, Palette.Darker(Deck, 0.4f));
        painter.FillRoundedRect(at + new Vector2(-HalfLength, DeckBottom), new Vector2(2f * HalfLength, DeckTop - DeckBottom), 0.06f, Deck);
        painter.FillRect(at + new Vector2(-HalfLength, DeckTop - 0.1f), new Vector2(2f * HalfLength, 0.1f), Palette.Gold);
    }

    private static void DrawRoof(IPainter painter, Vector2 at)
    {
        foreach (var x in PostX)
        {
            painter.FillRect(at + new Vector2(x - 0.07f - Edge, DeckTop), new Vector2(0.14f + 2f * Edge, RoofHeight), Palette.Darker(Palette.Iron, 0.2f));
            painter.FillRect(at + new Vector2(x - 0.07f, DeckTop), new Vector2(0.14f, RoofHeight), Palette.Steel);
        }
        var eaves = at + new Vector2(-HalfLength - 0.3f, RoofHeight);
        var width = 2f * HalfLength + 0.6f;
        painter.FillRoundedRect(eaves - new Vector2(Edge), new Vector2(width, 0.5f) + new Vector2(2f * Edge), 0.14f, Palette.Darker(Roof, 0.4f));
        painter.FillRoundedRect(eaves, new Vector2(width, 0.5f), 0.12f, Roof);
        for (var k = 0; k < 6; k += 2)
            painter.FillRect(eaves + new Vector2(k * width / 6f, 0.05f), new Vector2(width / 6f, 0.18f), Palette.Lighter(Roof, 0.75f));
        painter.FillRect(eaves + new Vector2(0.1f, 0.36f), new Vector2(width - 0.2f, 0.07f), Palette.Lighter(Roof, 0.3f));
    }

    private void DrawSign(IPainter painter, Vector2 centre)
    {
        var size = new Vector2(0.8f, 0.7f);
        painter.FillRoundedRect(centre - size / 2f - new Vector2(Edge), size + new Vector2(2f * Edge), 0.16f, Palette.Ink);
        painter.FillRoundedRect(centre - size / 2f, size, 0.12f, Color.White);
        var text = painter.MeasureText(Letter, LetterSize, FontStyle.Bold);
        painter.DrawText(Letter, centre + new Vector2(-text.X / 2f, text.Y / 2f), LetterSize, Palette.Ink, FontStyle.Bold, 0f, Color.Transparent);
    }
}
