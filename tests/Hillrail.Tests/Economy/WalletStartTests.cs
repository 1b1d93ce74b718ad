/*
 * Runs whole game starts through GameRig over one in-memory store, which carries the saved amounts
 * from one start to the next. The static state is reset before and after each test, so nothing
 * else passes between them.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Economy;

// The wallet as the game starts: the amounts come from the store, and the first start writes the gems it holds.
[Collection("StaticState")]
public sealed class WalletStartTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();

    public WalletStartTests() => StaticState.Reset();

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void AFirstStart_OnANewStore_StoresZeroGems()
    {
        using var rig = new GameRig(store);

        rig.StartMain();

        // HasKey tells a stored 0 from a key that was never written.
        Assert.Equal((true, 0, 0), (store.HasKey("PlayerGems"), store.GetInt("PlayerGems"), Utility.player_gems));
    }

    [Fact]
    public void TheStartAfterAWipe_KeepsTheGoldAndGemsTheWipeKept_AndShowsThem()
    {
        using (var before = new GameRig(store))
        {
            before.StartMain();
            Wallet.Instance.CreditGold(70f);
            Wallet.Instance.CreditGems(500);
        }
        // The first rig is disposed before the wipe, and the reset then clears the static state,
        // so the amounts seen after the second start must come from the store.
        SaveLoadManager.DeleteAllKeys(false, false);
        StaticState.Reset();
        using var rig = new GameRig(store);

        rig.StartMain();

        Assert.Equal((70f, 500), (Utility.player_gold, Utility.player_gems));
        Assert.Equal((70f, 500), (SaveLoadManager.LoadPlayerGold(), SaveLoadManager.LoadPlayerGems()));
        Assert.Equal(("70", "500"), (UI.Instance.playergold_txt!.Content, UI.Instance.playergem_txt!.Content));
    }
}
