/*
 * Checks the icons that fly from a credit to the coin and gem counters. An icon leaves its queue
 * when it takes off and rejoins it after landing, so the queue length tells how many are in the
 * air.
 */
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Rewards.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Rewards;

public sealed class UICoinTests : CoinRig
{
    /// <summary>
    /// Frames enough for the icons of one credit to land and rejoin their queue.
    /// </summary>
    private const int FlightFrames = 80;

    private static readonly Vector2 From = new(540f, 900f);

    private UICoinManager Icons => UICoinManager.Instance;

    public UICoinTests() => Rig.Step();

    /// <summary>
    /// A started unit gets an icon, so 3.5 flies 4. Zero and negative amounts fly none, and a
    /// million is capped at 12.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-2f, 0)]
    [InlineData(1e6f, 12)]
    public void AddCoins_FliesOneIconPerUnitStarted_UpToTheMost(float amount, int flying)
    {
        Icons.AddCoins(From, amount);

        Assert.Equal(Icons.maxCoins - flying, Icons.coinsQueue.Count);
        Assert.Equal(Icons.maxGems, Icons.gemsQueue.Count);
        Rig.Step(FlightFrames);
        Assert.Equal(Icons.maxCoins, Icons.coinsQueue.Count);
        Assert.Equal(flying, Icons.Coins);
    }

    [Fact]
    public void Icons_LandOnTheirCounters()
    {
        // Peeks before the credit, because the icon at the front is the one that will fly.
        var (coin, gem) = (Icons.coinsQueue.Peek(), Icons.gemsQueue.Peek());
        Icons.AddCoins(From, 1f);
        Icons.AddGems(From, 1);

        Rig.Step(FlightFrames);

        Assert.Equal(Centre(UI.Instance.coinAnimator!.GameObject), Position(coin));
        Assert.Equal(Centre(Icons.gemsTarget!), Position(gem));
        Assert.False(coin.GameObject.ActiveSelf);
    }

    [Fact]
    public void WhileEveryGemIconFlies_AFurtherCreditFliesNone()
    {
        Icons.AddGems(From, 20);
        Assert.Empty(Icons.gemsQueue);
        Icons.AddGems(From, 5);

        Rig.Step(FlightFrames);

        // The further 5 are not made up for later: only the first batch has landed.
        Assert.Equal(Icons.maxGems, Icons.Coins);
        Assert.Equal(Icons.maxGems, Icons.gemsQueue.Count);
    }

    private static Vector2 Centre(Hillrail.Engine.Scenes.GameObject go) => RectTransform.Of(go).WorldRect.Center;

    private static Vector2 Position(FlyingIcon icon) => RectTransform.Of(icon.GameObject).AnchoredPosition;
}
