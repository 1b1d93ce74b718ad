using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Rendering;
using Hillrail.Skins;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

// A vehicle's body is recorded once in its own units and drawn through its placement every frame: it must make the
// drawing that painting it afresh would, and be recorded again whenever what it shows changes.
[Collection("StaticState")]
public sealed class VehicleLookTests : IDisposable
{
    private readonly TestRuntime rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<bool, int, int, bool> Bodies => new()
    {
        { true, 1, 1, false },
        { true, 6, 1, true },
        { true, 10, 1, false },
        { false, 1, 1, false },
        { false, 12, 2, true },
        { false, 24, 3, true },
        { false, 24, 1, false },
    };

    // The kept drawing makes the same calls in the same colours over the same world points, upright or tilted and mirrored.
    [Theory]
    [MemberData(nameof(Bodies))]
    public void AKeptBody_DrawsWhatDrawingItAfreshWould(bool engine, int tier, int variety, bool mirrored)
    {
        var placement = Matrix.CreateScale(mirrored ? -0.9f : 0.9f, 0.9f, 1f) * Matrix.CreateRotationZ(mirrored ? -0.3f : 0.2f) * Matrix.CreateTranslation(12f, -3f, 0f);
        var livery = engine ? Palette.EngineLivery(tier) : Palette.CarLivery(tier);
        Action<LocalPainter> body = engine
            ? p => { EnginePainter.DrawBody(p, tier, livery); }
            : p => { CarPainter.DrawBody(p, tier, variety, livery, loaded: true); };
        var lp = new LocalPainter();
        var afresh = new CallPainter();
        lp.Begin(afresh, placement);
        body(lp);
        var look = new VehicleLook();
        lp.BeginRecording(look);
        body(lp);
        var kept = new CallPainter();
        look.Draw(kept, placement);

        Assert.NotEmpty(afresh.Calls);
        Assert.Equal(afresh.Calls, kept.Calls);
    }

    public static TheoryData<string> Drawings => new() { "engine", "tank car", "bar", "disc" };

    // The kept drawing knows the box round all it draws, discs and bars with their widths, so its picture cuts nothing off.
    [Theory]
    [MemberData(nameof(Drawings))]
    public void AKeptDrawing_KnowsTheBoxRoundAllItDraws(string drawing)
    {
        var look = new VehicleLook();
        var lp = new LocalPainter();
        lp.BeginRecording(look);
        switch (drawing)
        {
            case "engine":
                EnginePainter.Draw(lp, 8, Palette.EngineLivery(8), 0.5f);
                break;
            case "tank car":
                CarPainter.Draw(lp, 20, 3, Palette.CarLivery(20), 0.5f, loaded: true);
                break;
            case "bar":
                lp.Bar(new Vector2(-1f, 0.5f), new Vector2(2f, -0.25f), 0.3f, Color.Red);
                break;
            default:
                lp.RawDisc(new Vector2(0.5f, 0.2f), 0.7f, Color.Red);
                break;
        }
        var drawn = new BoundsPainter();
        look.Draw(drawn, Matrix.Identity);

        Assert.True(Vector2.Distance(drawn.Min, look.Bounds.Min) < 1e-4f, $"{drawn.Min} against {look.Bounds.Min}");
        Assert.True(Vector2.Distance(drawn.Max, look.Bounds.Max) < 1e-4f, $"{drawn.Max} against {look.Bounds.Max}");
    }

    // The gold heap goes when a hopper arrives, and a new skin shows at once.
    [Fact]
    public void TheKeptBody_FollowsItsLoadAndItsSkin()
    {
        var parent = new BaseCar();
        var body = rig.Scene.CreateGameObject("Car", new Vector2(0f, 0f)).AddComponent<CarBody>();
        body.ParentBaseCar = parent;
        body.Shape(Utility._Type.Car, 4, 1, new SkinData());
        var skin = new SkinData { prefab = new Livery(new Color(11, 200, 33), Color.Gray, Color.Black, LiveryPattern.Plain) };

        var loaded = Draw(body);
        parent.JustReachedDest = true;
        var arrived = Draw(body);
        body.skinData = skin;
        var reskinned = Draw(body);

        Assert.Equal(5, loaded.Discs(Palette.GoldDeep));
        Assert.Equal(0, arrived.Discs(Palette.GoldDeep));
        Assert.DoesNotContain(arrived.Calls, c => c.Color == skin.prefab.Primary);
        Assert.Contains(reskinned.Calls, c => c.Color == skin.prefab.Primary);
    }

    // On a painter that keeps layers, a body draws its parts and wheels as quads of the vehicles' atlas (only an
    // engine's rod stays a shape), painted the first time only: wheels of one kind share a picture, and so do bodies of one look.
    [Theory]
    [InlineData(false, 4, 6, 3, 0)]
    [InlineData(true, 2, 4, 3, 1)]
    [InlineData(true, 6, 6, 4, 1)]
    public void Bodies_DrawFromPicturesPaintedOnce(bool engine, int tier, int quads, int pictures, int shapes)
    {
        var painter = new LayerPainter();
        var kind = engine ? Utility._Type.Engine : Utility._Type.Car;
        var bodies = new[] { new Vector2(0f, 0f), new Vector2(4f, 0.5f) }.Select(at =>
        {
            var body = rig.Scene.CreateGameObject("Vehicle", at).AddComponent<CarBody>();
            body.Shape(kind, tier, 2, new SkinData());
            return body;
        }).ToList();

        bodies[0].Draw(painter);
        var painted = painter.Paints.Count;
        painter.Quads.Clear();
        bodies[0].Draw(painter);
        bodies[1].Draw(painter);

        Assert.Equal(1 + pictures, painted);
        Assert.Equal(1 + pictures, painter.Paints.Count);
        Assert.Equal(2 * quads, painter.Quads.Count);
        Assert.Equal(3 * shapes, painter.DirectShapes);
        Assert.Equal(painter.Quads.Take(quads).Select(q => q.Source), painter.Quads.Skip(quads).Select(q => q.Source));
    }

    private static CallPainter Draw(CarBody body)
    {
        var painter = new CallPainter();
        body.Draw(painter);
        return painter;
    }

    /// <summary>Keeps every call: its kind, colour and the distinct points it covers, rounded.</summary>
    private sealed class CallPainter() : NullPainter(PaintSpace.World)
    {
        public List<(string Kind, Color Color, string Points)> Calls { get; } = [];

        public int Discs(Color color) => Calls.Count(c => c.Kind == "disc" && c.Color == color);

        public override void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Keep("triangles", color, vertices.ToArray());

        public override void FillCircle(Vector2 center, float radius, Color color) => Keep("disc", color, [center, new Vector2(radius)]);

        public override void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Keep("bar", color, [a, b, new Vector2(width)]);

        private void Keep(string kind, Color color, Vector2[] points) =>
            Calls.Add((kind, color, string.Join(" ", points.Select(p => $"{p.X:F4},{p.Y:F4}").Distinct().Order())));
    }
}
