using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Rewards;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

// The work of an active skill each frame: tap sparks on an engine, lightning that knocks a coin out of a car on each
// tap (with a chance of a second strike), coins raining from the sky, and the arriving engines paying their cars'
// gold.
public partial class SkillEffect
{
    /// <summary>Frames between two showers of the gold rain.</summary>
    public const int RainEveryFrames = 48;

    /// <summary>Seconds between a strike and the second strike it may bring.</summary>
    public const float SecondStrikeDelay = 0.25f;

    /// <summary>The active skill's work for this frame.</summary>
    public void UpdateActive()
    {
        if (!HasUpdate)
            return;
        var tapped = Utility.TapsCount != tapsSeen;
        tapsSeen = Utility.TapsCount;
        switch (m_skill._bonus)
        {
            case SkillData.BONUS_TYPE.SPEED_TAP when tapped:
                TapSparks();
                break;
            case SkillData.BONUS_TYPE.GOLD_STRIKE when tapped:
                ThunderStrike();
                break;
            case SkillData.BONUS_TYPE.GOLD_RAIN:
                GoldRainHelper();
                break;
            case SkillData.BONUS_TYPE.GOLD_ENGINE:
                EnginesPay();
                break;
        }
    }

    private void TapSparks()
    {
        var engines = TrainOf.TrainEngines;
        if (engines.Count == 0)
            return;
        var engine = engines[random.Range(0, engines.Count)];
        if (IsPlaying || engine.IsOnStation)
            return;
        AttachTo(engine.Transform);
        PlayMain();
    }

    private void ThunderStrike()
    {
        if (!IsPlaying)
            StrikeCar();
        if (random.Range(0, 100) < m_skill.GetBonus())
            Invoke(MultipleThunderStrike, SecondStrikeDelay);
    }

    /// <summary>A second strike on a car drawn anew; no further chain.</summary>
    public void MultipleThunderStrike() => StrikeCar();

    // A drawn car still on the track is struck and releases a coin of its base gold; one already arrived shows nothing.
    private void StrikeCar()
    {
        var cars = TrainOf.TrainCarsOnly;
        if (cars.Count == 0)
            return;
        var index = random.Range(0, cars.Count);
        Utility.DebugLog("_rnd_val:" + index);
        var car = cars[index];
        if (car.IsOnStation || !car.GameObject.ActiveSelf)
            return;
        AttachTo(car.Transform);
        PlayMain();
        var at = car.Transform.Position;
        var dir = random.NextFloat() * 0.2f - 0.1f;
        CoinManager.Instance.AddGoldCointoQueue(new Vector3(at.X + CoinPos.X, at.Y + CoinPos.Y, CoinPos.Z), dir, CartData.GetBaseGoldAt(car.m_cart_data?.level ?? 1));
    }

    /// <summary>Every 48th frame: one coin, or, by the skill's chance, two to five, each from above the view.</summary>
    public void GoldRainHelper()
    {
        if (Runtime.Time.FrameCount % RainEveryFrames != 0)
            return;
        var cars = TrainOf.TrainCarsOnly;
        if (cars.Count == 0)
            return;
        var count = random.NextFloat() * 100f < m_skill.GetBonus() ? random.Range(1, 5) + 1 : 1;
        var cameraX = TrainOf.m_camera?.Transform.Position.X ?? 0f;
        for (var i = 0; i < count; i++)
        {
            var car = cars[random.Range(0, cars.Count)];
            CoinPos = new Vector3(cameraX + random.Range(-6, 6), 7f, -6f);
            var force = new Vector2(random.NextFloat() * 600f - 300f, -0.5f - random.NextFloat() * 1.5f);
            CoinManager.Instance.AddRainGoldCointoQueue(CoinPos, force.X, force.Y, CartData.GetBaseGoldAt(car.m_cart_data?.level ?? 1));
        }
    }

    // Each engine that arrived pays once: the first n cars behind it (engines skipped) each release a rain coin.
    private void EnginesPay()
    {
        var train = TrainOf;
        var n = m_skill.GetBonus();
        foreach (var engine in train.TrainEngines.Where(static e => e.ReadyforReward))
        {
            var from = train.TrainCars.IndexOf(engine) + 1;
            var paid = 0;
            for (var i = from; i < train.TrainCars.Count && paid < n; i++)
            {
                var car = train.TrainCars[i];
                if (car.m_cart_data is not { } data)
                    continue;
                var at = Transform.Position;
                CoinManager.Instance.AddRainGoldCointoQueue(new Vector3(at.X + CoinPos.X, at.Y + CoinPos.Y, CoinPos.Z),
                    random.NextFloat() * 600f - 300f, random.Range(-100, 100), CartData.GetBaseGoldAt(data.level));
                paid++;
            }
            engine.ReadyforReward = false;
        }
    }
}
