/*
 * Follows gold and experience coins from their queues through launch, flight and collection back
 * to the parked pool. Most tests queue entries, let Frames serve the queues and step the scene,
 * then read the pools, the purse, the engineers' credits or the queued texts. The frame counts
 * from CoinRig place each check just before or after a coin's collection or return. The bonus
 * arithmetic and the amount texts are checked directly, without a flight.
 */
using Hillrail.Core;
using Hillrail.Rewards;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Rewards;

public sealed class CoinTests : CoinRig
{
    /// <summary>
    /// A coin at rest neither takes part in physics nor is drawn. This is tested apart from
    /// IsAvailable, since a coin could be marked free and still be falling or visible.
    /// </summary>
    private static bool IsParked(Coin coin) => !coin.coinrbody.Simulated && !coin.m_mesh.Enabled;

    [Fact]
    public void Start_MakesTheParkedPools()
    {
        Assert.Equal(CoinManager.GoldPoolSize, Coins.GoldCoinPool.Count);
        Assert.Equal(CoinManager.XPPoolSize, Coins.XPCoinPool.Count);
        Assert.All(Coins.GoldCoinPool.Concat(Coins.XPCoinPool), c => Assert.True(c.IsAvailable && IsParked(c)));
        Assert.All(Coins.XPCoinPool, c => Assert.Equal(Coin._Type.XpCoin, c.coin_type));
    }

    /// <summary>
    /// With 20 gold, 3 experience and 7 frames, 7 gold coins and all 3 experience coins are out,
    /// and 13 gold entries still wait. The frame counts stay far below a coin's return, so no coin
    /// is launched twice.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1)]
    [InlineData(20, 0, 20)]
    [InlineData(20, 3, 7)]
    [InlineData(2, 4, 3)]
    public void EachFrame_LaunchesOneGoldAndOneExperienceCoin_InArrivalOrder(int gold, int xp, int frames)
    {
        var engineer = Engineer("Engineer");
        for (var i = 1; i <= gold; i++)
            Coins.AddGoldCointoQueue(Station, 1f, i);
        for (var i = 1; i <= xp; i++)
            Coins.AddXPCointoQueue(engineer, Station, 1, 100 + i);

        Frames(frames);

        Assert.Equal(Math.Min(gold, frames), Busy(Coins.GoldCoinPool));
        Assert.Equal(Math.Min(xp, frames), Busy(Coins.XPCoinPool));
        // Amounts were queued as 1, 2, 3 and so on, so reading them in pool order shows both that
        // the oldest entry leaves first and that coins are taken from the front of the pool.
        Assert.Equal(Enumerable.Range(1, Math.Min(gold, frames)), Coins.GoldCoinPool.Where(c => !c.IsAvailable).Select(c => c.value_value));
        Assert.Equal(gold - Math.Min(gold, frames), Coins.GoldCoinQueue.Count);
        Assert.Equal(xp - Math.Min(xp, frames), Coins.XPCoinQueue.Count);
    }

    [Fact]
    public void BusyGoldPool_KeepsTheEntriesQueued_AndNothingEarnedIsLost()
    {
        const int extra = 3;
        var gold = Utility.player_gold;
        for (var i = 0; i < CoinManager.GoldPoolSize + extra; i++)
            Coins.AddGoldCointoQueue(Station, 1f, 2);

        // The last three frames find no free coin. Their entries must stay in the queue instead of
        // being taken out and dropped.
        Frames(CoinManager.GoldPoolSize + extra);
        Assert.Equal(CoinManager.GoldPoolSize, Busy(Coins.GoldCoinPool));
        Assert.Equal(extra, Coins.GoldCoinQueue.Count);

        // Leaves time for the first coins to return, and then for the waiting entries to fly in
        // them and be collected.
        Frames(AfterReturn + AfterCollection);
        Assert.Empty(Coins.GoldCoinQueue);
        Assert.Equal(gold + 2 * (CoinManager.GoldPoolSize + extra), Utility.player_gold);
    }

    [Fact]
    public void BusyExperiencePool_KeepsTheEntriesQueued_AndEveryEngineerIsPaid()
    {
        // Two more engineers than coins means two coins are used again. A reused coin that still
        // held its former engineer would pay one twice and another nothing.
        var engineers = Enumerable.Range(0, CoinManager.XPPoolSize + 2).Select(i => Engineer("Engineer" + i)).ToList();
        foreach (var engineer in engineers)
            Coins.AddXPCointoQueue(engineer, Station, -1, 50);

        Frames(engineers.Count);
        Assert.Equal(2, Coins.XPCoinQueue.Count);

        Frames(AfterReturn + AfterCollection);
        Assert.All(engineers, e => Assert.Equal([50], e.Credits));
    }

