using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using LibraryBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Hillrail.Engine.Physics;

/// <summary>The body's part of each fixed step: what happens just before and just after the simulation runs.</summary>
public sealed partial class Rigidbody2D
{
    private Vector2 syncedPosition;
    private float syncedRotation;
    private AVector2 frozenPosition;
    private Vector2? moveTarget;
    private AVector2 velocityBeforeMove;
    private bool restoreVelocity;
    private bool wasAwake;

    private bool FreezesX => (constraints & RigidbodyConstraints2D.FreezePositionX) != 0;

    private bool FreezesY => (constraints & RigidbodyConstraints2D.FreezePositionY) != 0;

    private bool FreezesPosition => FreezesX || FreezesY;

    /// <summary>Follows a moved transform, carries out a pending move, holds frozen axes and applies the body's own gravity.</summary>
    internal void BeforeStep(float dt)
    {
        var body = Body!;
        if (!body.Enabled)
            return;
        PullTransform(body);
        if (moveTarget is { } target)
            Move(body, target, dt);
        wasAwake = body.Awake;
        if (FreezesPosition)
            body.LinearVelocity = Masked(body.LinearVelocity);
        if (body.IgnoreGravity && body.Awake && body.BodyType == LibraryBodyType.Dynamic)
            ApplyOwnGravity(body);
    }

    /// <summary>Ends a kinematic move, puts frozen axes back and writes the pose to the transform.</summary>
    internal void AfterStep()
    {
        var body = Body!;
        if (!body.Enabled)
            return;
        if (restoreVelocity)
        {
            restoreVelocity = false;
            body.LinearVelocity = velocityBeforeMove;
        }
        if (FreezesPosition)
            HoldFrozenAxes(body);
        if (wasAwake || body.Awake)
            PushTransform(body);
    }

    private void Teleport(Vector2 position, float rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        if (Body is { } body)
            MoveBody(body, Transform.Position, Transform.Rotation);
    }

    private void PullTransform(Body body)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position != syncedPosition || rotation != syncedRotation)
            MoveBody(body, position, rotation);
    }

    private void PushTransform(Body body)
    {
        // NOTE: read back rather than keep what was written: under a parent the round trip through the parent's
        // matrix is not exact, and a mismatch would teleport the body on the next step.
        Transform.SetWorldPose(body.Position.ToXna(), body.Rotation, out syncedPosition, out syncedRotation);
    }

    private void MoveBody(Body body, Vector2 position, float rotation)
    {
        var target = position.ToAether();
        body.SetTransform(ref target, rotation);
        body.Awake = true;
        frozenPosition = target;
        syncedPosition = position;
        syncedRotation = rotation;
    }

    private void Move(Body body, Vector2 target, float dt)
    {
        moveTarget = null;
        if (body.BodyType != LibraryBodyType.Kinematic)
        {
            Teleport(target, body.Rotation);
            return;
        }
        velocityBeforeMove = body.LinearVelocity;
        restoreVelocity = true;
        body.LinearVelocity = (target.ToAether() - body.Position) * (1f / dt);
    }

    private void ApplyConstraints(Body body)
    {
        body.FixedRotation = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        frozenPosition = body.Position;
        body.LinearVelocity = Masked(body.LinearVelocity);
        RefreshMass();
        ApplyGravityMode();
        body.Awake = true;
    }

    /// <summary>The library's gravity serves the plain case; a scaled gravity or a frozen axis is applied here instead.</summary>
    private void ApplyGravityMode()
    {
        if (Body is not null)
            Body.IgnoreGravity = gravityScale != 1f || FreezesPosition;
    }

    private void ApplyOwnGravity(Body body)
    {
        var force = Masked(World.World.Gravity * (gravityScale * mass));
        if (force == AVector2.Zero)
            return;
        var centre = body.WorldCenter;
        body.ApplyForce(ref force, ref centre);
    }

    private void HoldFrozenAxes(Body body)
    {
        var position = body.Position;
        var held = new AVector2(FreezesX ? frozenPosition.X : position.X, FreezesY ? frozenPosition.Y : position.Y);
        if (held != position)
            body.SetTransformIgnoreContacts(ref held, body.Rotation);
        body.LinearVelocity = Masked(body.LinearVelocity);
    }

    private AVector2 Masked(AVector2 v) => new(FreezesX ? 0f : v.X, FreezesY ? 0f : v.Y);
}
