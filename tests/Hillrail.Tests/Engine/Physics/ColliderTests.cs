/*
 * Checks how colliders behave in a running physics world when their shape, material, layer or
 * active state changes. Each simulation builds its scene in the delegate given to TestRuntime,
 * steps it long enough for a body to settle or fall, and then judges by its position. FlatGround
 * lies at height 0 and a plain box is one unit high, so a landed box rests near 0.5, while one
 * that missed is well below zero. The last two tests check that bad settings are refused with a
 * message that helps to find them.
 */
using Hillrail.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Physics.PhysicsScene;

namespace Hillrail.Tests.Engine.Physics;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another.
/// </summary>
[Collection(PhysicsCollection.Name)]
public class ColliderTests
{
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(1f, false)]
    public void BoxWithAnOffset_OnAMirroredTransform_LandsOnTheMirroredSide(float scaleX, bool lands)
    {
        Rigidbody2D body = null!;
        using var rt = new TestRuntime(scene =>
        {
            // The ground ends at x = -0.6. Mirroring puts the box's centre at x = -1, above it;
            // unmirrored, the centre is at +1 with nothing below.
            Ground(scene, new Vector2(-3f, 0f), new Vector2(-0.6f, 0f));
            var go = scene.CreateGameObject("Car", new Vector2(0f, 3f));
            go.Transform.LocalScale = new Vector2(scaleX, 1f);
            body = go.AddComponent<Rigidbody2D>();
            // The box hangs to one side of its body, so without this it could tip on landing and
            // spoil the height check.
            body.Constraints = RigidbodyConstraints2D.FreezeRotation;
            go.AddComponent<BoxCollider2D>().Offset = new Vector2(1f, 0f);
        });
        rt.Step(100, StepSeconds);
        if (lands)
            Assert.InRange(body.Position.Y, 0.49f, 0.53f);
        else
            Assert.True(body.Position.Y < -2f, $"did not fall: {body.Position.Y}");
    }

    // A box taken off the ground and sent out again from above lands as its settings at that moment say, whether
    // they changed while it was away or not, and its landing is reported again.
    [Theory]
    [InlineData("nothing", 0.5f)]
    [InlineData("size", 1f)]
    [InlineData("scale", 1f)]
    [InlineData("offset", 0f)]
    [InlineData("trigger", float.NaN)]
    public void ABoxSentOutAgain_LandsAsItsSettingsSay(string change, float restY)
    {
        Rigidbody2D body = null!;
        using var rt = new TestRuntime(scene =>
        {
            FlatGround(scene);
            body = Box(scene, "Box", new Vector2(0f, 1f));
            body.Constraints = RigidbodyConstraints2D.FreezeRotation;
            body.GameObject.AddComponent<ContactRecorder>();
        });
        // Long enough to land once, which gives the recorder its first collision.
        rt.Step(60, StepSeconds);
        var go = body.GameObject;
        go.SetActive(false);
        rt.Step(5, StepSeconds);
        var box = go.GetComponent<BoxCollider2D>()!;
        // The box is changed while it is inactive; "nothing" matches no case and keeps the old
        // settings. Doubling the size or the scale makes the half height 1, and moving the box up
        // by 0.5 puts its bottom level with the body's position, so it rests at 0.
        switch (change)
        {
            case "size": box.Size = new Vector2(2f); break;
            case "scale": go.Transform.LocalScale = new Vector2(2f); break;
            case "offset": box.Offset = new Vector2(0f, 0.5f); break;
            case "trigger": box.IsTrigger = true; break;
        }
        go.Transform.Position = new Vector2(0f, 3f);
        go.SetActive(true);
        rt.Step(100, StepSeconds);
        var log = go.GetComponent<ContactRecorder>()!;
        // NaN stands for "does not land". It never equals itself, so it has to be tested with
        // IsNaN.
        if (float.IsNaN(restY))
        {
            Assert.True(body.Position.Y < -3f, $"held at {body.Position.Y}");
            // The one collision is from the first landing: as a trigger, the box falls through
            // without reporting another.
            Assert.Single(log.Collisions);
        }
        else
        {
            Assert.InRange(body.Position.Y, restY - 0.01f, restY + 0.03f);
            // One collision for each landing, so going inactive must have ended the first contact.
            Assert.Equal(2, log.Collisions.Count);
        }
    }

    // Ground only on the left: a box offset to the right lands when mirrored and falls when not, trip after trip.
    [Fact]
    public void ABoxSentOutMirroredAndNot_InTurn_TakesTheShapeOfEachSide()
    {
        Rigidbody2D body = null!;
        using var rt = new TestRuntime(scene =>
        {
            Ground(scene, new Vector2(-3f, 0f), new Vector2(-0.6f, 0f));
            body = Box(scene, "Car", new Vector2(0f, 3f));
            body.Constraints = RigidbodyConstraints2D.FreezeRotation;
            body.GameObject.GetComponent<BoxCollider2D>()!.Offset = new Vector2(1f, 0f);
        });
        var go = body.GameObject;
        // Taking turns twice covers the change in both directions, so a shape kept from the trip
        // before would show up as a wrong landing.
        foreach (var scaleX in new[] { -1f, 1f, -1f, 1f })
        {
            go.SetActive(false);
            go.Transform.LocalScale = new Vector2(scaleX, 1f);
            go.Transform.Position = new Vector2(0f, 3f);
            // Cleared so that speed from the last fall cannot carry over into this trip.
            body.Velocity = Vector2.Zero;
            go.SetActive(true);
            rt.Step(100, StepSeconds);
            if (scaleX < 0f)
                Assert.InRange(body.Position.Y, 0.49f, 0.53f);
            else
                Assert.True(body.Position.Y < -2f, $"did not fall: {body.Position.Y}");
        }
    }

    [Fact]
    public void ReplacingTheChainPoints_MovesTheGround()
    {
        EdgeCollider2D ground = null!;
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            ground = FlatGround(scene);
            box = Box(scene, "Box", new Vector2(0f, 1f));
        });
        rt.Step(60, StepSeconds);
        // The box is already at rest, so replacing the points must also set it moving again. The
        // new ground lies at -3, and half a box above it is -2.5.
        ground.SetPoints([new Vector2(-10f, -3f), new Vector2(0f, -3f), new Vector2(10f, -3f)]);
        rt.Step(100, StepSeconds);
        Assert.InRange(box.Position.Y, -2.51f, -2.47f);
        Assert.Equal(3, ground.Points.Count);
    }

    [Fact]
    public void LoweringFrictionOnASharedMaterial_MakesARestingBoxSlide()
    {
        // The ground climbs 7 over 20, a gradient of 0.35. Friction of 1 is more than that and
        // holds the box; friction of 0 cannot.
        var slope = MathF.Atan(0.35f);
        var grip = new PhysicsMaterial2D(friction: 1f);
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            Ground(scene, new Vector2(-20f, -7f), new Vector2(20f, 7f)).SharedMaterial = grip;
            // Places the box straight out from the slope's surface: 0.5 for its half height and
            // 0.02 of clearance.
            box = Box(scene, "Box", new Vector2(-MathF.Sin(slope), MathF.Cos(slope)) * 0.52f);
            box.Rotation = slope;
            box.GameObject.GetComponent<BoxCollider2D>()!.SharedMaterial = grip;
        });
        rt.Step(60, StepSeconds);
        var rested = box.Position;
        rt.Step(60, StepSeconds);
        // The box must be still before the friction changes, or the slide below would prove
        // nothing.
        Assert.Equal(rested.X, box.Position.X, 2);

        // Ground and box share this object, so one assignment has to reach both colliders and the
        // contact already between them.
        grip.Friction = 0f;
        rt.Step(50, StepSeconds);
        // The slope falls away to the left, so sliding lowers X.
        Assert.True(box.Position.X < rested.X - 1f, $"did not slide: {rested.X} -> {box.Position.X}");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void IgnoredLayerPair_PassesThroughTheGround(bool ignore, bool fallsThrough)
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            FlatGround(scene).GameObject.Layer = 9;
            box = Box(scene, "Box", new Vector2(0f, 1f));
            box.GameObject.Layer = 8;
            scene.Physics.IgnoreLayerCollision(8, 9, ignore);
        });
        rt.Step(60, StepSeconds);
        // Asked with the layers the other way round, because the pair has no order.
        Assert.Equal(ignore, rt.Scene.Physics.GetIgnoreLayerCollision(9, 8));
        Assert.Equal(fallsThrough, box.Position.Y < -1f);
    }

    [Fact]
    public void ChangingALayerWhileResting_AppliesTheMatrixAtTheNextStep()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            FlatGround(scene).GameObject.Layer = 9;
            box = Box(scene, "Box", new Vector2(0f, 1f));
            // Leaving out the third argument means ignore. The box is not on layer 31 yet, so it
            // lands as usual at first.
            scene.Physics.IgnoreLayerCollision(9, 31);
        });
        rt.Step(60, StepSeconds);
        Assert.InRange(box.Position.Y, 0.49f, 0.53f);
        // The box is already touching the ground, so the new layer must also end a contact that
        // exists.
        box.GameObject.Layer = 31;
        rt.Step(60, StepSeconds);
        Assert.True(box.Position.Y < -1f, $"still resting at {box.Position.Y}");
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("points")]
    [InlineData("duplicate")]
    [InlineData("size")]
    [InlineData("mass")]
    [InlineData("friction")]
    public void InvalidSettings_AreRejectedNamingTheCall(string what)
    {
        using var rt = new TestRuntime();
        var go = rt.Scene.CreateGameObject("Thing");
        // The calls are wrapped in delegates so that nothing runs before the assertion. Layer 32
        // is one past the last valid layer, and "friction" is handled by the default arm.
        Action act = what switch
        {
            "layer" => () => rt.Scene.Physics.IgnoreLayerCollision(3, 32),
            "points" => () => go.AddComponent<EdgeCollider2D>().SetPoints([Vector2.Zero]),
            "duplicate" => () => go.AddComponent<EdgeCollider2D>().SetPoints([Vector2.Zero, Vector2.One, Vector2.One]),
            "size" => () => go.AddComponent<BoxCollider2D>().Size = new Vector2(1f, -1f),
            "mass" => () => go.AddComponent<Rigidbody2D>().Mass = 0f,
            _ => () => _ = new PhysicsMaterial2D(friction: -1f),
        };
        // ThrowsAny also accepts derived types, such as ArgumentOutOfRangeException.
        var error = Assert.ThrowsAny<ArgumentException>(act);
        Assert.Matches("layerB|SetPoints|Size|Mass|Friction", error.Message);
    }

    [Fact]
    public void ALayerOutsideTheMatrix_StopsTheColliderNamingTheObject()
    {
        using var rt = new TestRuntime();
        var go = rt.Scene.CreateGameObject("Odd");
        // Setting the layer does not throw; the number is refused only when a collider is added
        // and has to be placed in the matrix.
        go.Layer = 40;
        var error = Assert.Throws<InvalidOperationException>(() => go.AddComponent<CircleCollider2D>());
        Assert.Contains("'Odd'", error.Message);
        Assert.Contains("40", error.Message);
    }
}
