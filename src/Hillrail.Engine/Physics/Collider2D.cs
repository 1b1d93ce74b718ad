using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Hillrail.Engine.Physics;

/// <summary>
/// A shape that collides. It attaches to the <see cref="Rigidbody2D"/> on its own object, or, without one, to a static
/// body of its own that follows its transform. The shape is scaled by the transform's lossy scale (a negative x scale
/// mirrors it) and is rebuilt when that scale or the shape's settings change. It exists while the component is enabled.
/// A shape on a rigid body is kept when the component is disabled and put back on the same body when it is enabled
/// again with nothing changed, so a vehicle taken off the track and sent out again makes no new shape. The shapes of
/// the last two scales are kept, as a vehicle runs one way mirrored and the other way not.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>The smallest extent a scaled shape may have; anything thinner does not collide.</summary>
    private protected const float MinExtent = 0.01f;

    private Vector2 offset;
    private bool isTrigger;
    private PhysicsMaterial2D? sharedMaterial;
    private Fixture? fixture;
    private KeptFixture? kept;
    private KeptFixture? keptBefore;
    private Body? ownBody;
    private Vector2 builtScale;
    private Vector2 ownPosition;
    private float ownRotation;

    /// <summary>Shifts the shape within its object, in the object's local (unscaled) units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Rebuild();
        }
    }

    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            Rebuild();
        }
    }

    /// <summary>Friction and bounciness, shared with other colliders; null uses the defaults.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            if (sharedMaterial == value)
                return;
            if (fixture is not null)
                sharedMaterial?.Detach(this);
            sharedMaterial = value;
            if (fixture is not null)
                value?.Attach(this);
            ApplyMaterial();
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    internal int Id { get; private set; }

    /// <summary>The layer the shape collides as, taken from the object at the last build or step.</summary>
    internal int Layer { get; private set; }

    private PhysicsWorld World => Scene.Physics;

    /// <summary>Builds the library shape in the body's frame for the transform's lossy <paramref name="scale"/>; null when too small to collide.</summary>
    private protected abstract Shape? CreateShape(Vector2 scale, float density);

    protected internal override void OnEnable()
    {
        Id = World.AddCollider(this);
        CreateFixture();
    }

    protected internal override void OnDisable()
    {
        if (fixture is { Body: { } body } off && ownBody is null)
            Keep(new KeptFixture(off, body, builtScale));
        DestroyFixture();
        World.RemoveCollider(this);
    }

    /// <summary>Throws the old shape away and makes a new one from the current settings and body.</summary>
    internal void Rebuild()
    {
        (kept, keptBefore) = (null, null);
        if (!LiveEnabled)
            return;
        DestroyFixture();
        CreateFixture();
    }

    internal void ApplyFilter()
    {
        if (fixture is null)
            return;
        fixture.CollisionCategories = PhysicsWorld.CategoryOf(Layer);
        fixture.CollidesWith = World.CollidesWith(Layer);
    }

    /// <summary>Copies the material onto the shape and its existing contacts, waking whatever it touches.</summary>
    internal void ApplyMaterial()
    {
        if (fixture is null)
            return;
        fixture.Friction = sharedMaterial?.Friction ?? PhysicsMaterial2D.DefaultFriction;
        fixture.Restitution = sharedMaterial?.Bounciness ?? PhysicsMaterial2D.DefaultBounciness;
        fixture.Body.Awake = true;
        for (var edge = fixture.Body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.FixtureA != fixture && contact.FixtureB != fixture)
                continue;
            contact.ResetFriction();
            contact.ResetRestitution();
            edge.Other.Awake = true;
        }
    }

    /// <summary>Picks up changes of scale, layer and (for a static collider) placement made since the last step.</summary>
    internal void BeforeStep()
    {
        if (Transform.LossyScale != builtScale)
        {
            Rebuild();
            return;
        }
        if (GameObject.Layer != Layer)
        {
            Layer = CheckedLayer();
            ApplyFilter();
        }
        if (ownBody is not null)
            FollowTransform(ownBody);
    }

    private void CreateFixture()
    {
        Layer = CheckedLayer();
        var rigidbody = GameObject.GetComponent<Rigidbody2D>();
        var reused = TakeKept(rigidbody?.Body);
        if (reused is null)
        {
            builtScale = Transform.LossyScale;
            var shape = CreateShape(builtScale, isTrigger ? 0f : 1f);
            if (shape is null)
                return;
            reused = new Fixture(shape) { Tag = this };
        }
        AttachedRigidbody = rigidbody is { Body: not null } ? rigidbody : null;
        var body = AttachedRigidbody?.Body ?? CreateOwnBody();
        fixture = reused;
        body.Add(fixture);
        ApplyFilter();
        sharedMaterial?.Attach(this);
        ApplyMaterial();
        AttachedRigidbody?.RefreshMass();
    }

    private void Keep(KeptFixture off)
    {
        if (kept is not { } last || last.Scale != off.Scale)
            keptBefore = kept;
        kept = off;
    }

    // A kept shape built for this body at the scale the transform has now, taken out of the keeping.
    private Fixture? TakeKept(Body? body)
    {
        var scale = Transform.LossyScale;
        Fixture? found = null;
        if (body is not null && kept is { } last && last.Fits(body, scale))
            (found, kept, keptBefore) = (last.Fixture, keptBefore, null);
        else if (body is not null && keptBefore is { } before && before.Fits(body, scale))
            (found, keptBefore) = (before.Fixture, null);
        if (found is not null)
            builtScale = scale;
        return found;
    }

    private void DestroyFixture()
    {
        if (fixture is null)
            return;
        sharedMaterial?.Detach(this);
        if (ownBody is not null)
            World.World.Remove(ownBody);
        else
            fixture.Body.Remove(fixture);
        AttachedRigidbody?.RefreshMass();
        fixture = null;
        ownBody = null;
        AttachedRigidbody = null;
    }

    private Body CreateOwnBody()
    {
        ownPosition = Transform.Position;
        ownRotation = Transform.Rotation;
        ownBody = World.World.CreateBody(ownPosition.ToAether(), ownRotation, BodyType.Static);
        return ownBody;
    }

    private void FollowTransform(Body body)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position == ownPosition && rotation == ownRotation)
            return;
        ownPosition = position;
        ownRotation = rotation;
        body.SetTransform(position.ToAether(), rotation);
    }

    private int CheckedLayer()
    {
        var layer = GameObject.Layer;
        if (!PhysicsWorld.IsLayer(layer))
            throw new InvalidOperationException($"{GetType().Name} on '{GameObject.Name}': {nameof(GameObject.Layer)} {layer} is outside 0 to {PhysicsWorld.LayerCount - 1}.");
        return layer;
    }
}
