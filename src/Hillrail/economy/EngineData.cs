namespace Hillrail.Economy;

/// <summary>The record of one engine of the train.</summary>
public class EngineData
{
    /// <summary>Current level, 1 to 10.</summary>
    public int level = 1;

    /// <summary>Number of cars this engine can pull.</summary>
    public int cartcount = 2;

    /// <summary>Speed added per tap, units per second.</summary>
    public float tapspeed;

    /// <summary>Speed this engine gives without taps.</summary>
    public float passivespeed;

    /// <summary>The engineer assigned to this engine, if any.</summary>
    public EngineerData? m_engineer;

    /// <summary>Experience the engineer earned while the game was closed; granted once at start.</summary>
    public int offlineXP;

    /// <summary>Cars an engine of level <paramref name="l"/> pulls; levels outside 1 to 6 pull 8.</summary>
    public static int GetNextLevelCartCount(int l) => l switch
    {
        1 => 2,
        2 => 4,
        3 => 5,
        4 => 6,
        5 => 7,
        _ => 8,
    };

    /// <summary>Sets the tap and passive speed from the level.</summary>
    public void InitData()
    {
        tapspeed = 0.5f * level + 2f;
        passivespeed = 0.5f * level;
    }

    /// <summary>Advances the upgrade timer and its notification; the timed upgrade is not built yet.</summary>
    public void TimeUpdate()
    {
    }
}
