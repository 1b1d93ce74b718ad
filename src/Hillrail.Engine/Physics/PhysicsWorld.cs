using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>
/// The 2D physics world of one scene. Each fixed step: colliders pick up layer, scale and (for static ones) transform
/// changes; bodies pick up transform changes, frozen axes, their own gravity and pending moves; joints waiting to be
/// (re)built are built; the simulation advances; body poses are written back to their transforms; and the trigger and
/// collision callbacks queued during the step are delivered, so handlers may move or destroy bodies freely.
/// Continuous collision is off: nothing in the game moves far enough in one step to pass through what it meets (the
/// game's tests hold the fastest train and the hardest-thrown coins to that), and its time-of-impact solving
/// allocates on every step.
/// NOTE: the physics library keeps scratch shapes in static fields, so two worlds must never step at the same time
/// on different threads.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly List<Rigidbody2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<HingeJoint2D> pendingJoints = [];
    private Body? ground;
    private int lastColliderId;
    private bool disposed;

    static PhysicsWorld() => Settings.ContinuousPhysics = false;

    public PhysicsWorld(Scene scene)
    {
        Scene = scene;
        World = new World(DefaultGravity.ToAether());
        World.ContactManager.BeginContact = OnBeginContact;
        World.ContactManager.EndContact = OnEndContact;
        World.ContactManager.PreSolve = OnPreSolve;
        rayReport = ReportRayHit;
        Array.Fill(layerMasks, uint.MaxValue);
    }

    /// <summary>The gravity a new world starts with, in units per second squared.</summary>
    public static Vector2 DefaultGravity => new(0f, -9.81f);

    /// <summary>The scene whose objects this world simulates.</summary>
    public Scene Scene { get; }

    /// <summary>Acceleration applied to every dynamic body (scaled by its gravity scale).</summary>
    public Vector2 Gravity
    {
        get => World.Gravity.ToXna();
        set => World.Gravity = value.ToAether();
    }

    internal World World { get; }

    /// <summary>A fixed body at the origin that joints without a connected body hang from.</summary>
    internal Body Ground => ground ??= World.CreateBody(AVector2.Zero, 0f, BodyType.Static);

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds and brings the transforms up to date.</summary>
    public void Step(float dt)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!(dt > 0f) || float.IsInfinity(dt))
            throw new ArgumentOutOfRangeException(nameof(dt), dt, "A physics step must last a positive, finite time.");
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].BeforeStep();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].BeforeStep(dt);
        BuildPendingJoints();
        World.Step(dt);
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].AfterStep();
        DeliverContacts();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        World.Clear();
        bodies.Clear();
        colliders.Clear();
        pendingJoints.Clear();
        touching.Clear();
        queued.Clear();
    }

    /// <summary>Adds a body, keeping parents ahead of their children so poses are written top-down.</summary>
    internal void AddBody(Rigidbody2D body)
    {
        var at = bodies.Count;
        while (at > 0 && bodies[at - 1].Depth > body.Depth)
            at--;
        bodies.Insert(at, body);
    }

    internal void RemoveBody(Rigidbody2D body) => bodies.Remove(body);

    internal int AddCollider(Collider2D collider)
    {
        colliders.Add(collider);
        return ++lastColliderId;
    }

    internal void RemoveCollider(Collider2D collider) => colliders.Remove(collider);

    internal void QueueJoint(HingeJoint2D joint) => pendingJoints.Add(joint);

    private void BuildPendingJoints()
    {
        for (var i = 0; i < pendingJoints.Count; i++)
            pendingJoints[i].Build();
        pendingJoints.Clear();
    }
}
