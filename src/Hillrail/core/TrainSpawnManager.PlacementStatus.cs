namespace Hillrail.Core;

public sealed partial class TrainSpawnManager
{
    /// <summary>Which stations hold vehicles after travelling.</summary>
    public enum _PlacementStatus
    {
        CARS_IN_A = 0,
        CARS_IN_B = 1,
        CARS_IN_AB = 2,
        NO_CARS_IN_AB = 3,
    }
}
