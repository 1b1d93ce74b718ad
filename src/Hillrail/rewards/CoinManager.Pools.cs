using Hillrail.Core;
using Hillrail.Engine.Physics;
using Hillrail.Levels;
using Hillrail.Rewards.Screens;

namespace Hillrail.Rewards;

// Making the pools at the game's start: the coins' own physics layer, the coins themselves and the interface's
// flying icons.
public partial class CoinManager
{
    /// <summary>The physics layer of the coins: they bounce on the track and pass through the train and each other.</summary>
    public const int CoinLayer = 10;

    /// <summary>
    /// Makes the 50 gold coins and then the 5 experience coins at the manager's position, unturned and parked,
    /// and the interface's flying icons on the train's canvas. Called once by the train's start routine.
    /// </summary>
    public virtual void initGoldCoinPool()
    {
        var train = Train.Instance;
        m_train = train;
        KeepCoinsToTheTrack();
        Fill(GoldCoinPool, goldCoinPrefab, GoldPoolSize, train);
        Fill(XPCoinPool, xpCoinPrefab, XPPoolSize, train);
        if (train.uiCanvas is { } canvas)
            UICoinManager.Build(canvas);
    }

    private void KeepCoinsToTheTrack()
    {
        var physics = Scene.Physics;
        for (var layer = 0; layer < PhysicsWorld.LayerCount; layer++)
            physics.IgnoreLayerCollision(CoinLayer, layer, layer != TerrainDisplayer.TrackLayer);
    }

    private void Fill(List<Coin> pool, CoinTemplate template, int count, Train train)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = template.Instantiate(Scene, Transform.Position, Transform, this, train);
            coin.Park();
            pool.Add(coin);
        }
    }
}
