namespace Hillrail.Engine.Physics;

/// <summary>
/// Friction and bounciness shared by any number of colliders. A change reaches every collider using the material at
/// once, including contacts that already exist. Two touching colliders combine their friction as the geometric mean
/// and their bounciness as the larger of the two.
/// </summary>
public sealed class PhysicsMaterial2D
{
    /// <summary>Friction of a collider without a material.</summary>
    public const float DefaultFriction = 0.4f;

    /// <summary>Bounciness of a collider without a material.</summary>
    public const float DefaultBounciness = 0f;

    private readonly List<Collider2D> users = [];
    private float friction;
    private float bounciness;

    public PhysicsMaterial2D(float friction = DefaultFriction, float bounciness = DefaultBounciness)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    /// <summary>Coulomb friction coefficient, zero or more.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = Checked(value, nameof(Friction));
            Refresh();
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Checked(value, nameof(Bounciness));
            Refresh();
        }
    }

    internal void Attach(Collider2D collider) => users.Add(collider);

    internal void Detach(Collider2D collider) => users.Remove(collider);

    private static float Checked(float value, string name)
    {
        if (!(value >= 0f) || float.IsInfinity(value))
            throw new ArgumentOutOfRangeException(name, value, $"{name} must be zero or more and finite.");
        return value;
    }

    private void Refresh()
    {
        foreach (var user in users)
            user.ApplyMaterial();
    }
}
