using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>How big a vehicle body of each tier is, in world units (length, height above the rail); bodies grow with tier.</summary>
public static class VehicleSizes
{
    /// <summary>Highest engine body tier.</summary>
    public const int EngineTiers = 10;

    /// <summary>Highest car body tier.</summary>
    public const int CarTiers = 24;

    /// <summary>The body of an engine of a tier (clamped to 1..10).</summary>
    public static Vector2 Engine(int tier)
    {
        var t = Math.Clamp(tier, 1, EngineTiers) - 1;
        return new Vector2(1.9f + 0.09f * t, 1.05f + 0.05f * t);
    }

    /// <summary>The body of a car of a tier (clamped to 1..24).</summary>
    public static Vector2 Car(int tier)
    {
        var t = Math.Clamp(tier, 1, CarTiers) - 1;
        return new Vector2(1.45f + 0.035f * t, 0.8f + 0.022f * t);
    }
}
