using Hillrail.Engine.Scenes;

namespace Hillrail.Economy;

/// <summary>The lifetime statistics of the player.</summary>
public class StatsManager : Component
{
    private static StatsManager? registered;

    /// <summary>The statistics of the running scene.</summary>
    public static StatsManager instance => registered ?? throw new InvalidOperationException($"No {nameof(StatsManager)} has woken in the scene yet.");

    /// <summary>Reads every statistic from the settings store.</summary>
    public virtual void LoadStats()
    {
    }

    /// <summary>Adds the time played since the last call to the lifetime play time.</summary>
    public virtual void UpdateTotalTimePlayed()
    {
    }

    protected override void Awake() => registered = this;

    protected override void OnDestroy()
    {
        if (registered == this)
            registered = null;
    }
}
