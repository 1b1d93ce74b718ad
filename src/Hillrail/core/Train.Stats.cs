using Hillrail.Economy;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The train's statistics, from its engines and their engineers.
public sealed partial class Train
{
    /// <summary>Facing towards B.</summary>
    public static readonly Vector2 ScaleVecRight = new(1f, 1f);

    /// <summary>Facing towards A: mirrored.</summary>
    public static readonly Vector2 ScaleVecLeft = new(-1f, 1f);

    /// <summary>The upright rotation.</summary>
    public const float ResetRotation = 0f;

    public float MAXTAPSKILL_BONUS;
    public float MAXPASSIVESKILL_BONUS;
    public float MAXSKILLGOLD_BONUS;
    public float MAXSKILLTIME_BONUS;

    /// <summary>The statistics were recomputed: the garage rewrites what it shows of them.</summary>
    public event Action? StatsChanged;

    /// <summary>
    /// Recomputes the cars the engines may pull, the tap and passive speeds, and the engineers' gold and time bonuses,
    /// and tells the garage. An engine without an engineer adds tap speed but no passive speed.
    /// </summary>
    public void SetStats()
    {
        MAX_CARTS = 0;
        MAXGOLD_BONUS = 0f;
        MAXTIME_BONUS = 0f;
        var tap = 0f;
        var passive = 0f;
        foreach (var vehicle in TrainEngines)
        {
            var engine = vehicle.m_engine_data!;
            if (engine.m_engineer is { } engineer)
                AddEngineerBonus(engine, engineer, ref tap, ref passive);
            tap += engine.tapspeed;
            MAX_CARTS += engine.cartcount;
        }
        // A train always has an engine; the guard only keeps an empty one from dividing by zero.
        var engines = Math.Max(TrainEngines.Count, 1);
        MAXTAP_SPEED = tap / engines;
        MAXPASSIVE_SPEED = passive / engines;
        StatsChanged?.Invoke();
    }

    /// <summary>How far an engineer of <paramref name="level"/> has come from level 1 to the highest level, 0 to 1.</summary>
    internal static float EngineerProgress(int level, int maxLevel) => maxLevel > 1 ? (level - 1) / (float)(maxLevel - 1) : 0f;

    private void AddEngineerBonus(EngineData engine, EngineerData g, ref float tap, ref float passive)
    {
        var f = EngineerProgress(g.level, EngineerMgr.Instance.MAXENGRLVL);
        MAXGOLD_BONUS += g.gold_bonus + (g.max_gold - g.gold_bonus) * f;
        MAXTIME_BONUS += g.time_bonus + (g.max_time - g.time_bonus) * f;
        tap += (g.tap_bonus + (g.max_tap - g.tap_bonus) * f) * engine.tapspeed / 100f;
        var p = g.passive_bonus + (g.max_passive - g.passive_bonus) * f;
        passive += engine.passivespeed + p * engine.passivespeed / 100f;
    }
}