    /// <summary>
    /// The bonus is rounded to whole gold with halves going to the even number: 2.5 gives 2, 3.5
    /// gives 4 and 4.5 gives 4. At 4.9% the bonus is 0.49, which rounds to 0, so the text has no
    /// bonus line and uses the smaller size. A negative percentage takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(10, 25f, 12, "+10\n+2 Bonus!", 15)]
    [InlineData(10, 35f, 14, "+10\n+4 Bonus!", 15)]
    [InlineData(45, 10f, 49, "+45\n+4 Bonus!", 15)]
    [InlineData(10, 0f, 10, "+10", 12)]
    [InlineData(10, 4.9f, 10, "+10", 12)]
    [InlineData(10, -30f, 10, "+10", 12)]
    public void GoldCoin_IsCreditedOnceWithItsRoundedBonus_TwoSecondsAfterItsLaunch(int amount, float bonus, int credited, string text, int size)
    {
        Train.MAXSKILLGOLD_BONUS = bonus;
        var gold = Utility.player_gold;
        Coins.AddGoldCointoQueue(Station, 1f, amount);

        Frames(BeforeCollection);
        Assert.Equal(gold, Utility.player_gold);
        Assert.Empty(Texts.txtQueue);

        Frames(AfterCollection - BeforeCollection);
        Assert.Equal(gold + credited, Utility.player_gold);
        var shown = Assert.Single(Texts.txtQueue);
        Assert.Equal((text, size), (shown.Txt, shown.fontsize));

        // Runs past the coin's return to its pool, which must not pay a second time.
        Frames(AfterReturn);
        Assert.Equal(gold + credited, Utility.player_gold);
    }

    [Fact]
    public void ACoinCollectedWhileTheStationSceneIsShown_PaysWithoutAText()
    {
        var gold = Utility.player_gold;
        Train.isOnStation = true;
        Coins.AddGoldCointoQueue(Station, 1f, 7);

        Frames(AfterCollection);

        Assert.Equal(gold + 7, Utility.player_gold);
        Assert.Empty(Texts.txtQueue);
    }

    [Fact]
    public void ExperienceCoins_PayTheirOwnEngineer_AndNoGold()
    {
        var (first, second) = (Engineer("First"), Engineer("Second"));
        var gold = Utility.player_gold;
        Coins.AddXPCointoQueue(first, Station, 1, 50);
        // Launches the first coin before the second entry is queued, so both are in flight
        // together, each with its own engineer and amount.
        Frames(1);
        Coins.AddXPCointoQueue(second, Station, 1, 30);

        Frames(AfterCollection);

        Assert.Equal([50], first.Credits);
        Assert.Equal([30], second.Credits);
        Assert.Equal(gold, Utility.player_gold);
        Assert.Equal(["+50 XP!", "+30 XP!"], Texts.txtQueue.Select(t => t.Txt));
    }

    /// <summary>
    /// Halves go to the even neighbour: 15% of 10 is 1.5 and gives 2, while 5% of 10 is 0.5 and
    /// gives 0. The last row would exceed an int, so the result stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, 25f, 2)]
    [InlineData(10, 35f, 4)]
    [InlineData(10, 15f, 2)]
    [InlineData(10, 5f, 0)]
    [InlineData(3, 50f, 2)]
    [InlineData(10, -25f, 0)]
    [InlineData(int.MaxValue, 1000f, int.MaxValue)]
    public void GoldBonus_RoundsHalvesToEven_AndNeverGoesBelowZero(int amount, float percent, int bonus) =>
        Assert.Equal(bonus, Coin.GoldBonus(amount, percent));

    /// <summary>
    /// The amount is multiplied by the percentage before dividing: 15 * 10 / 100 is 1.5 and gives
    /// 2, and 25 * 10 / 100 is 2.5 and also gives 2. In the last row the product does not fit an
    /// int and the result is held at the largest one.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 5)]
    [InlineData(5, 10, 0)]
    [InlineData(15, 10, 2)]
    [InlineData(25, 10, 2)]
    [InlineData(50, -10, 0)]
    [InlineData(int.MaxValue, 200, int.MaxValue)]
    public void XPBonus_RoundsTheWholeProductOverAHundred(int amount, int percent, int bonus) =>
        Assert.Equal(bonus, Coin.XPBonus(amount, percent));

