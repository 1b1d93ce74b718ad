/*
 * Checks how a scene object's transform combines with its parent's, on real scenes built through
 * TestRuntime. Each test creates parent and child objects, changes scale, rotation, position or
 * parent, and reads the resulting world values back, so local-to-world, world-to-local and name
 * lookup are all exercised without drawing anything. Comparisons use four decimals where
 * trigonometry or division rounds, and exact equality where the numbers must match to the bit.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Scenes;

public class TransformTests
{
    /// <summary>
    /// The child offset is scaled first, then turned, then moved by the parent's position (10, 20).
    /// With scale -1 on x, offset (2, 1) becomes (-2, 1) and lands on (8, 21); with a quarter turn
    /// it becomes (-1, 2) and lands on (9, 22).
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 2f, 1f, 12f, 21f)]
    [InlineData(-1f, 1f, 0f, 2f, 1f, 8f, 21f)]
    [InlineData(2f, 2f, 0f, 2f, 1f, 14f, 22f)]
    [InlineData(1f, 1f, MathHelper.PiOver2, 2f, 1f, 9f, 22f)]
    public void ChildWorldPosition_FollowsParentScaleMirrorAndRotation(float sx, float sy, float rot, float lx, float ly, float wx, float wy)
    {
        using var rt = new TestRuntime();
        var parent = rt.Scene.CreateGameObject("P", new Vector2(10f, 20f));
        parent.Transform.LocalScale = new Vector2(sx, sy);
        parent.Transform.LocalRotation = rot;
        var child = rt.Scene.CreateGameObject("C", new Vector2(lx, ly), parent.Transform);
        Assert.Equal(wx, child.Transform.Position.X, 4);
        Assert.Equal(wy, child.Transform.Position.Y, 4);
    }

    // The placement matrix is built directly; it must be the very numbers the three matrices' product gives, or
    // poses written back by the physics would drift from what the library holds.
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 0f)]
    [InlineData(-1f, 1f, 0.3f, 12.5f, -3.25f)]
    [InlineData(2.5f, -0.75f, -2.9f, -1000.1f, 44.4f)]
    [InlineData(0.001f, 3f, 123.456f, 7f, 1e6f)]
    public void LocalToWorld_IsExactlyScaleThenRotationThenTranslation(float sx, float sy, float rot, float x, float y)
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("T", new Vector2(x, y)).Transform;
        t.LocalScale = new Vector2(sx, sy);
        t.LocalRotation = rot;
        // The order matters because XNA multiplies row vectors from the left: the leftmost matrix
        // acts first. The comparison has no tolerance, so even an algebraically equal formula that
        // rounds differently fails.
        var product = Matrix.CreateScale(sx, sy, 1f) * Matrix.CreateRotationZ(rot) * Matrix.CreateTranslation(x, y, 0f);
        Assert.Equal(product, t.LocalToWorld);
    }

    [Fact]
    public void SettingWorldPosition_UnderAMirroredParent_RoundTrips()
    {
        using var rt = new TestRuntime();
        var parent = rt.Scene.CreateGameObject("P", new Vector2(3f, -1f));
        parent.Transform.LocalScale = new Vector2(-1f, 1f);
        var child = rt.Scene.CreateGameObject("C", parent.Transform);
        // The setter has to undo the parent's placement: (5 - 3) / -1 gives a local x of -2, and
        // reading it back gives 3 + -2 * -1 = 5.
        child.Transform.Position = new Vector2(5f, 2f);
        Assert.Equal(-2f, child.Transform.LocalPosition.X, 4);
        Assert.Equal(5f, child.Transform.Position.X, 4);
        Assert.Equal(-1f, child.Transform.LossyScale.X);
    }

    [Fact]
    public void Reparenting_KeepsTheWorldPlacementByDefault()
    {
        using var rt = new TestRuntime();
        var a = rt.Scene.CreateGameObject("A", new Vector2(1f, 1f));
        var b = rt.Scene.CreateGameObject("B", new Vector2(-4f, 2f));
        b.Transform.LocalRotation = 0.5f;
        var c = rt.Scene.CreateGameObject("C", new Vector2(2f, 2f), a.Transform);
        // Under A the child stands at (1, 1) + (2, 2) = (3, 3) with no rotation. B is elsewhere
        // and turned by 0.5, so the local values must be recomputed for the world ones to stay;
        // the old parent must also drop the child from its list.
        c.Transform.SetParent(b.Transform);
        Assert.Equal(3f, c.Transform.Position.X, 4);
        Assert.Equal(3f, c.Transform.Position.Y, 4);
        Assert.Equal(0f, c.Transform.Rotation, 4);
        Assert.Same(b.Transform, c.Transform.Parent);
        Assert.Empty(a.Transform.Children);
    }

    [Fact]
    public void Find_SearchesNestedChildrenByName()
    {
        using var rt = new TestRuntime();
        var a = rt.Scene.CreateGameObject("A");
        var b = rt.Scene.CreateGameObject("B", a.Transform);
        var deep = rt.Scene.CreateGameObject("Deep", b.Transform);
        Assert.Same(deep, rt.Scene.Find("Deep"));
        Assert.Null(rt.Scene.Find("Missing"));
    }
}
