/*
 * Checks that a credit or charge on the wallet is all or nothing. An accepted one changes the
 * balance held in Utility, writes it to the store once and posts one OnWalletChanged event, and
 * the lifetime totals follow unless told not to; a refused one leaves all of these alone. The
 * constructor puts a write-counting store in place, starts a game for the StatsManager that holds
 * the totals, and then records the posted events for the tests to compare.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Tests.Engine;

namespace Hillrail.Tests.Economy;

public sealed class WalletTests : EconomyTest
{
    private const string GoldKey = "PlayerGoldf";
    private const string GemsKey = "PlayerGems";

    /// <summary>
    /// Counting writes tells a repeated write of the same value from no write, which reading the
    /// value back cannot do.
    /// </summary>
    private readonly CountingStore store = new();
    private readonly TestRuntime game;
    /// <summary>
    /// Holds plain values copied out of each event as it arrives, so a payload object that is
    /// filled again later cannot change earlier entries.
    /// </summary>
    private readonly List<(object? Sender, int Currency, float Amount, bool InPlay)> posts = [];

    public WalletTests()
    {
        // Replaces the store the base constructor has just set. It must happen before the game is
        // created, because the StatsManager loads from whatever store is current.
        SaveLoadManager.Store = store;
        game = new TestRuntime(scene => scene.CreateGameObject("Stats").AddComponent<StatsManager>());
        // Subscribed after the game has started, so the list holds only what the test itself
        // causes.
        EventManager.Instance.Subscribe(this, (o, e) => posts.Add((o, e!._int, e._float, e._bool)), EventList.OnWalletChanged);
    }

    /// <summary>
    /// Lets an inline data row name the wallet call to make, as attributes can carry constants but
    /// not delegates.
    /// </summary>
    public enum GoldMove
    {
        Credit,
        CreditOutsidePlay,
        Spend,
    }

    private static Wallet Purse => Wallet.Instance;

    private static StatsManager Stats => StatsManager.instance;

    /// <summary>
    /// float.MaxValue added to itself is infinity, so both totals must be held at the limit. The
    /// credit leaves the balance at the maximum, which is why the charge that follows is covered.
    /// </summary>
    [Fact]
    public void TheLifetimeGold_StopsAtTheLargestFiniteFloat_SoTheStatisticsStayNumbers()
    {
        Stats.totalgoldgained = float.MaxValue;
        Stats.totalgoldspent = float.MaxValue;
        Utility.player_gold = float.MaxValue;

        Purse.CreditGold(float.MaxValue);
        Purse.SpendGold(float.MaxValue);

        Assert.Equal((float.MaxValue, float.MaxValue), (Stats.totalgoldgained, Stats.totalgoldspent));
    }

    /// <summary>
    /// 3e38 plus 1e38 passes the largest float, about 3.4e38: the balance stops there while the
    /// lifetime total still counts the full 1e38. Negative, NaN and infinite amounts are refused,
    /// and a credit of zero is accepted.
    /// </summary>
    [Theory]
    // Gold before, the move and its amount; accepted, gold after, lifetime gold gained and spent afterwards.
    [InlineData(100f, GoldMove.Credit, 50f, true, 150f, 50f, 0f)]
    [InlineData(100f, GoldMove.Credit, 0f, true, 100f, 0f, 0f)]
    [InlineData(3e38f, GoldMove.Credit, 1e38f, true, float.MaxValue, 1e38f, 0f)]
    [InlineData(float.MaxValue, GoldMove.Credit, float.MaxValue, true, float.MaxValue, float.MaxValue, 0f)]
    [InlineData(100f, GoldMove.Credit, -5f, false, 100f, 0f, 0f)]
    [InlineData(100f, GoldMove.Credit, float.NaN, false, 100f, 0f, 0f)]
    [InlineData(100f, GoldMove.Credit, float.PositiveInfinity, false, 100f, 0f, 0f)]
    [InlineData(100f, GoldMove.CreditOutsidePlay, 1500f, true, 1600f, 0f, 0f)]
    [InlineData(100f, GoldMove.CreditOutsidePlay, float.NaN, false, 100f, 0f, 0f)]
    [InlineData(100f, GoldMove.Spend, 30f, true, 70f, 0f, 30f)]
    [InlineData(100f, GoldMove.Spend, 100f, true, 0f, 0f, 100f)]
    [InlineData(100f, GoldMove.Spend, 100.5f, false, 100f, 0f, 0f)]
    [InlineData(0f, GoldMove.Spend, 1f, false, 0f, 0f, 0f)]
    [InlineData(100f, GoldMove.Spend, -30f, false, 100f, 0f, 0f)]
    [InlineData(100f, GoldMove.Spend, float.NaN, false, 100f, 0f, 0f)]
    [InlineData(float.MaxValue, GoldMove.Spend, float.PositiveInfinity, false, float.MaxValue, 0f, 0f)]
    public void Gold_IsCreditedUpToTheLargestFloat_AndACharge_OnlyWhenCovered(
        float before, GoldMove move, float amount, bool accepted, float after, float gained, float spent)
    {
        Utility.player_gold = before;

        var result = move switch
        {
            GoldMove.Credit => Purse.CreditGold(amount),
            GoldMove.CreditOutsidePlay => Purse.CreditGold(amount, countInStatistics: false),
            _ => Purse.SpendGold(amount),
        };

        Assert.Equal(accepted, result);
        Assert.Equal(after, Utility.player_gold);
        Assert.Equal((gained, spent), (Stats.totalgoldgained, Stats.totalgoldspent));
        // Acceptance decides this, not a changed balance: the zero credit is also written and
        // announced once.
        Assert.Equal(accepted ? 1 : 0, store.Writes(GoldKey));
        // Setting Utility.player_gold directly does not reach the store, so after a refusal the
        // key is still missing and reads 0 rather than the starting gold.
        Assert.Equal(accepted ? after : 0f, store.GetFloat(GoldKey));
        Assert.Equal(accepted ? 1 : 0, posts.Count);
    }

    /// <summary>
    /// 1,999,999,990 plus 100 stops at 2,000,000,000, yet all 100 count as gained. Adding
    /// int.MaxValue to a full purse would overflow an int, and int.MinValue has no positive
    /// counterpart, so neither may reach plain arithmetic unchecked.
    /// </summary>
    [Theory]
    // Gems before, charge (false: credit) and its amount; accepted, gems after, lifetime gems gained and spent afterwards.
    [InlineData(10, false, 5, true, 15, 5, 0)]
    [InlineData(10, false, 0, true, 10, 0, 0)]
    [InlineData(1_999_999_990, false, 100, true, 2_000_000_000, 100, 0)]
    [InlineData(2_000_000_000, false, int.MaxValue, true, 2_000_000_000, int.MaxValue, 0)]
    [InlineData(10, false, -1, false, 10, 0, 0)]
    [InlineData(10, true, 4, true, 6, 0, 4)]
    [InlineData(10, true, 10, true, 0, 0, 10)]
    [InlineData(10, true, 11, false, 10, 0, 0)]
    [InlineData(10, true, -3, false, 10, 0, 0)]
    [InlineData(10, true, int.MinValue, false, 10, 0, 0)]
    public void Gems_SaturateAtTheMostAPlayerHolds_AndACharge_OnlyWhenCovered(
        int before, bool charge, int amount, bool accepted, int after, int gained, int spent)
    {
        Utility.player_gems = before;

        var result = charge ? Purse.SpendGems(amount) : Purse.CreditGems(amount);

        Assert.Equal(accepted, result);
        Assert.Equal(after, Utility.player_gems);
        Assert.Equal((gained, spent), (Stats.totalgemsgained, Stats.totalgemsspent));
        Assert.Equal(accepted ? 1 : 0, store.Writes(GemsKey));
        Assert.Equal(accepted ? after : 0, store.GetInt(GemsKey));
        Assert.Equal(accepted ? 1 : 0, posts.Count);
        // A gem move must not write the gold key as well.
        Assert.Equal(0, store.Writes(GoldKey));
    }

    /// <summary>
    /// Charges are posted with a negative amount, and only the credit left out of the statistics
    /// carries false. The list is compared in order, so events must arrive in the order of the
    /// calls.
    /// </summary>
    [Fact]
    public void EveryChange_IsAnnouncedOnce_WithItsCurrencyItsSignedAmountAndWhetherItCameInPlay()
    {
        Utility.player_gold = 100f;
        Utility.player_gems = 10;

        Purse.CreditGold(25f);
        Purse.SpendGold(40f);
        Purse.CreditGold(7f, countInStatistics: false);
        Purse.CreditGems(3);
        Purse.SpendGems(5);

        (object?, int, float, bool)[] expected =
        [
            (Purse, (int)CurrencyType.Gold, 25f, true),
            (Purse, (int)CurrencyType.Gold, -40f, true),
            (Purse, (int)CurrencyType.Gold, 7f, false),
            (Purse, (int)CurrencyType.Gems, 3f, true),
            (Purse, (int)CurrencyType.Gems, -5f, true),
        ];
        Assert.Equal(expected, posts);
    }

    /// <summary>
    /// Utility.eventData is shared between posters. The wallet has to announce its changes without
    /// filling it, or a value another poster left there would be lost.
    /// </summary>
    [Fact]
    public void AChange_LeavesTheSharedPayload_AsTheLastPosterFilledIt()
    {
        Utility.eventData._int = 42;
        Utility.eventData._float = 1.5f;
        Utility.eventData._bool = true;
        Utility.eventData._event = EventList.OnCarAdd;

        Purse.SpendGold(0f);
        Purse.CreditGems(9);

        Assert.Equal((42, 1.5f, true, EventList.OnCarAdd),
            (Utility.eventData._int, Utility.eventData._float, Utility.eventData._bool, Utility.eventData._event));
    }

    /// <summary>
    /// Negative gold loads as 0, not as its magnitude as the score does, and gems are cut to
    /// 2,000,000,000. The corrected amounts are not written back. Both events carry amount 0 and
    /// false, since loading moves no currency.
    /// </summary>
    [Fact]
    public void Load_TakesBothAmountsFromTheStore_WritesNothing_AndTellsBothCounters()
    {
        store.SetFloat(GoldKey, -250.5f);
        store.SetInt(GemsKey, 2_100_000_000);

        Purse.Load();

        Assert.Equal((0f, 2_000_000_000), (Utility.player_gold, Utility.player_gems));
        // The set-up's own writes only.
        Assert.Equal((1, 1), (store.Writes(GoldKey), store.Writes(GemsKey)));
        (object?, int, float, bool)[] expected =
        [
            (Purse, (int)CurrencyType.Gold, 0f, false),
            (Purse, (int)CurrencyType.Gems, 0f, false),
        ];
        Assert.Equal(expected, posts);
    }

    protected override void CleanUp() => game.Dispose();
}
