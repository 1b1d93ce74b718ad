using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>An experience coin waiting for its launch, with the engineer it pays and the arguments it was queued with.</summary>
public readonly record struct XPCoinShot(EngineerElement engr, Vector3 pos, int dir, int amt)
{
    /// <summary>Launches the coin; false, changing nothing, while every experience coin is busy.</summary>
    public bool Run(CoinManager manager) => manager.XPCoinShoot(engr, pos, dir, amt);
}
