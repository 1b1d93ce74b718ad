/*
 * Checks how a Rigidbody2D moves and how it stays in agreement with its Transform. Tests build a
 * box through PhysicsScene, change it, run fixed steps of 0.02 s and compare the result with a
 * hand-computed motion. Writes go both ways: setting the body's position moves the transform at
 * once, while a moved transform reaches the body by the next step or when the body is switched on
 * again. Several tests turn gravity off so that only the force or velocity under test moves the
 * box.
 */
using Hillrail.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Tests.Engine.Physics.PhysicsScene;

namespace Hillrail.Tests.Engine.Physics;

[Collection(PhysicsCollection.Name)]
public class RigidbodyTests
{
    [Fact]
    public void FallingBox_LandsOnTheChainGround_AndItsTransformFollows()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            FlatGround(scene);
            // At x = 0.25 the box lies across several points of the chain, so it has to rest on
            // the joins between segments. The fall of 4.5 takes about 1 s of the 3 s simulated.
            box = Box(scene, "Box", new Vector2(0.25f, 5f));
        });
        rt.Step(150, StepSeconds);
        Assert.InRange(box.Position.Y, 0.49f, 0.53f);
        Assert.InRange(box.Velocity.Length(), 0f, 0.01f);
        Assert.Equal(box.Position, box.Transform.Position);
        Assert.Equal(box.Rotation, box.Transform.Rotation);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void GravityScale_ScalesTheFall(float scale)
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = Box(scene, "Box", Vector2.Zero);
            box.GravityScale = scale;
        });
        rt.Step(50, StepSeconds);
        // Distance fallen in 50 steps, or 1 s, by the formula for continuous motion.
        var expected = -0.5f * 9.81f * scale;
        // Motion summed in steps differs a little from the formula. Adding velocity before
        // position, for example, gives 5.00 instead of 4.905 at scale 1. The range therefore
        // reaches 10% further on the lower side.
        Assert.InRange(box.Position.Y, expected - 0.05f - 0.1f * MathF.Abs(expected), expected + 0.05f);
        Assert.Equal(0f, box.Position.X, 4);
    }

    [Theory]
    [InlineData(ForceMode2D.Force, 0.1f)]
    [InlineData(ForceMode2D.Impulse, 5f)]
    public void AddForce_ChangesTheVelocityByMode(ForceMode2D mode, float expected)
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = Box(scene, "Box", Vector2.Zero);
            box.Mass = 2f;
            box.GravityScale = 0f;
        });
        box.AddForce(new Vector2(10f, 0f), mode);
        rt.Step(1, StepSeconds);
        // With mass 2, a force of 10 acting for one step gives 10 / 2 * 0.02 = 0.1, while an
        // impulse of 10 gives 10 / 2 = 5 at once.
        Assert.Equal(expected, box.Velocity.X, 3);
        rt.Step(1, StepSeconds);
        // A force lasts for one step only; if it were kept, the speed would now be 0.2.
        Assert.Equal(expected, box.Velocity.X, 3);
    }

    [Fact]
    public void FreezeAll_StopsTheBodyDead_AndReleasingLetsItFallAgain()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene => box = Box(scene, "Box", new Vector2(0f, 10f)));
        rt.Step(10, StepSeconds);
        // The box is already falling at about 2 units per second, so the freeze has to cancel real
        // motion.
        box.Constraints = RigidbodyConstraints2D.FreezeAll;
        var held = box.Position;
        rt.Step(60, StepSeconds);
        Assert.Equal(held.X, box.Position.X, 4);
        Assert.Equal(held.Y, box.Position.Y, 4);
        Assert.Equal(Vector2.Zero, box.Velocity);
        box.Constraints = RigidbodyConstraints2D.None;
        rt.Step(20, StepSeconds);
        // Released from rest, the box falls about 0.8 in these 0.4 s. One that stayed asleep or
        // kept its frozen state would fail here.
        Assert.True(box.Position.Y < held.Y - 0.5f, $"still at {box.Position.Y}");
        Assert.Equal(box.Position, box.Transform.Position);
    }

    [Fact]
    public void FreezePositionY_SlidesAlongXOnly()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = Box(scene, "Box", new Vector2(0f, 3f));
            box.Constraints = RigidbodyConstraints2D.FreezePositionY;
        });
        // The upward part has to be discarded, along with the pull of gravity, while the x part
        // carries the box 2 units in 1 s.
        box.Velocity = new Vector2(2f, 5f);
        rt.Step(50, StepSeconds);
        Assert.Equal(3f, box.Position.Y, 4);
        Assert.Equal(2f, box.Position.X, 1);
    }

    [Fact]
    public void SettingPosition_TeleportsBodyAndTransform_KeepingTheVelocity()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = Box(scene, "Box", Vector2.Zero);
            box.GravityScale = 0f;
        });
        box.Velocity = new Vector2(2f, 0f);
        box.Position = new Vector2(10f, 3f);
        box.Rotation = 1f;
        // Checked before any step, since the setters must move the transform themselves.
        Assert.Equal(new Vector2(10f, 3f), box.Transform.Position);
        Assert.Equal(1f, box.Transform.Rotation);
        Assert.Equal(new Vector2(2f, 0f), box.Velocity);
        rt.Step(25, StepSeconds);
        // The kept velocity of 2 adds 1 unit in 0.5 s to the new x of 10.
        Assert.Equal(11f, box.Transform.Position.X, 3);
        Assert.Equal(3f, box.Transform.Position.Y, 3);
    }

    [Fact]
    public void MovingTheTransform_TeleportsTheBodyBeforeTheNextStep()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene =>
        {
            box = Box(scene, "Box", Vector2.Zero);
            box.GravityScale = 0f;
        });
        rt.Step(5, StepSeconds);
        // Only the transform is written; the next step must take the pose over instead of
        // overwriting it with the body's old one.
        box.Transform.Position = new Vector2(-5f, 2f);
        rt.Step(1, StepSeconds);
        Assert.Equal(new Vector2(-5f, 2f), box.Position);
    }

    [Fact]
    public void MovePosition_CarriesAKinematicBodyThereInOneStep()
    {
        Rigidbody2D mover = null!;
        using var rt = new TestRuntime(scene =>
        {
            mover = Box(scene, "Mover", Vector2.Zero);
            mover.BodyType = RigidbodyType2D.Kinematic;
        });
        mover.MovePosition(new Vector2(0.5f, 0.25f));
        rt.Step(1, StepSeconds);
        Assert.Equal(0.5f, mover.Position.X, 4);
        Assert.Equal(0.25f, mover.Position.Y, 4);
        // The motion that carried the body must end with the step, or it would drift past the
        // target in the next five.
        Assert.Equal(Vector2.Zero, mover.Velocity);
        rt.Step(5, StepSeconds);
        Assert.Equal(0.5f, mover.Position.X, 4);
    }

    [Theory]
    [InlineData("simulated")]
    [InlineData("inactive")]
    [InlineData("disabled")]
    public void SwitchingTheBodyOff_HoldsItOutOfTheWorld_AndOnResumesWhereItIs(string how)
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene => box = Box(scene, "Box", new Vector2(0f, 10f)));
        rt.Step(10, StepSeconds);
        SetOn(box, how, false);
        var held = box.Transform.Position;
        rt.Step(30, StepSeconds);
        Assert.Equal(held, box.Transform.Position);
        // The box must be gone from queries as well as from the simulation.
        Assert.Null(rt.Scene.Physics.Raycast(new Vector2(-5f, held.Y), Vector2.UnitX, 10f));
        // Moved while off, so that switching on has to read the transform again. The position is
        // compared before any step.
        box.Transform.Position = new Vector2(3f, held.Y);
        SetOn(box, how, true);
        Assert.Equal(3f, box.Position.X);
        Assert.NotNull(rt.Scene.Physics.Raycast(new Vector2(-5f, held.Y), Vector2.UnitX, 10f));
        rt.Step(10, StepSeconds);
        // Even from rest, 10 steps make the box fall about 0.2.
        Assert.True(box.Position.Y < held.Y - 0.1f, $"still at {box.Position.Y}");
    }

    [Fact]
    public void DestroyingTheBody_LeavesItsColliderStatic()
    {
        Rigidbody2D box = null!;
        using var rt = new TestRuntime(scene => box = Box(scene, "Box", new Vector2(0f, 5f)));
        var collider = box.GameObject.GetComponent<BoxCollider2D>()!;
        box.GameObject.RemoveComponent(box);
        Assert.Null(collider.AttachedRigidbody);
        rt.Step(30, StepSeconds);
        // Half a second and more of gravity would have moved a dynamic box by over 1.5 units, so
        // an exact 5 shows that the collider no longer falls.
        Assert.Equal(5f, box.Transform.Position.Y);
        Assert.Same(collider, rt.Scene.Physics.Raycast(new Vector2(-5f, 5f), Vector2.UnitX, 10f)?.Collider);
    }

    /// <summary>
    /// Maps a row's name to one of three switches: the body's Simulated flag, the whole object's
    /// active state, or, for other names, the component's Enabled flag.
    /// </summary>
    private static void SetOn(Rigidbody2D body, string how, bool on)
    {
        switch (how)
        {
            case "simulated":
                body.Simulated = on;
                break;
            case "inactive":
                body.GameObject.SetActive(on);
                break;
            default:
                body.Enabled = on;
                break;
        }
    }
}
