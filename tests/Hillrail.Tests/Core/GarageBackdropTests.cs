using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core;

// The garage's backdrop is cut into stretches that are drawn only while the camera sees them; together they paint what
// one whole backdrop would.
public sealed class GarageBackdropTests : IDisposable
{
    private static readonly Color Sleeper = Palette.Darker(Palette.Timber, 0.3f);

    private readonly TestRuntime rig = new();
    private readonly GarageBackdrop backdrop;

    public GarageBackdropTests() =>
        backdrop = rig.Scene.CreateGameObject("Garage", new Vector2(-100f, 3f)).AddComponent<GarageBackdrop>();

    public void Dispose() => rig.Dispose();

    // Every sleeper is painted once, and after every band of floor under it, so no stretch covers a sleeper's end.
    [Fact]
    public void EverySleeper_IsPaintedOnce_OverTheFloorBeneathIt()
    {
        var painter = new WindowPainter(float.MinValue, float.MaxValue);
        backdrop.Draw(painter);

        var sleepers = painter.Rects.Select((r, i) => (r, i)).Where(x => x.r.Color == Sleeper).ToList();
        var floors = painter.Rects.Select((r, i) => (r, i)).Where(x => x.r.Color == Palette.GarageFloor).ToList();
        Assert.Equal(sleepers.Count, sleepers.Select(s => MathF.Round(s.r.Min.X, 2)).Distinct().Count());
        Assert.InRange(sleepers.Count, 449, 451);
        foreach (var (sleeper, index) in sleepers)
        {
            var under = floors.Where(f => f.r.Min.X < sleeper.Min.X + sleeper.Size.X && sleeper.Min.X < f.r.Min.X + f.r.Size.X);
            Assert.All(under, f => Assert.True(f.i < index, $"The floor at {f.r.Min.X} covers the sleeper at {sleeper.Min.X}."));
        }
    }

    // Only the stretches the camera sees are drawn: x in the station's own units, shifted by its -100 placement.
    [Theory]
    [InlineData(-60f, -50f, 1)]
    [InlineData(-30f, 20f, 3)]
    [InlineData(200f, 260f, 0)]
    [InlineData(-200f, -150f, 0)]
    public void OnlyStretchesInView_AreDrawn(float viewFrom, float viewTo, int stretches)
    {
        var painter = new WindowPainter(viewFrom, viewTo);
        backdrop.Draw(painter);

        Assert.Equal(stretches, painter.Statics);
        Assert.All(painter.Rects, r => Assert.InRange(r.Min.X, viewFrom - 26f, viewTo + 26f));
    }

    /// <summary>Sees the world between two x; keeps the rectangles its static shapes paint, in order.</summary>
    private sealed class WindowPainter(float from, float to) : NullPainter(PaintSpace.World), IPainter
    {
        public List<(Vector2 Min, Vector2 Size, Color Color)> Rects { get; } = [];

        public int Statics { get; private set; }

        public bool InView(Vector2 center, float radius) => center.X + radius >= from && center.X - radius <= to;

        public void DrawStatic(StaticShape shape)
        {
            Statics++;
            shape.Paint(this);
        }

        public override void FillRect(Vector2 min, Vector2 size, Color color) => Rects.Add((min, size, color));
    }
}
