using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// A station drawn at its object: a platform on the far side of the line whose edge stands at the cars' floor, two
/// posts under a striped roof, and a sign with the station's letter on the roof. It is drawn behind the ground and the
/// rails, so the track runs in front of it and a waiting train is never hidden. The building is one static shape,
/// tessellated again only when the station moves; the letter is drawn over it each frame.
/// </summary>
public sealed class StationView : Component, IKeptDrawable
{
    /// <summary>Behind the terrain's ground and rails, in front of its decorations.</summary>
    public const float StationSortKey = TerrainDisplayer.GroundSortKey - 1f;

    private const float HalfLength = 1.25f;
    private const float DeckTop = 0.36f;
    private const float DeckBottom = -0.45f;
    private const float RoofHeight = 1.85f;
    private const float RoofThickness = 0.34f;
    private const float Overhang = 0.22f;
    private const float LetterSize = 0.62f;
    private const float Edge = 0.05f;

    private static readonly Color Deck = GroundColors.Platform;
    private static readonly Color Roof = GroundColors.Roof;
    private static readonly Vector2 SignSize = new(0.86f, 0.78f);
    private static readonly float[] PostX = [-0.95f, 0.95f];

    /// <summary>The letter on the sign.</summary>
    public string Letter = "A";

    public float SortingOrder = StationSortKey;

    private StaticShape? building;
    private Vector2 buildingRail;
    private PictureStamp<(Vector2 Rail, string Letter)> stamp;

    public float SortKey => SortingOrder;

    public KeptSpace KeptIn => KeptSpace.World;

    /// <summary>Moves on when the station moves or its letter changes.</summary>
    public int PictureVersion => stamp.Of((Rail, Letter));

    public void Draw(IPainter painter)
    {
        var rail = Rail;
        building ??= new StaticShape(PaintBuilding);
        if (rail != buildingRail)
        {
            buildingRail = rail;
            building.Invalidate();
        }
        painter.DrawStatic(building);
        DrawLetter(painter, SignCentre(rail));
    }

    protected override void OnDestroy() => building?.Dispose();

    // The rail in front of the platform, under the station's object.
    private Vector2 Rail => Transform.Position - new Vector2(0f, TerrainDisplayer.StationLift);

    private static Vector2 SignCentre(Vector2 rail) => rail + new Vector2(0f, RoofHeight + RoofThickness + SignSize.Y / 2f + 0.06f);

    private void PaintBuilding(IPainter painter)
    {
        DrawPosts(painter, buildingRail);
        DrawPlatform(painter, buildingRail);
        DrawRoof(painter, buildingRail + new Vector2(0f, RoofHeight));
        DrawSignBoard(painter, SignCentre(buildingRail));
    }

    // The deck's front face with a light lip and the gold safety line; the ground in front hides its foot.
    private static void DrawPlatform(IPainter painter, Vector2 rail)
    {
        var min = rail + new Vector2(-HalfLength, DeckBottom);
        var size = new Vector2(2f * HalfLength, DeckTop - DeckBottom);
        painter.FillRoundedRect(min - new Vector2(Edge), size + new Vector2(2f * Edge), 0.08f, Palette.Darker(Deck, 0.45f));
        painter.FillRoundedRect(min, size, 0.06f, Palette.Darker(Deck, 0.12f));
        painter.FillRect(rail + new Vector2(-HalfLength, DeckTop - 0.12f), new Vector2(2f * HalfLength, 0.12f), Deck);
        painter.FillRect(rail + new Vector2(-HalfLength, DeckTop - 0.16f), new Vector2(2f * HalfLength, 0.04f), Palette.Gold);
    }

    private static void DrawPosts(IPainter painter, Vector2 rail)
    {
        foreach (var x in PostX)
        {
            painter.FillRect(rail + new Vector2(x - 0.06f - Edge, DeckTop), new Vector2(0.12f + 2f * Edge, RoofHeight - DeckTop), Palette.Darker(Palette.Iron, 0.2f));
            painter.FillRect(rail + new Vector2(x - 0.06f, DeckTop), new Vector2(0.12f, RoofHeight - DeckTop), Palette.Steel);
        }
    }

    private static void DrawRoof(IPainter painter, Vector2 eavesMiddle)
    {
        var eaves = eavesMiddle - new Vector2(HalfLength + Overhang, 0f);
        var width = 2f * (HalfLength + Overhang);
        painter.FillRoundedRect(eaves - new Vector2(Edge), new Vector2(width, RoofThickness) + new Vector2(2f * Edge), 0.12f, Palette.Darker(Roof, 0.4f));
        painter.FillRoundedRect(eaves, new Vector2(width, RoofThickness), 0.1f, Roof);
        for (var k = 0; k < 6; k += 2)
            painter.FillRect(eaves + new Vector2(k * width / 6f, 0.04f), new Vector2(width / 6f, 0.12f), Palette.Lighter(Roof, 0.75f));
        painter.FillRect(eaves + new Vector2(0.08f, RoofThickness - 0.09f), new Vector2(width - 0.16f, 0.05f), Palette.Lighter(Roof, 0.3f));
    }

    private static void DrawSignBoard(IPainter painter, Vector2 centre)
    {
        painter.FillRoundedRect(centre - SignSize / 2f - new Vector2(Edge), SignSize + new Vector2(2f * Edge), 0.16f, Palette.Ink);
        painter.FillRoundedRect(centre - SignSize / 2f, SignSize, 0.12f, Color.White);
    }

    private void DrawLetter(IPainter painter, Vector2 centre)
    {
        var text = painter.MeasureText(Letter, LetterSize, FontStyle.Bold);
        painter.DrawText(Letter, centre - text / 2f, LetterSize, Palette.Ink, FontStyle.Bold, 0f, Color.Transparent);
    }
}
