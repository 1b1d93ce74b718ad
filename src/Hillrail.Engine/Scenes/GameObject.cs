namespace Hillrail.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a transform, a layer, an active flag and a list of components.
/// An object is active in the hierarchy only when it and all of its parents are active.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The scene that owns this object.</summary>
    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>Placement relative to the parent.</summary>
    public Transform Transform { get; }

    /// <summary>Collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Free text used to find or classify objects.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own flag, ignoring its parents.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and every parent are active.</summary>
    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>True once <see cref="Scene.Destroy"/> has removed the object.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Switches the object on or off; children follow unless they are switched off themselves.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        var was = ActiveInHierarchy;
        activeSelf = value;
        Transform.MarkShapeChanged();
        RefreshActivation(was);
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>; it wakes at once in a live scene.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{nameof(AddComponent)}: '{Name}' has been destroyed.");
        if (component.Owner is not null)
            throw new InvalidOperationException($"{nameof(AddComponent)}: the {component.GetType().Name} already belongs to '{component.Owner.Name}'.");
        component.Owner = this;
        components.Add(component);
        Transform.MarkShapeChanged();
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or any object below it.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Removes one component, calling its disable and destroy callbacks.</summary>
    public void RemoveComponent(Component component)
    {
        if (!components.Remove(component))
            throw new InvalidOperationException($"{nameof(RemoveComponent)}: the {component.GetType().Name} is not on '{Name}'.");
        Transform.MarkShapeChanged();
        Scene.OnComponentRemoved(component);
    }

    internal void RefreshActivation(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive)
            return;
        // A component that wakes may add another; that one is woken by its own adding, so only those there before are walked.
        var count = components.Count;
        for (var i = 0; i < count; i++)
            Scene.OnActivityChanged(components[i], now);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.activeSelf)
                children[i].GameObject.RefreshActivation(wasActive);
        }
    }

    public override string ToString() => Name;
}
