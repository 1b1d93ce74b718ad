using System.Collections;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Routines;

namespace Hillrail.Engine.Scenes;

/// <summary>
/// Behaviour attached to a game object. Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the component is created in a live scene or when its scene is activated
/// (static instances register here, before any <see cref="Start"/> of the scene runs);</item>
/// <item><see cref="OnEnable"/>: each time it becomes active and enabled;</item>
/// <item><see cref="Start"/>: once, at the start of the first frame in which it is active and enabled;</item>
/// <item><see cref="FixedUpdate"/>: every fixed step of 0.02 game seconds, before the physics step;</item>
/// <item><see cref="Update"/>, then <see cref="LateUpdate"/>: every frame;</item>
/// <item><see cref="OnDisable"/>: each time it stops being active and enabled (its routines stop);</item>
/// <item><see cref="OnDestroy"/>: once, when it or its object is destroyed.</item>
/// </list>
/// Only active and enabled components receive the per-frame and fixed-step callbacks.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    internal GameObject? Owner { get; set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Destroyed { get; set; }
    internal bool LiveEnabled { get; set; }

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => Owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a game object.");

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    /// <summary>The running game: time, input, scenes, tweens, audio and services.</summary>
    public Runtime Runtime => Scene.Runtime;

    /// <summary>Whether the component wants callbacks; it gets them only while its object is also active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Owner?.Transform.MarkShapeChanged();
            Owner?.Scene.OnActivityChanged(this, Owner.ActiveInHierarchy);
        }
    }

    /// <summary>True while the object is active in the hierarchy and the component is enabled.</summary>
    public bool IsActiveAndEnabled => enabled && Owner is { ActiveInHierarchy: true } && !Destroyed;

    /// <summary>Starts a routine owned by this component; it resumes once per frame, or after what it yields.</summary>
    public Routine StartRoutine(IEnumerator body) => Scene.Routines.Start(this, body);

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine routine) => Scene.Routines.Stop(routine);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(Action method, float delaySeconds) => Scene.Routines.Invoke(this, method, delaySeconds, 0f);

    /// <summary>Calls <paramref name="method"/> after a delay, then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(Action method, float delaySeconds, float repeatSeconds)
    {
        if (repeatSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(repeatSeconds), repeatSeconds, "A repeat period must be positive.");
        Scene.Routines.Invoke(this, method, delaySeconds, repeatSeconds);
    }

    /// <summary>Cancels every pending call of <paramref name="method"/> made by this component.</summary>
    public void CancelInvoke(Action method) => Scene.Routines.CancelInvoke(this, method);

    /// <summary>Cancels every pending delayed call made by this component.</summary>
    public void CancelInvoke() => Scene.Routines.CancelInvoke(this, null);

    /// <summary>True while a call of <paramref name="method"/> is pending.</summary>
    public bool IsInvoking(Action method) => Scene.Routines.IsInvoking(this, method);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
