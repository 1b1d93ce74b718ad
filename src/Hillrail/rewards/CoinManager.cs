using Hillrail.Core;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// The pooled gold and experience coins. Every payout of the running game is queued here and launched as a coin, at
/// most one gold and one experience coin per frame however many arrive together; a coin credits its amount when it
/// is collected, two seconds after its launch. An entry taken while every coin of its pool is busy stays at the head
/// of its queue until one comes free, so nothing earned is lost. The pools are made once, at the game's start.
/// </summary>
public partial class CoinManager : SceneInstance<CoinManager>
{
    /// <summary>The gold coins made at start; the pool never grows.</summary>
    public const int GoldPoolSize = 50;

    /// <summary>The experience coins made at start.</summary>
    public const int XPPoolSize = 5;

    /// <summary>The gold coins, in the order they were made.</summary>
    public readonly List<Coin> GoldCoinPool = new(GoldPoolSize);

    /// <summary>Gold-coin shots waiting for their frame, normal and rain, oldest first.</summary>
    public readonly Queue<GoldCoinShot> GoldCoinQueue = new();

    /// <summary>The experience coins, in the order they were made.</summary>
    public readonly List<Coin> XPCoinPool = new(XPPoolSize);

    /// <summary>Experience-coin shots waiting for their frame, oldest first.</summary>
    public readonly Queue<XPCoinShot> XPCoinQueue = new();

    /// <summary>The train: its bonuses, its station scene and its canvas.</summary>
    public Train? m_train;

    /// <summary>The templates the pools are made from.</summary>
    public CoinTemplate goldCoinPrefab = CoinTemplate.Gold();

    public CoinTemplate xpCoinPrefab = CoinTemplate.Experience();

    /// <summary>The launches' pushes, the bounce sounds and the coins' spin.</summary>
    internal readonly GameRandom random = new(0xC011);

    /// <summary>The amounts' floating texts, made once each.</summary>
    internal readonly CoinTexts texts = new();

    /// <summary>Queues a gold coin of <paramref name="amt"/> launched from <paramref name="pos"/> against the direction <paramref name="dir"/>.</summary>
    public void AddGoldCointoQueue(Vector3 pos, float dir, int amt) =>
        GoldCoinQueue.Enqueue(new GoldCoinShot(pos, dir, Vector2.Zero, amt, false));

    /// <summary>Queues a rain coin of <paramref name="amt"/> launched from <paramref name="pos"/> by the push (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void AddRainGoldCointoQueue(Vector3 pos, float x, float y, int amt) =>
        GoldCoinQueue.Enqueue(new GoldCoinShot(pos, 0f, new Vector2(x, y), amt, true));

    /// <summary>Queues an experience coin of <paramref name="amt"/> for <paramref name="engr"/>.</summary>
    public void AddXPCointoQueue(EngineerElement engr, Vector3 pos, int dir, int amt) =>
        XPCoinQueue.Enqueue(new XPCoinShot(engr, pos, dir, amt));

    /// <summary>
    /// Launches the oldest queued gold coin and then the oldest queued experience coin, each if its pool has a coin
    /// free; an entry whose pool is busy keeps its place for a later frame.
    /// </summary>
    public virtual void UpdateCoinPool()
    {
        if (GoldCoinQueue.TryPeek(out var gold) && gold.Run(this))
            GoldCoinQueue.Dequeue();
        if (XPCoinQueue.TryPeek(out var xp) && xp.Run(this))
            XPCoinQueue.Dequeue();
    }

    /// <summary>Launches a gold coin now; false, changing nothing, when every gold coin is busy.</summary>
    public bool ShootGoldCoin(Vector3 pos, float dir, int amt)
    {
        if (Take(GoldCoinPool) is not { } coin)
            return false;
        coin.Shoot(pos, dir, amt);
        return true;
    }

    /// <summary>Launches a rain coin now; false, changing nothing, when every gold coin is busy.</summary>
    public bool ShootRainGoldCoin(Vector3 pos, float x, float y, int amt)
    {
        if (Take(GoldCoinPool) is not { } coin)
            return false;
        coin.ShootR(pos, x, y, amt);
        return true;
    }

    /// <summary>Launches an experience coin now; false, changing nothing, when every experience coin is busy.</summary>
    public bool XPCoinShoot(EngineerElement engr, Vector3 pos, int dir, int amt)
    {
        if (Take(XPCoinPool) is not { } coin)
            return false;
        coin.XPShoot(engr, pos, dir, amt);
        return true;
    }

    /// <summary>The first free gold coin in pool order, or none.</summary>
    public Coin? GetAvailableGoldCoin() => FirstAvailable(GoldCoinPool);

    /// <summary>The first free experience coin in pool order, or none.</summary>
    public Coin? GetAvailableXPCoin() => FirstAvailable(XPCoinPool);

    /// <summary>Sets every coin's sound to the full sound-effect volume <paramref name="t"/>, gold coins first.</summary>
    public void setVolume(float t)
    {
        foreach (var coin in GoldCoinPool)
            coin.coin_sound_src.Volume = t;
        foreach (var coin in XPCoinPool)
            coin.coin_sound_src.Volume = t;
    }

    private static Coin? FirstAvailable(List<Coin> pool)
    {
        foreach (var coin in pool)
        {
            if (coin.IsAvailable)
                return coin;
        }
        return null;
    }

    private static Coin? Take(List<Coin> pool)
    {
        if (FirstAvailable(pool) is not { } coin)
            return null;
        coin.IsAvailable = false;
        return coin;
    }
}
