/*
 * Checks the layering of train, ground, stations and decorations, and the heights at which a
 * station is painted. Sort keys are compared on fresh objects, while the other tests draw into a
 * counting painter and read its record.
 */
using Hillrail.Core;
using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>
/// The fixture resets static state, so these tests share a collection and do not run in parallel
/// with others in it.
/// </summary>
[Collection("StaticState")]
public sealed class StationDrawOrderTests : IDisposable
{
    private readonly TerrainFixture rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheTrain_IsDrawnInFrontOfTheGround_TheGroundInFrontOfTheStations_AndTheStationsInFrontOfTheDecorations()
    {
        // A higher key means nearer the viewer. The three comparisons chain the full order:
        // decorations, station, ground, train.
        var train = new CarBody().SortKey;
        var ground = new TerrainDisplayer().SortKey;
        var station = new StationView().SortKey;
        var decorations = new TerrainDecorationLayer(new TerrainDisplayer()).SortKey;
        Assert.True(train > ground, $"train {train}, ground {ground}");
        Assert.True(ground > station, $"ground {ground}, station {station}");
        Assert.True(station > decorations, $"station {station}, decorations {decorations}");
    }

    [Fact]
    public void TheDecorations_AreDrawnByTheirOwnLayer_NotWithTheGround()
    {
        // Equal minimum and maximum spacing fixes the gap at 1, giving the level rocks to draw.
        rig.Terrain.PrefabRules.Add(new DecorationRule { Kind = DecorationKind.Rock, MinSpacing = 1f, MaxSpacing = 1f });
        rig.Build(1);
        var layer = rig.Terrain.GameObject.GetComponent<TerrainDecorationLayer>();
        Assert.NotNull(layer);
        var alone = new ShapeCountPainter();
        layer.Draw(alone);
        var withGround = new ShapeCountPainter();
        rig.Terrain.Draw(withGround);
        rig.Terrain.PrefabRules.Clear();
        // Built again after the rules are cleared, so the bare count comes from the same level
        // without decorations.
        rig.Build(1);
        var bare = new ShapeCountPainter();
        rig.Terrain.Draw(bare);
        Assert.True(alone.Shapes > 0);
        Assert.Equal(bare.Shapes, withGround.Shapes);
    }

    [Fact]
    public void ThePlatform_StaysBelowTheCarsFloor_AndTheSignAboveTheTrain()
    {
        var station = rig.Runtime.Scene.CreateGameObject("Station", new Vector2(20f, TerrainDisplayer.StationLift)).AddComponent(new StationView { Letter = "B" });
        var painter = new ShapeCountPainter();
        station.Draw(painter);
        // The limit of 1 leaves out higher rectangles such as those of a sign. If none lay below
        // it the result would be NaN, which fails the range check.
        Assert.InRange(painter.HighestTopUnder(1f), 0.25f, 0.45f);
        Assert.Equal("B", painter.LastText);
        Assert.True(painter.LastTextAt.Y > 1.8f, $"sign letter at {painter.LastTextAt}");
    }
}
