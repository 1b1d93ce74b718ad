using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Core.Composition;

/// <summary>Writes a train into a settings store the way the game keeps it: kind, level and, when given, body tier and variety per position.</summary>
internal static class StoredTrain
{
    public static void Write(IKeyValueStore store, params (int Kind, int Level, int Tier, int Variety)[] vehicles)
    {
        store.SetInt("FirstStart", 1);
        store.SetInt("OldUserRewarded", 1);
        store.SetInt("TotalCars", vehicles.Length);
        for (var i = 0; i < vehicles.Length; i++)
        {
            var (kind, level, tier, variety) = vehicles[i];
            store.SetInt($"Car_{i}_type", kind);
            store.SetInt($"Car_{i}_level", level);
            if (tier > 0)
                store.SetInt($"Cart_{i}_Tier", tier);
            if (variety > 0)
                store.SetInt($"Cart_{i}_Type", variety);
        }
    }
}
