/*
 * Compares the PictureVersion of scenery objects before and after a change, to see whether a kept
 * picture would be painted again. The ground, its decorations, a station and the garage backdrop
 * are checked by version alone. For the sky and the sun the drawn circles are compared as well, so
 * version and picture have to agree. Small painters at the end record what is drawn, without a
 * graphics device. TerrainFixture supplies the terrain, camera and scene that the tests share.
 */
using Hillrail.Core;
using Hillrail.Engine.Rendering;
using Hillrail.Levels;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// The scenery's kept pictures are painted again when, and only when, what the scenery shows has changed: its picture
// version moves with every change a player could see, and stays put while nothing does.
[Collection("StaticState")]
public sealed class KeptSceneryTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own fixture, and Dispose ends
    /// it.
    /// </summary>
    private readonly TerrainFixture rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Every row expects the ground and its decorations to move together or not at all, even where
    /// the change is made to the terrain alone.
    /// </summary>
    [Theory]
    [InlineData("the camera moves", false)]
    [InlineData("drawn again", false)]
    [InlineData("built again", true)]
    [InlineData("taken away", true)]
    [InlineData("another ground look", true)]
    [InlineData("the top band off", true)]
    [InlineData("the detail fringe off", true)]
    public void TheGroundsVersion_MovesWithWhatItShows(string change, bool moves)
    {
        // Equal smallest and largest spacing puts the rocks at a fixed distance, so the decoration
        // layer has a rule to work from. It is added before Build.
        rig.Terrain.PrefabRules.Add(new DecorationRule { Kind = DecorationKind.Rock, MinSpacing = 2f, MaxSpacing = 2f });
        rig.Build(30);
        var decorations = rig.Terrain.GameObject.GetComponent<TerrainDecorationLayer>()!;
        rig.Terrain.Draw(new NullPainter(PaintSpace.World));
        // Read after a first draw, so that "drawn again" compares two drawings of the same ground
        // and shows that drawing itself does not move the version.
        var (ground, trees) = (rig.Terrain.PictureVersion, decorations.PictureVersion);
        switch (change)
        {
            case "the camera moves":
                rig.Camera.Transform.Position += new Vector2(30f, 2f);
                break;
            case "drawn again":
                rig.Terrain.Draw(new NullPainter(PaintSpace.World));
                decorations.Draw(new NullPainter(PaintSpace.World));
                break;
            case "built again":
                // The same length is built again; the version has to move even so.
                rig.Build(30);
                break;
            case "taken away":
                rig.Terrain.Cleanup();
                break;
            case "another ground look":
                // The texture changes on the material the terrain already has, so noticing only a
                // newly assigned material would not be enough.
                rig.Terrain.MainMaterial.texture = "packed_snow";
                break;
            case "the top band off":
                rig.Terrain.DrawTopMeshRenderer = false;
                break;
            case "the detail fringe off":
                rig.Terrain.DrawDetailMeshRenderer = false;
                break;
        }

        Assert.Equal(moves, rig.Terrain.PictureVersion != ground);
        Assert.Equal(moves, decorations.PictureVersion != trees);
    }

    // A kept picture of the ground reaches past the window, so the ground paints all the painter shows, not only the
    // camera's view.
    [Fact]
    public void TheGround_PaintsAllThePainterShows()
    {
        rig.Build(120);
        rig.Camera.Transform.Position = new Vector2(70f, 1.5f);
        // The shown area reaches 50 units to each side of the camera at 70, and it is what the
        // ground has to fill.
        var painter = new ShownAreaPainter(new Vector2(20f, -20f), new Vector2(120f, 20f));

        rig.Terrain.Draw(painter);

        // Whole stretches are drawn, so up to one more each side.
        var stretch = TerrainPiece.StretchVertices + 4f;
        // The strips have to reach each edge, or a gap would show, but may pass it by no more than
        // one stretch.
        Assert.InRange(painter.MinX, 20f - stretch, 20f);
        Assert.InRange(painter.MaxX, 120f, 120f + stretch);
    }

    [Theory]
    [InlineData("stands", false)]
    [InlineData("moves", true)]
    [InlineData("another letter", true)]
    public void AStationsVersion_MovesWhenItMovesOrItsLetterChanges(string change, bool moves)
    {
        // The version depends on where the station stands and on its letter; the "stands" row
        // changes neither and only reads it twice.
        var station = rig.Runtime.Scene.CreateGameObject("StationA", new Vector2(3f, 1f)).AddComponent<StationView>();
        var before = station.PictureVersion;
        if (change == "moves")
            station.Transform.Position = new Vector2(40f, 2f);
        if (change == "another letter")
            station.Letter = "B";

        Assert.Equal(moves, station.PictureVersion != before);
    }

    [Fact]
    public void TheGarageBackdropsVersion_MovesOnlyWhenItIsMoved()
    {
        var garage = rig.Runtime.Scene.CreateGameObject("Garage", new Vector2(-100f, 3f)).AddComponent<GarageBackdrop>();
        var first = garage.PictureVersion;
        // A second reading with nothing changed in between: reading the version must not move it.
        var still = garage.PictureVersion;
        garage.Transform.Position = new Vector2(-90f, 3f);

        Assert.Equal(first, still);
        Assert.NotEqual(first, garage.PictureVersion);
    }

    // The clouds stand on whole pixels: drifting less than one changes neither the picture nor its version.
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1f, true)]
    [InlineData(-1f, true)]
    public void TheSky_IsPaintedAgain_OnlyOnceTheCloudsDriftAWholePixel(float pixels, bool moves)
    {
        var sky = rig.Runtime.Scene.CreateGameObject("Sky").AddComponent(new SkyView { ViewCamera = rig.Camera });
        // The pixels the clouds cover as CloudOffset goes from 0 to 1: the view and 4 units more,
        // turned into pixels. Dividing a pixel count by it gives the matching offset.
        var travel = (rig.Camera.WorldWidth + 4f) / rig.Camera.UnitsPerPixel;
        // Starts 300 pixels along, so the rows compare 300 with 300.4, 301 and 299.
        sky.CloudOffset = 300f / travel;
        var (version, clouds) = (sky.PictureVersion, Circles(sky));
        sky.CloudOffset = (300f + pixels) / travel;

        Assert.Equal(moves, sky.PictureVersion != version);
        // Checks the picture itself: a version that moved without a change would cost a needless
        // painting, and one that stood still would leave the old clouds showing.
        Assert.Equal(moves, !Circles(sky).SequenceEqual(clouds));
    }

    [Fact]
    public void TheSky_IsPaintedAgain_WhenItsColourChanges()
    {
        var sky = rig.Runtime.Scene.CreateGameObject("Sky").AddComponent(new SkyView { ViewCamera = rig.Camera });
        var version = sky.PictureVersion;
        // The sky takes its colour from the camera, so its version has to follow a change made
        // there and not on the sky.
        rig.Camera.BackgroundColor = new Color(20, 30, 80);

        Assert.NotEqual(version, sky.PictureVersion);
    }

    // At noon the sun is at the top of its path, 0.5 of the view across: whole pixels there, its version moves only
    // when it has crossed one, with the moon taking over, or with the sun's colour.
    [Theory]
    [InlineData("a fraction of a pixel", false)]
    [InlineData("a whole pixel", true)]
    [InlineData("night", true)]
    [InlineData("another colour", true)]
    public void TheSunsVersion_MovesWithWhatItShows(string change, bool moves)
    {
        var sun = rig.Runtime.Scene.CreateGameObject("Sun").AddComponent(new SunMoonAnim { ViewCamera = rig.Camera, speed = 1f });
        // The sun's path spans 0.84 of the view's width, so at speed 1 this advance carries it one
        // pixel. In a view 1000 pixels wide it is 1 / 840.
        var perPixel = 1f / (0.84f * rig.Camera.PixelWidth);
        sun.Play(DayCycle.DayState, 0.5f);
        var (version, disc) = (sun.PictureVersion, Circles(sun));
        switch (change)
        {
            case "a fraction of a pixel":
                // Three tenths of a pixel from a whole one still rounds to the same place.
                sun.Advance(0.3f * perPixel);
                break;
            case "a whole pixel":
                sun.Advance(perPixel);
                break;
            case "night":
                // The same point of the night's path, so the difference comes from the moon
                // replacing the sun and not from a new position.
                sun.Play(DayCycle.NightState, 0.5f);
                break;
            case "another colour":
                sun.SunColor = Color.OrangeRed;
                break;
        }

        Assert.Equal(moves, sun.PictureVersion != version);
        Assert.Equal(moves, !Circles(sun).SequenceEqual(disc));
    }

    /// <summary>
    /// Draws the object once and returns its circles in drawing order. SequenceEqual relies on that
    /// order, and a change in radius alone would not be seen.
    /// </summary>
    private static List<(Vector2 Centre, Color Color)> Circles(IWorldDrawable drawable)
    {
        var painter = new CirclePainter();
        drawable.Draw(painter);
        return painter.Circles;
    }

    /// <summary>
    /// Keeps the centre and colour of each filled circle and passes over the radius.
    /// </summary>
    private sealed class CirclePainter() : NullPainter(PaintSpace.World)
    {
        public List<(Vector2 Centre, Color Color)> Circles { get; } = [];

        public override void FillCircle(Vector2 center, float radius, Color color) => Circles.Add((center, color));
    }

    /// <summary>
    /// Reports a fixed shown area and measures how far the strips reach from left to right.
    /// IPainter is named again so that calls through the interface find the two methods here that
    /// are not overrides.
    /// </summary>
    private sealed class ShownAreaPainter(Vector2 min, Vector2 max) : NullPainter(PaintSpace.World), IPainter
    {
        /// <summary>
        /// Starts at the far end of the range, as MaxX does at the other, so the first point drawn
        /// replaces both.
        /// </summary>
        public float MinX { get; private set; } = float.MaxValue;

        public float MaxX { get; private set; } = float.MinValue;

        public bool TryGetShownArea(out Vector2 shownMin, out Vector2 shownMax)
        {
            (shownMin, shownMax) = (min, max);
            // True tells the caller that the area is known and may be used in place of the
            // camera's view.
            return true;
        }

        /// <summary>
        /// Paints the shape each time and keeps nothing, so its strips arrive at FillTriangleStrip
        /// and are measured.
        /// </summary>
        public void DrawStatic(StaticShape shape) => shape.Paint(this);

        public override void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
        {
            foreach (var p in strip)
            {
                MinX = Math.Min(MinX, p.X);
                MaxX = Math.Max(MaxX, p.X);
            }
        }
    }
}
