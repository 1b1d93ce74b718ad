using nkast.Aether.Physics2D.Dynamics;

namespace Hillrail.Engine.Physics;

/// <summary>The layer collision matrix: each game-object layer is one collision category.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How many layers there are (0 to 31).</summary>
    public const int LayerCount = 32;

    /// <summary>A layer mask that takes in every layer.</summary>
    public const int AllLayers = -1;

    private readonly uint[] layerMasks = new uint[LayerCount];

    /// <summary>Makes colliders on layers <paramref name="layerA"/> and <paramref name="layerB"/> pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        SetCollides(layerA, layerB, !ignore);
        SetCollides(layerB, layerA, !ignore);
        foreach (var collider in colliders)
        {
            if (collider.Layer == layerA || collider.Layer == layerB)
                collider.ApplyFilter();
        }
    }

    /// <summary>True when colliders on the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        return (layerMasks[layerA] & (1u << layerB)) == 0;
    }

    internal static bool IsLayer(int layer) => layer is >= 0 and < LayerCount;

    internal static Category CategoryOf(int layer) => (Category)(1 << layer);

    internal Category CollidesWith(int layer) => (Category)unchecked((int)layerMasks[layer]);

    private static void CheckLayer(int layer, string name)
    {
        if (!IsLayer(layer))
            throw new ArgumentOutOfRangeException(name, layer, $"A layer runs from 0 to {LayerCount - 1}.");
    }

    private void SetCollides(int layer, int other, bool collides)
    {
        if (collides)
            layerMasks[layer] |= 1u << other;
        else
            layerMasks[layer] &= ~(1u << other);
    }
}
