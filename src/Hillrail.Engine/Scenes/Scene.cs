using Hillrail.Engine.Hosting;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Routines;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Scenes;

/// <summary>
/// A set of game objects that live and die together. A scene is built first (objects exist, nothing wakes),
/// then activated: every component wakes in creation order before any of them starts.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];
    private readonly List<Component> behaviours = [];
    private List<Component> pendingStart = [];
    private List<Component> starting = [];
    private readonly CallbackList fixedUpdaters = new(FrameCallbacks.FixedUpdate);
    private readonly CallbackList updaters = new(FrameCallbacks.Update);
    private readonly CallbackList lateUpdaters = new(FrameCallbacks.LateUpdate);
    private readonly CallbackList[] callbackLists;
    private readonly KindIndex kinds = new();
    private PhysicsWorld? physics;

    public Scene(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
        Routines = new RoutineScheduler(runtime.Time);
        callbackLists = [fixedUpdaters, updaters, lateUpdaters];
    }

    public string Name { get; }

    /// <summary>The running game this scene belongs to.</summary>
    public Runtime Runtime { get; }

    /// <summary>True from activation until the scene is unloaded.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True while the scene is being taken down: components switched off now are going with it.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Routines and delayed calls of this scene's components.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>The 2D physics world of this scene, made on first use.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>True once something in the scene has asked for physics.</summary>
    public bool HasPhysics => physics is not null;

    /// <summary>Objects without a parent, in creation order.</summary>
    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>Every component that has woken and not been destroyed, in wake order.</summary>
    public IReadOnlyList<Component> Behaviours => behaviours;

    /// <summary>The woken components that are a <typeparamref name="T"/>, in wake order (kept as they wake and go).</summary>
    public IReadOnlyList<Component> ComponentsOf<T>() where T : class => kinds.Of(typeof(T), behaviours);

    /// <summary>Creates an object, under <paramref name="parent"/> if one is given.</summary>
    public GameObject CreateGameObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name);
        roots.Add(go);
        if (parent is not null)
            go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    /// <summary>Creates an object at a local position under an optional parent.</summary>
    public GameObject CreateGameObject(string name, Vector2 localPosition, Transform? parent = null)
    {
        var go = CreateGameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    /// <summary>The first root-level or nested object with the given name.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            if (root.Name == name)
                return root;
            var found = root.Transform.Find(name);
            if (found is not null)
                return found.GameObject;
        }
        return null;
    }

    /// <summary>The first woken component of type <typeparamref name="T"/>.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in behaviours)
        {
            if (c is T match && !c.Destroyed)
                return match;
        }
        return null;
    }

    /// <summary>Destroys an object, its children and their components, at once.</summary>
    public void Destroy(GameObject go)
    {
        if (go.IsDestroyed)
            return;
        if (go.Scene != this)
            throw new InvalidOperationException($"{nameof(Destroy)}: '{go.Name}' belongs to scene '{go.Scene.Name}', not '{Name}'.");
        for (var i = go.Transform.Children.Count - 1; i >= 0; i--)
            Destroy(go.Transform.Children[i].GameObject);
        for (var i = go.Components.Count - 1; i >= 0; i--)
            DestroyComponent(go.Components[i]);
        go.IsDestroyed = true;
        go.Transform.SetParent(null, worldPositionStays: false);
        roots.Remove(go);
    }

    internal void OnParentChanged(GameObject go, bool isRoot)
    {
        if (go.IsDestroyed)
            return;
        if (isRoot)
            roots.Add(go);
        else
            roots.Remove(go);
    }

    internal void OnComponentAdded(Component component)
    {
        if (IsLive && component.GameObject.ActiveInHierarchy)
            Wake(component);
    }

    internal void OnComponentRemoved(Component component) => DestroyComponent(component);

    internal void OnActivityChanged(Component c, bool objectActive)
    {
        if (!IsLive || c.Destroyed)
            return;
        if (objectActive && !c.Awoken)
        {
            Wake(c);
            return;
        }
        SetLiveEnabled(c, objectActive && c.Enabled);
    }

    /// <summary>Wakes every component, in creation order, then enables the active ones.</summary>
    internal void Activate()
    {
        if (IsLive)
            throw new InvalidOperationException($"{nameof(Activate)}: scene '{Name}' is already live.");
        IsLive = true;
        var all = new List<Component>();
        foreach (var root in roots.ToArray())
            Collect(root, all);
        foreach (var c in all)
        {
            if (c.GameObject.ActiveInHierarchy && !c.Awoken && !c.Destroyed)
            {
                Register(c);
                c.Awake();
            }
        }
        foreach (var c in all)
        {
            if (c.Awoken && !c.Destroyed)
                SetLiveEnabled(c, c.GameObject.ActiveInHierarchy && c.Enabled);
        }
    }

    /// <summary>Destroys everything; used when another scene replaces this one.</summary>
    internal void Unload()
    {
        IsUnloading = true;
        foreach (var root in roots.ToArray())
            Destroy(root);
        physics?.Dispose();
        IsLive = false;
    }

    internal void RunStarts()
    {
        // Components enabled by a start wait in the other list for the next round.
        while (pendingStart.Count > 0)
        {
            (pendingStart, starting) = (starting, pendingStart);
            foreach (var c in starting)
            {
                if (c.Started || !c.LiveEnabled || c.Destroyed)
                    continue;
                c.Started = true;
                c.Start();
            }
            starting.Clear();
        }
    }

    internal void RunFixedStep(float dt)
    {
        var n = fixedUpdaters.BeginWalk();
        for (var i = 0; i < n; i++)
        {
            if (fixedUpdaters[i] is { LiveEnabled: true, Started: true } c)
                c.FixedUpdate();
        }
        fixedUpdaters.EndWalk();
        physics?.Step(dt);
    }

    internal void RunUpdate()
    {
        var n = updaters.BeginWalk();
        for (var i = 0; i < n; i++)
        {
            if (updaters[i] is { LiveEnabled: true, Started: true } c)
                c.Update();
        }
        updaters.EndWalk();
        Routines.Update();
        n = lateUpdaters.BeginWalk();
        for (var i = 0; i < n; i++)
        {
            if (lateUpdaters[i] is { LiveEnabled: true, Started: true } c)
                c.LateUpdate();
        }
        lateUpdaters.EndWalk();
    }

    // Woken components join the scene's list and the lists of the callbacks their type overrides, in wake order.
    private void Register(Component c)
    {
        c.Awoken = true;
        behaviours.Add(c);
        kinds.Add(c);
        var callbacks = FrameCallbacksOf.Of(c);
        foreach (var list in callbackLists)
        {
            if (list.Takes(callbacks))
                list.Add(c);
        }
    }

    private void Unregister(Component c)
    {
        behaviours.Remove(c);
        kinds.Remove(c);
        var callbacks = FrameCallbacksOf.Of(c);
        foreach (var list in callbackLists)
        {
            if (list.Takes(callbacks))
                list.Remove(c);
        }
    }

    private void Wake(Component c)
    {
        Register(c);
        c.Awake();
        if (!c.Destroyed)
            SetLiveEnabled(c, c.GameObject.ActiveInHierarchy && c.Enabled);
    }

    private void SetLiveEnabled(Component c, bool value)
    {
        if (c.LiveEnabled == value)
            return;
        c.LiveEnabled = value;
        if (value)
        {
            c.OnEnable();
            if (!c.Started)
                pendingStart.Add(c);
        }
        else
        {
            Routines.StopAll(c);
            c.OnDisable();
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.Destroyed)
            return;
        if (c.LiveEnabled)
        {
            c.LiveEnabled = false;
            c.OnDisable();
        }
        Routines.StopAll(c);
        Routines.CancelInvoke(c, null);
        c.Destroyed = true;
        if (c.Awoken)
        {
            Unregister(c);
            c.OnDestroy();
        }
    }

    private static void Collect(GameObject go, List<Component> into)
    {
        into.AddRange(go.Components);
        foreach (var child in go.Transform.Children)
            Collect(child.GameObject, into);
    }
}
