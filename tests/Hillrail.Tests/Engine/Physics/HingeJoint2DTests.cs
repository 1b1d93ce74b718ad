/*
 * Checks how HingeJoint2D holds two bodies together, and what happens when it is switched off,
 * re-anchored, given another body or misused while the world runs. The scene is built in a
 * TestRuntime callback that fills locals with the bodies and the hinge; the tests then alternate
 * property changes with fixed steps and compare positions or velocities. The expected positions
 * follow from one rule: the anchor on the hinge's own body must meet the connected anchor. The
 * class belongs to the physics collection because it steps worlds.
 */
using Hillrail.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Physics.PhysicsScene;

namespace Hillrail.Tests.Engine.Physics;

[Collection(PhysicsCollection.Name)]
public class HingeJoint2DTests
{
    /// <summary>
    /// Both anchors start at x = 1 (0 + 1 on A, 2 - 1 on B), so the hinge is at rest when it is
    /// switched off. Switching it on again depends on the flag: automatic anchors join the bodies
    /// at the distance they have drifted to, about 4, while fixed anchors pull them back to 2.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DisablingTheHinge_LetsTheBodiesPart_AndEnablingJoinsThemAgain(bool autoConfigure)
    {
        Rigidbody2D a = null!, b = null!;
        HingeJoint2D hinge = null!;
        using var rt = new TestRuntime(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            a = Box(scene, "A", Vector2.Zero);
            b = Box(scene, "B", new Vector2(2f, 0f));
            // With rotation frozen the anchor arms stay along x, so the distance between centres
            // shows directly how far the anchors are apart.
            a.Constraints = b.Constraints = RigidbodyConstraints2D.FreezeRotation;
            hinge = b.GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = a;
            hinge.Anchor = new Vector2(-1f, 0f);
            hinge.ConnectedAnchor = new Vector2(1f, 0f);
            hinge.AutoConfigureConnectedAnchor = autoConfigure;
        });
        rt.Step(5, StepSeconds);
        hinge.Enabled = false;
        a.Velocity = new Vector2(-2f, 0f);
        b.Velocity = new Vector2(2f, 0f);
        // 25 steps of 0.02 s make 0.5 s; parting at 4 units a second adds 2 to the starting gap of
        // 2, hence the 4 expected below.
        rt.Step(25, StepSeconds);
        var apart = Gap(a, b);
        Assert.InRange(apart, 3.9f, 4.1f);

