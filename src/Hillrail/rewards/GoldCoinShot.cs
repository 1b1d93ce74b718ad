using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// A gold coin waiting for its launch, with the arguments it was queued with: a coin pushed against the train's
/// direction <see cref="dir"/>, or a rain coin (<see cref="rain"/>) pushed by the explicit <see cref="force"/>.
/// </summary>
public readonly record struct GoldCoinShot(Vector3 pos, float dir, Vector2 force, int amt, bool rain)
{
    /// <summary>Launches the coin; false, changing nothing, while every gold coin is busy.</summary>
    public bool Run(CoinManager manager) =>
        rain ? manager.ShootRainGoldCoin(pos, force.X, force.Y, amt) : manager.ShootGoldCoin(pos, dir, amt);
}
