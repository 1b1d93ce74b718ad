using System.Runtime.CompilerServices;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AVector3 = nkast.Aether.Physics2D.Common.Vector3;

namespace Hillrail.Engine.Physics;

/// <summary>
/// Pins the <see cref="Rigidbody2D"/> on its object to <see cref="ConnectedBody"/> (or to a fixed world point when
/// that is null) at one shared point, leaving both free to turn about it. The joint exists while the component is
/// enabled; it is (re)built at the start of the next step after it is enabled or any of its settings change, since
/// the library cannot switch a joint off in place. A rebuild between the same two bodies re-uses the library joint it
/// took out, set as a new one would be (anchors, reference angle, no impulse carried over), so a train's vehicles
/// coupled again trip after trip make no new joints. Angles are in radians.
/// </summary>
public sealed class HingeJoint2D : Component
{
    private Rigidbody2D? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;
    private bool enableCollision;
    private bool useLimits;
    private float lowerAngle;
    private float upperAngle;
    private RevoluteJoint? joint;
    private RevoluteJoint? taken;
    private bool pending;

    /// <summary>The other body, or null to hang from <see cref="ConnectedAnchor"/> in world coordinates.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (value is not null && Owner is not null && value.Owner == Owner)
                throw new ArgumentException($"{nameof(ConnectedBody)}: '{Owner.Name}' cannot be hinged to its own body.", nameof(value));
            connectedBody = value;
            MarkDirty();
        }
    }

    /// <summary>The hinge point in this object's local coordinates.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            MarkDirty();
        }
    }

    /// <summary>The hinge point in the connected object's local coordinates (world coordinates without one).</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            connectedAnchor = value;
            MarkDirty();
        }
    }

    /// <summary>When on, each build sets <see cref="ConnectedAnchor"/> to where <see cref="Anchor"/> lies at that moment, so nothing jumps.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set
        {
            autoConfigureConnectedAnchor = value;
            MarkDirty();
        }
    }

    /// <summary>Whether the two hinged bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            enableCollision = value;
            MarkDirty();
        }
    }

    /// <summary>Whether the turn is held between <see cref="LowerAngle"/> and <see cref="UpperAngle"/>.</summary>
    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            ApplyLimits();
        }
    }

    /// <summary>The lowest relative angle, measured from the angle between the bodies when the joint was built.</summary>
    public float LowerAngle => lowerAngle;

    /// <summary>The highest relative angle, measured like <see cref="LowerAngle"/>.</summary>
    public float UpperAngle => upperAngle;

    /// <summary>Sets the turning range used while <see cref="UseLimits"/> is on.</summary>
    public void SetLimits(float lower, float upper)
    {
        if (!float.IsFinite(lower) || !float.IsFinite(upper) || lower > upper)
            throw new ArgumentOutOfRangeException(nameof(lower), (lower, upper), $"{nameof(SetLimits)} needs finite angles with lower <= upper.");
        lowerAngle = lower;
        upperAngle = upper;
        ApplyLimits();
    }

    protected internal override void OnEnable() => MarkDirty();

    protected internal override void OnDisable() => RemoveJoint();

    /// <summary>Asks for a rebuild at the start of the next step.</summary>
    internal void MarkDirty()
    {
        if (!LiveEnabled || pending)
            return;
        pending = true;
        Scene.Physics.QueueJoint(this);
    }

    /// <summary>Replaces the library joint with one made from the current settings; called by the world before a step.</summary>
    internal void Build()
    {
        pending = false;
        RemoveJoint();
        if (!LiveEnabled || Destroyed)
            return;
        // Without both bodies there is nothing to pin; a body that wakes later asks for the build again.
        if (GameObject.GetComponent<Rigidbody2D>()?.Body is not { } own || OtherBody() is not { } other)
            return;
        var localA = (anchor * Transform.LossyScale).ToAether();
        var localB = autoConfigureConnectedAnchor ? AutoAnchor(own, other, localA) : GivenAnchor();
        joint = Renewed(own, other, localA, localB) ?? new RevoluteJoint(own, other, localA, localB, false) { Tag = this };
        joint.CollideConnected = enableCollision;
        ApplyLimits();
        Scene.Physics.World.Add(joint);
    }

    // The joint taken out last, when it pinned the same two bodies, set up as the constructor sets up a new one.
    private RevoluteJoint? Renewed(Body own, Body other, AVector2 localA, AVector2 localB)
    {
        var old = taken;
        taken = null;
        if (old is null || old.BodyA != own || old.BodyB != other)
            return null;
        old.LocalAnchorA = localA;
        old.LocalAnchorB = localB;
        old.ReferenceAngle = other.Rotation - own.Rotation;
        AccumulatedImpulse(old) = default;
        return old;
    }

    // The impulse the library carries from step to step to start its solving warm; a new joint starts from none.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref AVector3 AccumulatedImpulse(RevoluteJoint joint);

    private Body? OtherBody() => connectedBody is null ? Scene.Physics.Ground : connectedBody.Body;

    private AVector2 AutoAnchor(Body own, Body other, AVector2 localA)
    {
        var worldPoint = own.GetWorldPoint(localA);
        var localB = other.GetLocalPoint(worldPoint);
        connectedAnchor = connectedBody is null ? worldPoint.ToXna() : localB.ToXna() / connectedBody.Transform.LossyScale;
        return localB;
    }

    private AVector2 GivenAnchor() =>
        connectedBody is null ? connectedAnchor.ToAether() : (connectedAnchor * connectedBody.Transform.LossyScale).ToAether();

    private void ApplyLimits()
    {
        if (joint is null)
            return;
        joint.LimitEnabled = useLimits;
        joint.SetLimits(lowerAngle, upperAngle);
    }

    private void RemoveJoint()
    {
        // A joint whose body has been removed from the world was removed with it.
        if (joint is { World: not null })
        {
            Scene.Physics.World.Remove(joint);
            taken = joint;
        }
        joint = null;
    }
}
