using Hillrail.Core;

namespace Hillrail.Rewards;

/// <summary>The pooled gold and experience coins and where their amounts are credited.</summary>
public class CoinManager : SceneInstance<CoinManager>
{
    /// <summary>Creates the pools of gold and experience coins.</summary>
    public virtual void initGoldCoinPool()
    {
    }

    /// <summary>Launches at most one queued gold and one queued experience coin.</summary>
    public virtual void UpdateCoinPool()
    {
    }
}
