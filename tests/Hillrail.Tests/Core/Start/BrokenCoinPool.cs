using Hillrail.Rewards;

namespace Hillrail.Tests.Core.Start;

/// <summary>A coin pool that cannot be built.</summary>
public sealed class BrokenCoinPool : CoinManager
{
    public override void initGoldCoinPool() => throw new InvalidOperationException("the coin pool broke");
}
