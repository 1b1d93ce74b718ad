/*
 * Checks how a trail gathers points behind a moving object, lets them expire and draws them as a
 * strip. Each test moves the object and then steps the runtime, because a point is taken during
 * the step from the position at that time. Points are indexed from the newest, and neighbouring
 * points are joined by one quad.
 */
using Hillrail.Engine.Effects;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Effects;

public sealed class TrailRendererTests
{
    [Fact]
    public void Length_IsBoundedByTheCapacity()
    {
        using var rt = new TestRuntime();
        var trail = rt.Scene.CreateGameObject("train").AddComponent<TrailRenderer>();
        trail.Capacity = 8;
        // Ten seconds outlast the 30 frames, so only the capacity can remove points.
        trail.Time = 10f;

        for (var i = 0; i < 30; i++)
        {
            trail.Transform.LocalPosition = new Vector2(i, 0f);
            rt.Step(1);
        }

        Assert.Equal(8, trail.PointCount);
        Assert.Equal(new Vector2(29f, 0f), trail.GetPoint(0));
        // The object ends at X = 29, so the eight newest points run from 29 down to 22.
        Assert.Equal(new Vector2(22f, 0f), trail.GetPoint(7));
    }

    [Fact]
    public void OldPoints_Expire_WhenTheObjectStops()
    {
        using var rt = new TestRuntime();
        var trail = rt.Scene.CreateGameObject("coin").AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.LocalPosition = new Vector2(i, 0f);
            rt.Step(1);
        }
        Assert.Equal(10, trail.PointCount);

        // Points live 0.25 seconds, or 15 frames. After 10 idle frames the earliest have expired;
        // after 20 even the newest has.
        rt.Step(10);
        Assert.InRange(trail.PointCount, 1, 9);
        rt.Step(10);

        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void SmallMoves_AddNoPoints()
    {
        using var rt = new TestRuntime();
        var trail = rt.Scene.CreateGameObject("coin").AddComponent<TrailRenderer>();
        trail.MinVertexDistance = 0.5f;

        for (var i = 0; i < 10; i++)
        {
            trail.Transform.LocalPosition = new Vector2(i * 0.1f, 0f);
            rt.Step(1);
        }

        // The first point is at 0 and the second at 0.5. The next would need 1.0, but the object
        // stops at 0.9.
        Assert.Equal(2, trail.PointCount);
    }

    [Fact]
    public void Draw_MakesAStripThatNarrowsAndFades()
    {
        using var rt = new TestRuntime();
        var trail = rt.Scene.CreateGameObject("spark").AddComponent<TrailRenderer>();
        trail.Time = 1f;
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.White;
        trail.EndColor = Color.Transparent;
        for (var i = 0; i < 30; i++)
        {
            trail.Transform.LocalPosition = new Vector2(i, 0f);
            rt.Step(1);
        }
        var painter = new RecordingPainter();

        trail.Draw(painter);

        // Thirty points have 29 gaps between them.
        Assert.Equal(29, painter.Quads.Count);
        var head = painter.Quads[0];
        var tail = painter.Quads[^1];
        Assert.Equal(0.4f, head.A.Y - head.D.Y, 3);
        // The oldest point has lived 29 of 60 frames. An even fade leaves 52 percent there: width
        // 0.21 and alpha about 132, both inside these limits.
        Assert.True(tail.B.Y - tail.C.Y < 0.25f);
        Assert.Equal(Color.White, head.Head);
        Assert.True(tail.Tail.A < 140);
    }

    [Fact]
    public void NotEmitting_AddsNothing_AndClearEmpties()
    {
        using var rt = new TestRuntime();
        var trail = rt.Scene.CreateGameObject("coin").AddComponent<TrailRenderer>();
        trail.Transform.LocalPosition = Vector2.One;
        rt.Step(1);
        trail.Emitting = false;

        trail.Transform.LocalPosition = new Vector2(5f, 5f);
        rt.Step(1);
        // The move is long enough for a new point, but only the one laid before emission stopped
        // remains.
        Assert.Equal(1, trail.PointCount);
        trail.Clear();

        Assert.Equal(0, trail.PointCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => trail.GetPoint(0));
    }
}
