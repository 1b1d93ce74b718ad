using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;

namespace Hillrail.Engine.Physics;

/// <summary>
/// Puts its object under physics. The body is made when the component wakes, at the transform's world pose, and is
/// simulated while the component is active, enabled and <see cref="Simulated"/>; each step writes its pose back to the
/// transform, and a transform moved by game code teleports the body before the next step. Colliders on the same object
/// become its shapes. Its mass is <see cref="Mass"/>, spread over its solid shapes by area. Angles are in radians.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private float mass = 1f;
    private float gravityScale = 1f;
    private RigidbodyConstraints2D constraints;
    private bool simulated = true;
    private bool sleepingAllowed = true;
    private Vector2 initialVelocity;
    private float initialAngularVelocity;

    /// <summary>Dynamic, kinematic or static.</summary>
    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (Body is null)
                return;
            Body.BodyType = ToLibrary(value);
            RefreshMass();
            ApplyGravityMode();
        }
    }

    /// <summary>Mass in kilograms, more than zero; used by dynamic bodies only.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(Mass), value, $"{nameof(Mass)} must be positive and finite.");
            mass = value;
            RefreshMass();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 makes it float.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            if (!float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(GravityScale), value, $"{nameof(GravityScale)} must be finite.");
            gravityScale = value;
            ApplyGravityMode();
        }
    }

    /// <summary>Linear velocity in units per second; frozen axes read and stay zero.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? initialVelocity : Body.LinearVelocity.ToXna();
        set
        {
            if (Body is null)
                initialVelocity = value;
            else
                Body.LinearVelocity = Masked(value.ToAether());
        }
    }

    /// <summary>Angular velocity in radians per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body?.AngularVelocity ?? initialAngularVelocity;
        set
        {
            if (Body is null)
                initialAngularVelocity = value;
            else
                Body.AngularVelocity = value;
        }
    }

    /// <summary>Axes held still. Freezing both position axes stops the body dead; clearing them lets it move again.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is not null)
                ApplyConstraints(Body);
        }
    }

    /// <summary>Off takes the body out of the simulation (no contacts, rays or joints); on puts it back where its transform is.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            UpdateEnabled();
        }
    }

    /// <summary>Whether the body may fall asleep after resting for a while (a sleeping body costs almost nothing).</summary>
    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set
        {
            sleepingAllowed = value;
            if (Body is not null)
                Body.SleepingAllowed = value;
        }
    }

    /// <summary>World position of the body's origin; setting it teleports the body and its transform at once, keeping the velocity.</summary>
    public Vector2 Position
    {
        get => Body is null ? Transform.Position : Body.Position.ToXna();
        set => Teleport(value, Rotation);
    }

    /// <summary>World rotation in radians; setting it turns the body and its transform at once.</summary>
    public float Rotation
    {
        get => Body?.Rotation ?? Transform.Rotation;
        set => Teleport(Position, value);
    }

    internal Body? Body { get; private set; }

    /// <summary>How many parents the object had when the body was made.</summary>
    internal int Depth { get; private set; }

    private PhysicsWorld World => Scene.Physics;

    /// <summary>Pushes the body through its centre of mass: a force for the coming step, or an impulse now.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } body)
            return;
        var vector = Masked(force.ToAether());
        var centre = body.WorldCenter;
        switch (mode)
        {
            case ForceMode2D.Force:
                body.ApplyForce(ref vector, ref centre);
                break;
            case ForceMode2D.Impulse:
                body.ApplyLinearImpulse(ref vector, ref centre);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, $"{nameof(AddForce)} knows no such mode.");
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step: a kinematic body travels there with the
    /// velocity that takes (pushing what is in the way), any other body is teleported there before the step.
    /// </summary>
    public void MovePosition(Vector2 position) => moveTarget = position;

    protected internal override void Awake()
    {
        Depth = CountParents();
        CreateBody();
        World.AddBody(this);
        foreach (var component in GameObject.Components)
        {
            if (component is Collider2D { Destroyed: false } collider)
                collider.Rebuild();
            else if (component is HingeJoint2D hinge)
                hinge.MarkDirty();
        }
    }

    protected internal override void OnEnable() => UpdateEnabled();

    protected internal override void OnDisable() => UpdateEnabled();

    protected internal override void OnDestroy()
    {
        if (Body is not { } body)
            return;
        Body = null;
        foreach (var component in GameObject.Components)
        {
            if (component is Collider2D collider && collider.AttachedRigidbody == this)
                collider.Rebuild();
        }
        World.RemoveBody(this);
        World.World.Remove(body);
    }

    /// <summary>Sets the body's mass to <see cref="Mass"/>, scaling the inertia its shapes give it to match.</summary>
    internal void RefreshMass()
    {
        if (Body is not { BodyType: nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic } body)
            return;
        body.ResetMassData();
        var shapeMass = body.Mass;
        var inertia = body.Inertia;
        body.Mass = mass;
        if (inertia > 0f)
            body.Inertia = inertia * mass / shapeMass;
    }

    private static BodyType ToLibrary(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Dynamic => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => throw new ArgumentOutOfRangeException(nameof(BodyType), type, $"{nameof(BodyType)} knows no such type."),
    };

    private void CreateBody()
    {
        var body = World.World.CreateBody(Transform.Position.ToAether(), Transform.Rotation, ToLibrary(bodyType));
        body.Tag = this;
        body.Enabled = false;
        body.SleepingAllowed = sleepingAllowed;
        body.LinearVelocity = initialVelocity.ToAether();
        body.AngularVelocity = initialAngularVelocity;
        syncedPosition = Transform.Position;
        syncedRotation = Transform.Rotation;
        Body = body;
        ApplyConstraints(body);
    }

    private void UpdateEnabled()
    {
        if (Body is not { } body)
            return;
        var on = LiveEnabled && simulated;
        if (body.Enabled == on)
            return;
        if (on)
            PullTransform(body);
        body.Enabled = on;
    }

    private int CountParents()
    {
        var depth = 0;
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }
}
