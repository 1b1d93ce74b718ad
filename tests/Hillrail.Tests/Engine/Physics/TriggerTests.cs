/*
 * Checks which contacts the physics world reports, and how often, by means of ContactRecorder
 * components that list triggers and collisions separately. The tests place or drop a box, run
 * fixed steps of 0.02 s, then count the entries in those lists. One entry is expected per touch,
 * however many steps the touch lasts or however many ground segments it crosses.
 */
using Hillrail.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Physics.PhysicsScene;

namespace Hillrail.Tests.Engine.Physics;

[Collection(PhysicsCollection.Name)]
public class TriggerTests
{
    [Fact]
    public void Trigger_FiresOncePerEntry_OnBothObjects()
    {
        BoxCollider2D gate = null!;
        Rigidbody2D visitor = null!;
        using var rt = new TestRuntime(scene =>
        {
            gate = StaticBox(scene, "Gate", Vector2.Zero, trigger: true);
            gate.GameObject.AddComponent<ContactRecorder>();
            visitor = Box(scene, "Visitor", new Vector2(-5f, 0f));
            visitor.GravityScale = 0f;
            visitor.GameObject.AddComponent<ContactRecorder>();
        });
        var gateLog = gate.GameObject.GetComponent<ContactRecorder>()!;
        var visitorLog = visitor.GameObject.GetComponent<ContactRecorder>()!;
        rt.Step(3, StepSeconds);
        Assert.Empty(gateLog.Triggers);

        // Setting the position puts the visitor inside the gate at once; the 60 steps it then
        // stays there must still add just one entry.
        visitor.Position = Vector2.Zero;
        rt.Step(60, StepSeconds);
        Assert.Single(gateLog.Triggers);

        // The steps spent outside let the world notice that the touch has ended. Without them the
        // return to x = 0.2 would not count as a second entry.
        visitor.Position = new Vector2(5f, 0f);
        rt.Step(3, StepSeconds);
        visitor.Position = new Vector2(0.2f, 0f);
        rt.Step(3, StepSeconds);
        Assert.Equal(2, gateLog.Triggers.Count);
        // Either side is told of the other's collider: the gate's log leads to the visitor, and
        // the visitor's log holds the gate itself.
        Assert.All(gateLog.Triggers, c => Assert.Same(visitor.GameObject, c.GameObject));
        Assert.Equal(2, visitorLog.Triggers.Count);
        Assert.All(visitorLog.Triggers, c => Assert.Same(gate, c));
        Assert.Empty(gateLog.Collisions);
    }

    // A box dropped through a gate: a trigger on either side reports the touch and never slows the fall; two solid
    // boxes collide and the dropped one comes to rest on the gate.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AFallThroughATrigger_IsNeverSlowed(bool gateIsTrigger, bool visitorIsTrigger)
    {
        BoxCollider2D gate = null!;
        Rigidbody2D visitor = null!;
        using var rt = new TestRuntime(scene =>
        {
            gate = StaticBox(scene, "Gate", Vector2.Zero, trigger: gateIsTrigger);
            visitor = Box(scene, "Visitor", new Vector2(0f, 2f));
            visitor.GameObject.GetComponent<BoxCollider2D>()!.IsTrigger = visitorIsTrigger;
        });
        var log = gate.GameObject.AddComponent<ContactRecorder>();
        const int steps = 60;
        rt.Step(steps, StepSeconds);
        if (gateIsTrigger || visitorIsTrigger)
        {
            // Free fall for 60 steps of 0.02 s gives -9.81 * 1.2, about -11.77; any push from the
            // gate would leave the box slower than that.
            Assert.Equal(-9.81f * steps * (float)StepSeconds, visitor.Velocity.Y, 0.01f);
            Assert.True(visitor.Position.Y < -3f, $"held at {visitor.Position.Y}");
            Assert.Single(log.Triggers);
            Assert.Empty(log.Collisions);
        }
        else
        {
            // The resting height is half the gate plus half the box, 0.5 + 0.5 = 1.
            Assert.Equal(1f, visitor.Position.Y, 0.05f);
            Assert.Single(log.Collisions);
            Assert.Empty(log.Triggers);
        }
    }

    [Fact]
    public void Handler_MayDestroyTheObjectThatEntered()
    {
        BoxCollider2D gate = null!;
        Rigidbody2D visitor = null!;
        using var rt = new TestRuntime(scene =>
        {
            gate = StaticBox(scene, "Gate", Vector2.Zero, trigger: true);
            visitor = Box(scene, "Visitor", new Vector2(0f, 3f));
        });
        var log = gate.GameObject.AddComponent<ContactRecorder>();
        // The handler runs while the runtime is stepping, so the visitor is destroyed in the
        // middle of the run. It has 2 units to fall before touching the gate, about 32 steps,
        // which leaves many of the 60 steps to run without it.
        log.OnTrigger = other => rt.Scene.Destroy(other.GameObject);
        rt.Step(60, StepSeconds);
        Assert.Single(log.Triggers);
        Assert.True(visitor.GameObject.IsDestroyed);
        Assert.Null(rt.Scene.Physics.Raycast(new Vector2(-5f, -3f), Vector2.UnitX, 10f));
    }

    /// <summary>
    /// The ground has a point every half unit, so a slide of 3 units passes several joins between
    /// segments. They belong to one collider and must not be reported as separate collisions.
    /// </summary>
    [Fact]
    public void SlidingAlongTheChainGround_IsOneCollision()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            FlatGround(scene);
            box = Box(scene, "Box", new Vector2(-5f, 1f));
            box.GameObject.AddComponent<ContactRecorder>();
            box.Constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        // The box starts with its underside half a unit above the ground; these steps let it land
        // before it is pushed sideways.
        rt.Step(30, StepSeconds);
        box.Velocity = new Vector2(6f, 0f);
        rt.Step(60, StepSeconds);
        Assert.True(box.Position.X > -2f, $"did not slide: {box.Position.X}");
        var log = box.GameObject.GetComponent<ContactRecorder>()!;
        Assert.Single(log.Collisions);
        Assert.IsType<EdgeCollider2D>(log.Collisions[0]);
        Assert.Empty(log.Triggers);
    }
}
