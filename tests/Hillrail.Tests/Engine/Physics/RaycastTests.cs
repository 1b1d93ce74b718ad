/*
 * Uses rays along the x axis to check both the query itself and where collider shapes really are.
 * The first tests cover layer masks, range, triggers and refused arguments. The others change a
 * box's scale or size and read its left face from the hit point, which is the centre minus half
 * the width.
 */
using Hillrail.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Physics.PhysicsScene;

namespace Hillrail.Tests.Engine.Physics;

[Collection(PhysicsCollection.Name)]
public class RaycastTests
{
    private const int Near = 3;
    private const int Far = 7;

    [Theory]
    [InlineData(1 << Near, 20f, 4.5f)]
    [InlineData(1 << Far, 20f, 9.5f)]
    [InlineData((1 << Near) | (1 << Far), 20f, 4.5f)]
    [InlineData(PhysicsWorld.AllLayers, 20f, 4.5f)]
    [InlineData(~(1 << Near), 20f, 9.5f)]
    [InlineData(0, 20f, float.NaN)]
    [InlineData(PhysicsWorld.AllLayers, 4f, float.NaN)]
    public void Raycast_ReturnsTheNearestSolidHitInTheMask(int mask, float distance, float expectedX)
    {
        using var rt = new TestRuntime(scene =>
        {
            // Stands first in the ray's path and on an accepted layer. If triggers counted as
            // solid, the hit would be at 1.5.
            StaticBox(scene, "Gate", new Vector2(2f, 0f), Near, trigger: true);
            StaticBox(scene, "Near", new Vector2(5f, 0f), Near);
            StaticBox(scene, "Far", new Vector2(10f, 0f), Far);
        });
        // The direction has length 3 on purpose: the hit distance must still come out in world
        // units, 4.5 and not 1.5.
        var hit = rt.Scene.Physics.Raycast(Vector2.Zero, new Vector2(3f, 0f), distance, mask);
        // NaN marks the rows that expect a miss, by mask 0 or by a range of 4 that ends before the
        // face at 4.5. It needs IsNaN, since NaN equals nothing, itself included.
        if (float.IsNaN(expectedX))
        {
            Assert.Null(hit);
            return;
        }
        Assert.NotNull(hit);
        Assert.Equal(expectedX, hit.Value.Point.X, 3);
        Assert.Equal(expectedX, hit.Value.Distance, 3);
        Assert.Equal(-1f, hit.Value.Normal.X, 3);
        Assert.Equal(expectedX < 5f ? "Near" : "Far", hit.Value.Collider.GameObject.Name);
    }

    [Theory]
    [InlineData(0f, 0f, 5f)]
    [InlineData(float.NaN, 0f, 5f)]
    [InlineData(1f, 0f, -1f)]
    [InlineData(1f, 0f, float.PositiveInfinity)]
    public void Raycast_RejectsAMeaninglessRay(float dx, float dy, float distance)
    {
        using var rt = new TestRuntime();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rt.Scene.Physics.Raycast(Vector2.Zero, new Vector2(dx, dy), distance));
        Assert.Contains(nameof(PhysicsWorld.Raycast), error.Message);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(-1f, -1.5f)]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -3f)]
    public void ScalingAndMirroringTheTransform_RebuildsTheShape(float scaleX, float expectedX)
    {
        BoxCollider2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = StaticBox(scene, "Box", Vector2.Zero);
            box.Offset = new Vector2(1f, 0f);
        });
        // Builds the shape at scale 1 first, so the second step has to replace an existing one.
        rt.Step(1, StepSeconds);
        box.Transform.LocalScale = new Vector2(scaleX, 1f);
        rt.Step(1, StepSeconds);
        var hit = rt.Scene.Physics.Raycast(new Vector2(-10f, 0f), Vector2.UnitX, 20f);
        // The scale acts on offset and width alike. At -2 the centre moves to -2 and the half
        // width grows to 1, which puts the left face at -3.
        Assert.Equal(expectedX, hit!.Value.Point.X, 3);
    }

    [Fact]
    public void ResizingABox_TakesEffectAtOnce()
    {
        BoxCollider2D box = null!;
        using var rt = new TestRuntime(scene => box = StaticBox(scene, "Box", new Vector2(5f, 0f)));
        // No step follows: the ray must already meet the new face at 5 - 1.5 = 3.5.
        box.Size = new Vector2(3f, 1f);
        Assert.Equal(3.5f, rt.Scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f)!.Value.Point.X, 3);
    }
}
