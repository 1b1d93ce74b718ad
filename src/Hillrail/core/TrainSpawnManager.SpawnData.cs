using Microsoft.Xna.Framework;

namespace Hillrail.Core;

public sealed partial class TrainSpawnManager
{
    /// <summary>Where the train stands after travelling: vehicles at each station, the leading vehicle's point, the direction and the whole trips.</summary>
    public struct SpawnData
    {
        /// <summary>Vehicles standing at station A.</summary>
        public int _cars_in_a;

        /// <summary>Vehicles standing at station B.</summary>
        public int _cars_in_b;

        /// <summary>Where the leading vehicle stands on the track.</summary>
        public Vector2 SpawnPos;

        /// <summary>1 towards B, −1 towards A.</summary>
        public int _dir;

        /// <summary>Whole trips travelled.</summary>
        public int _tripcount;
    }
}
