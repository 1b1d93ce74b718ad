using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Scenes;

/// <summary>
/// Position, rotation (radians, counter-clockwise) and scale of a game object relative to its parent.
/// A negative x scale mirrors the object and everything under it.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector2 localScale = Vector2.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    /// <summary>The object this transform places.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent transform, or null at the root of the scene.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Direct children, in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// Counts the changes of shape in the tree under this transform, itself included: children attached, detached or
    /// reordered, objects switched on or off, components added, removed, enabled or disabled. Whoever keeps something
    /// worked out from the tree (a canvas's layout plan) works it out again when the count moves.
    /// </summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>Position relative to the parent.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Rotation relative to the parent, in radians.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Scale relative to the parent; x below zero mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Drawing depth in world space; larger values are drawn later (in front).</summary>
    public float Z { get; set; }

    /// <summary>Maps local coordinates to world coordinates.</summary>
    public Matrix LocalToWorld
    {
        get
        {
            var local = LocalMatrix();
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>Position in world coordinates.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector2.Transform(value, Matrix.Invert(Parent.LocalToWorld));
    }

    /// <summary>
    /// Moves this transform to a world position and rotation and gives back both as read afterwards (through a
    /// parent's matrix the round trip is not always exact), working out the parent's placement once.
    /// </summary>
    internal void SetWorldPose(Vector2 position, float rotation, out Vector2 placedPosition, out float placedRotation)
    {
        if (Parent is null)
        {
            LocalPosition = placedPosition = position;
            LocalRotation = placedRotation = rotation;
            return;
        }
        var parentToWorld = Parent.LocalToWorld;
        var parentRotation = Parent.Rotation;
        var sign = MirrorSign(Parent);
        LocalPosition = Vector2.Transform(position, Matrix.Invert(parentToWorld));
        LocalRotation = sign * (rotation - parentRotation);
        placedPosition = Vector2.Transform(LocalPosition, parentToWorld);
        placedRotation = parentRotation + sign * LocalRotation;
    }

    /// <summary>Rotation in world coordinates; a mirrored parent turns the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + MirrorSign(Parent) * LocalRotation;
        set => LocalRotation = Parent is null ? value : MirrorSign(Parent) * (value - Parent.Rotation);
    }

    /// <summary>Scale in world coordinates (the product of the scales up the hierarchy).</summary>
    public Vector2 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    /// <summary>Moves this transform under <paramref name="parent"/> (null for the root), keeping its world placement by default.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"{nameof(SetParent)}: '{GameObject.Name}' cannot become a child of its own descendant '{parent!.GameObject.Name}'.");
        }
        if (parent is not null && parent.GameObject.Scene != GameObject.Scene)
            throw new InvalidOperationException($"{nameof(SetParent)}: '{GameObject.Name}' and '{parent.GameObject.Name}' belong to different scenes.");

        var position = Position;
        var rotation = Rotation;
        var wasActive = GameObject.ActiveInHierarchy;
        Parent?.MarkShapeChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkShapeChanged();
        GameObject.Scene.OnParentChanged(GameObject, parent is null);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
        GameObject.RefreshActivation(wasActive);
    }

    /// <summary>
    /// Moves this transform to <paramref name="index"/> among its parent's children (clamped to the list); later
    /// children draw over earlier ones and take a press first.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.MarkShapeChanged();
    }

    /// <summary>Moves <see cref="ShapeVersion"/> on here and on every transform above.</summary>
    internal void MarkShapeChanged()
    {
        for (Transform? t = this; t is not null; t = t.Parent)
            t.ShapeVersion++;
    }

    /// <summary>This transform's place among its parent's children; 0 at the root.</summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Turns a world point into this transform's local coordinates.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, Matrix.Invert(LocalToWorld));

    /// <summary>Turns a local point into world coordinates.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>The first child with the given name, searching depth-first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.GameObject.Name == name)
                return child;
            var deeper = child.Find(name);
            if (deeper is not null)
                return deeper;
        }
        return null;
    }

    // Scale, then turn, then move, built at once: the same numbers as multiplying the three matrices, whose other
    // entries are the identity's.
    private Matrix LocalMatrix()
    {
        var cos = MathF.Cos(LocalRotation);
        var sin = MathF.Sin(LocalRotation);
        return new Matrix(
            localScale.X * cos, localScale.X * sin, 0f, 0f,
            localScale.Y * -sin, localScale.Y * cos, 0f, 0f,
            0f, 0f, 1f, 0f,
            LocalPosition.X, LocalPosition.Y, 0f, 1f);
    }

    private static float MirrorSign(Transform parent)
    {
        var s = parent.LossyScale;
        return s.X * s.Y < 0 ? -1f : 1f;
    }
}