        hinge.Enabled = true;
        rt.Step(60, StepSeconds);
        Assert.Equal(autoConfigure ? apart : 2f, Gap(a, b), 1);
        // Joined bodies move as one; a hinge that had not taken hold would leave the speeds at -2
        // and 2.
        Assert.Equal(a.Velocity.X, b.Velocity.X, 2);
    }

    // Two swinging pendulums alike: one hinge is switched off and on again, the other is replaced by a new hinge of
    // the same settings at the same moment. Both swing on exactly alike, whether the bob comes back where it was
    // (the same joint taken up again) or elsewhere, and whichever way each pendulum was taken apart.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHingeSwitchedOffAndOn_SwingsAsANewHingeWould(bool apartForAWhile, bool limited)
    {
        var (again, againHinge) = Pendulum(limited);
        var (fresh, freshHinge) = Pendulum(limited);
        again.Runtime.Step(40, StepSeconds);
        fresh.Runtime.Step(40, StepSeconds);
        againHinge.Enabled = false;
        freshHinge.Enabled = false;
        if (apartForAWhile)
        {
            again.Runtime.Step(5, StepSeconds);
            fresh.Runtime.Step(5, StepSeconds);
        }
        againHinge.Enabled = true;
        // Copies what Pendulum sets: the connected body, the anchor and the limits. A setting
        // added there must be repeated here, or the two hinges are no longer alike.
        var renewed = freshHinge.GameObject.AddComponent<HingeJoint2D>();
        renewed.ConnectedBody = freshHinge.ConnectedBody;
        renewed.Anchor = freshHinge.Anchor;
        if (limited)
        {
            renewed.SetLimits(-0.3f, 0.3f);
            renewed.UseLimits = true;
        }
        // The old hinge is already disabled and is removed only once its settings have been read,
        // so the renewed one alone holds the bob.
        freshHinge.GameObject.RemoveComponent(freshHinge);
        again.Runtime.Step(40, StepSeconds);
        fresh.Runtime.Step(40, StepSeconds);
        Assert.Equal(fresh.Bob.Position.X, again.Bob.Position.X, 6);
        Assert.Equal(fresh.Bob.Position.Y, again.Bob.Position.Y, 6);
        Assert.Equal(fresh.Bob.Velocity.X, again.Bob.Velocity.X, 6);
        again.Runtime.Dispose();
        fresh.Runtime.Dispose();
    }

    /// <summary>
    /// The bob starts 2 units right of the post, and its anchor of -2 puts the pivot on the post's
    /// centre, so gravity swings it down from level. The runtime is returned still open, and the
    /// caller has to dispose it.
    /// </summary>
    private static ((TestRuntime Runtime, Rigidbody2D Bob), HingeJoint2D) Pendulum(bool limited)
    {
        Rigidbody2D bob = null!;
        HingeJoint2D hinge = null!;
        var rt = new TestRuntime(scene =>
        {
            var post = Box(scene, "Post", Vector2.Zero);
            post.BodyType = RigidbodyType2D.Static;
            bob = Box(scene, "Bob", new Vector2(2f, 0f));
            hinge = bob.GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = post;
            hinge.Anchor = new Vector2(-2f, 0f);
            if (limited)
            {
                hinge.SetLimits(-0.3f, 0.3f);
                hinge.UseLimits = true;
            }
        });
        return ((rt, bob), hinge);
    }

    /// <summary>
    /// The post stays at the origin and the bob cannot turn, so the bob settles at the connected
    /// anchor minus its own anchor. The second row gives (2 - -1, 1 - 0) = (3, 1), the third (-2 -
    /// 0.5, 0 - 0.5) = (-2.5, -0.5).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3f, 0f)]
    [InlineData(-1f, 0f, 2f, 1f)]
    [InlineData(0.5f, 0.5f, -2f, 0f)]
    public void ChangingTheAnchors_RebuildsTheJointAtTheNewPoints(float ax, float ay, float cx, float cy)
    {
        Rigidbody2D post = null!, bob = null!;
        HingeJoint2D hinge = null!;
        using var rt = new TestRuntime(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            post = Box(scene, "Post", Vector2.Zero);
            post.BodyType = RigidbodyType2D.Static;
            bob = Box(scene, "Bob", new Vector2(1f, 0f));
            bob.Constraints = RigidbodyConstraints2D.FreezeRotation;
            hinge = bob.GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = post;
            hinge.AutoConfigureConnectedAnchor = false;
            hinge.ConnectedAnchor = new Vector2(1f, 0f);
        });
        // Stepping first puts the joint to work at the old anchors, so the changes below act on a
        // hinge already in use.
        rt.Step(10, StepSeconds);
        hinge.Anchor = new Vector2(ax, ay);
        hinge.ConnectedAnchor = new Vector2(cx, cy);
        rt.Step(150, StepSeconds);
        Assert.Equal(cx - ax, bob.Position.X, 1);
        Assert.Equal(cy - ay, bob.Position.Y, 1);
    }

    [Fact]
    public void ChangingTheConnectedBody_HingesToTheNewOne()
    {
        Rigidbody2D bob = null!, far = null!;
        HingeJoint2D hinge = null!;
        using var rt = new TestRuntime(scene =>
        {
            scene.Physics.Gravity = Vector2.Zero;
            var near = Box(scene, "Near", Vector2.Zero);
            near.BodyType = RigidbodyType2D.Static;
            far = Box(scene, "Far", new Vector2(6f, 2f));
            far.BodyType = RigidbodyType2D.Static;
            bob = Box(scene, "Bob", new Vector2(1.5f, 0f));
            hinge = bob.GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = near;
        });
        rt.Step(5, StepSeconds);
        // Automatic anchoring goes off before the body changes, so that the connected anchor given
        // here decides where the bob ends: (6, 2) + (0, -1.5) = (6, 0.5).
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.ConnectedBody = far;
        hinge.ConnectedAnchor = new Vector2(0f, -1.5f);
        rt.Step(150, StepSeconds);
        Assert.Equal(6f, bob.Position.X, 1);
        Assert.Equal(0.5f, bob.Position.Y, 1);
    }

    /// <summary>
    /// The anchor lies at (0, -2) + (0, 2), the world's origin, and the bob hangs straight below
    /// it. Two seconds of free fall would carry the bob almost 20 units down, so a distance still
    /// at 2 shows that the hinge holds.
    /// </summary>
    [Fact]
    public void WithoutAConnectedBody_TheHingeHangsFromAWorldPoint()
    {
        Rigidbody2D bob = null!;
        using var rt = new TestRuntime(scene =>
        {
            bob = Box(scene, "Bob", new Vector2(0f, -2f));
            bob.GameObject.AddComponent<HingeJoint2D>().Anchor = new Vector2(0f, 2f);
        });
        rt.Step(100, StepSeconds);
        Assert.Equal(2f, Vector2.Distance(bob.Position, Vector2.Zero), 2);
    }

    [Fact]
    public void HingingABodyToItself_IsRejected()
    {
        Rigidbody2D bob = null!;
        using var rt = new TestRuntime(scene => bob = Box(scene, "Bob", Vector2.Zero));
        var hinge = bob.GameObject.AddComponent<HingeJoint2D>();
        // Assert.Throws accepts exactly ArgumentException, not a type derived from it, and the
        // message has to name the property.
        var error = Assert.Throws<ArgumentException>(() => hinge.ConnectedBody = bob);
        Assert.Contains(nameof(HingeJoint2D.ConnectedBody), error.Message);
    }

    private static float Gap(Rigidbody2D a, Rigidbody2D b) => Vector2.Distance(a.Position, b.Position);
}