    /// <summary>
    /// Adding 5 to int.MaxValue in plain int arithmetic would wrap to a negative credit.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 12)]
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    public void WithBonus_StopsAtTheLargestAmount(int amount, int bonus, int total) =>
        Assert.Equal(total, Coin.WithBonus(amount, bonus));

    [Theory]
    [InlineData(Coin._Type.GoldCoin, 10, 2, "+10\n+2 Bonus!")]
    [InlineData(Coin._Type.GoldCoin, 10, 0, "+10")]
    [InlineData(Coin._Type.XpCoin, 50, 5, "+50\n+5 Bonus XP!")]
    [InlineData(Coin._Type.XpCoin, 50, 0, "+50 XP!")]
    [InlineData(Coin._Type.GoldCoin, 1234567, 0, "+1234567")]
    public void AmountTexts_AreMadeOnceEach(Coin._Type type, int amount, int bonus, string text)
    {
        var texts = new CoinTexts();
        var made = texts.Get(type, amount, bonus);
        Assert.Equal(text, made);
        // The second request must return the very same string object, so a repeated amount builds
        // no new text.
        Assert.Same(made, texts.Get(type, amount, bonus));
    }

    [Fact]
    public void ACoinReturnsToItsPoolOnce_AndASecondReturnIsRefused()
    {
        var coin = Coins.GoldCoinPool[0];
        // A coin that was never launched is already in its pool, so returning it is refused just
        // like a second return.
        Assert.Throws<InvalidOperationException>(coin.DestroyText);
        Coins.AddGoldCointoQueue(Station, 1f, 1);

        Frames(AfterCollection);
        // Collection and return are separate moments: the coin has paid by now but stays busy
        // until its return, so it cannot be launched again in between.
        Assert.False(coin.IsAvailable);
        Frames(AfterReturn - AfterCollection);

        Assert.True(coin.IsAvailable);
        Assert.True(IsParked(coin));
        Assert.Throws<InvalidOperationException>(coin.DestroyText);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AGoldCoin_FliesBackFromTheTrainAndUp_AndStaysOnTheTrack(float dir)
    {
        // A coin starts over the destination station and flies back over the track.
        var station = (dir > 0 ? Train.StationB : Train.StationA)!.Transform.Position;
        var start = new Vector3(station.X, Train.GetRayCastY(station.X) + 0.5f, -1f);
        Coins.AddGoldCointoQueue(start, dir, 1);
        var coin = Coins.GoldCoinPool[0];

        Frames(15);
        var flying = coin.Transform.Position;
        Assert.True(flying.Y > start.Y);
        // Multiplying by dir lets one check serve both directions: the coin has moved against dir
        // whether dir is 1 or -1.
        Assert.True((flying.X - start.X) * dir < 0f);
        // Holds only if the push along X points against dir or is zero.
        Assert.Equal(-dir * coin.forceDir.X, Math.Abs(coin.forceDir.X));

        // Brings the flight to frame 110, just before collection, where a coin that had fallen
        // through the track would be below its height.
        Frames(BeforeCollection - 15);
        var landed = coin.Transform.Position;
        Assert.True(landed.Y > Train.GetRayCastY(landed.X));
    }

    [Fact]
    public void CoinsMeetOnlyTheTrack()
    {
        var physics = Train.Scene.Physics;
        // True means that the pair of layers passes through each other, so coins neither push the
        // train nor knock one another about.
        Assert.True(physics.GetIgnoreLayerCollision(CoinManager.CoinLayer, Train.VehicleLayer));
        Assert.True(physics.GetIgnoreLayerCollision(CoinManager.CoinLayer, CoinManager.CoinLayer));
        Assert.False(physics.GetIgnoreLayerCollision(CoinManager.CoinLayer, Hillrail.Levels.TerrainDisplayer.TrackLayer));
    }

    [Fact]
    public void SteadyLaunches_AllocateNothing()
    {
        // The first round grows the sound voices and the queues; once every coin is back, the second is the steady game.
        var engineer = Engineer("Engineer");
        LaunchTen(engineer);
        // Twice the time to a return, so the second round finds its coins parked again.
        Frames(2 * AfterReturn);
        // Only the second LaunchTen lies between the two readings. It steps no scene frame, so
        // what the rest of the game allocates is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        LaunchTen(engineer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Serves the queues after each pair, so that ten coins of each kind are launched without a
    /// scene step between them.
    /// </summary>
    private void LaunchTen(RecordingEngineer engineer)
    {
        for (var i = 0; i < 10; i++)
        {
            Coins.AddGoldCointoQueue(Station, 1f, 5);
            Coins.AddXPCointoQueue(engineer, Station, 1, 5);
            Coins.UpdateCoinPool();
        }
    }
}
