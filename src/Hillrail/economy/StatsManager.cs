using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>
/// The player's lifetime statistics: arrivals, trips, gold and gems gained and spent, boss levels, purchases, upgrades,
/// the best boss time and the time played. Each counter lives in the settings store under its own name; the wallet
/// raises the gold and gem counters, and whatever causes any other change raises its counter itself.
/// </summary>
public partial class StatsManager : Component
{
    private static StatsManager? registered;

    public int cars_reached_dest;
    public int engines_reached_dest;
    public int trips;
    public float totalgoldgained;
    public float totalgoldspent;
    public int totalgemsgained;
    public int totalgemsspent;
    public int bosslvlpassed;
    public int bosslvlfailed;
    public int carsadded;
    public int enginesadded;
    public int engineupgradedcount;
    public int carsupgradedcount;

    /// <summary>The best share of the boss time left when a boss level was passed, 0 to 1.</summary>
    public float besttimepercent;

    /// <summary>The level of that best time.</summary>
    public int besttimepercentlvl;

    /// <summary>Kept as stored; nothing in play raises it.</summary>
    public int maxlvlreached;

    /// <summary>Engines that reached the top engine level.</summary>
    public int maxengineslvlreached;

    /// <summary>Cars that reached the top car level.</summary>
    public int maxcarslvlreached;

    /// <summary>The play time accumulated up to <see cref="StartedTime"/>.</summary>
    public TimeSpan total_played_time;

    /// <summary>The start (universal time) of the play time not yet accumulated.</summary>
    public DateTime StartedTime;

    /// <summary>The statistics menu; hidden until opened.</summary>
    public GameObject? statsMenu;

    /// <summary>The menu's text.</summary>
    public Text? m_txt;

    /// <summary>How much larger than the statistics text's own sizes the menu draws it.</summary>
    public float menuTextScale = 1f;

    /// <summary>The player's rank on the score board, unknown until the services say.</summary>
    public string rank = "??";

    /// <summary>The achievement and leaderboard identifiers.</summary>
    public GameServiceIds ServiceIds = new();

    /// <summary>The statistics of the running scene.</summary>
    public static StatsManager instance => registered ?? throw new InvalidOperationException($"No {nameof(StatsManager)} has woken in the scene yet.");

    /// <summary>Reads every statistic from the settings store.</summary>
    public virtual void LoadStats()
    {
        cars_reached_dest = SaveLoadManager.LoadStatistic(nameof(cars_reached_dest));
        engines_reached_dest = SaveLoadManager.LoadStatistic(nameof(engines_reached_dest));
        trips = SaveLoadManager.LoadStatistic(nameof(trips));
        totalgoldgained = SaveLoadManager.LoadFloatStatistic(nameof(totalgoldgained));
        totalgoldspent = SaveLoadManager.LoadFloatStatistic(nameof(totalgoldspent));
        totalgemsgained = SaveLoadManager.LoadStatistic(nameof(totalgemsgained));
        totalgemsspent = SaveLoadManager.LoadStatistic(nameof(totalgemsspent));
        bosslvlpassed = SaveLoadManager.LoadStatistic(nameof(bosslvlpassed));
        bosslvlfailed = SaveLoadManager.LoadStatistic(nameof(bosslvlfailed));
        carsadded = SaveLoadManager.LoadStatistic(nameof(carsadded));
        enginesadded = SaveLoadManager.LoadStatistic(nameof(enginesadded));
        engineupgradedcount = SaveLoadManager.LoadStatistic(nameof(engineupgradedcount));
        carsupgradedcount = SaveLoadManager.LoadStatistic(nameof(carsupgradedcount));
        besttimepercent = SaveLoadManager.LoadFloatStatistic(nameof(besttimepercent));
        besttimepercentlvl = SaveLoadManager.LoadStatistic(nameof(besttimepercentlvl));
        maxlvlreached = SaveLoadManager.LoadStatistic(nameof(maxlvlreached));
        maxengineslvlreached = SaveLoadManager.LoadStatistic(nameof(maxengineslvlreached));
        maxcarslvlreached = SaveLoadManager.LoadStatistic(nameof(maxcarslvlreached));
        total_played_time = SaveLoadManager.LoadTotalPlayedTime();
    }

    /// <summary>Stores every statistic, with the play time brought up to date.</summary>
    public virtual void SaveStats()
    {
        SaveLoadManager.SaveStatistic(nameof(cars_reached_dest), cars_reached_dest);
        SaveLoadManager.SaveStatistic(nameof(engines_reached_dest), engines_reached_dest);
        SaveLoadManager.SaveStatistic(nameof(trips), trips);
        SaveLoadManager.SaveStatistic(nameof(totalgoldgained), totalgoldgained);
        SaveLoadManager.SaveStatistic(nameof(totalgoldspent), totalgoldspent);
        SaveLoadManager.SaveStatistic(nameof(totalgemsgained), totalgemsgained);
        SaveLoadManager.SaveStatistic(nameof(totalgemsspent), totalgemsspent);
        SaveLoadManager.SaveStatistic(nameof(bosslvlpassed), bosslvlpassed);
        SaveLoadManager.SaveStatistic(nameof(bosslvlfailed), bosslvlfailed);
        SaveLoadManager.SaveStatistic(nameof(carsadded), carsadded);
        SaveLoadManager.SaveStatistic(nameof(enginesadded), enginesadded);
        SaveLoadManager.SaveStatistic(nameof(engineupgradedcount), engineupgradedcount);
        SaveLoadManager.SaveStatistic(nameof(carsupgradedcount), carsupgradedcount);
        SaveLoadManager.SaveStatistic(nameof(besttimepercent), besttimepercent);
        SaveLoadManager.SaveStatistic(nameof(besttimepercentlvl), besttimepercentlvl);
        SaveLoadManager.SaveStatistic(nameof(maxlvlreached), maxlvlreached);
        SaveLoadManager.SaveStatistic(nameof(maxengineslvlreached), maxengineslvlreached);
        SaveLoadManager.SaveStatistic(nameof(maxcarslvlreached), maxcarslvlreached);
        UpdateTotalTimePlayed();
        SaveLoadManager.SaveTotalPlayedTime(total_played_time);
    }

    /// <summary>Adds the time played since the last call to the lifetime play time, which stops at the largest span.</summary>
    public virtual void UpdateTotalTimePlayed()
    {
        var now = Runtime.Clock.UtcNow;
        var played = now - StartedTime;
        if (played > TimeSpan.Zero)
            total_played_time = total_played_time > TimeSpan.MaxValue - played ? TimeSpan.MaxValue : total_played_time + played;
        StartedTime = now;
    }

    protected override void Awake()
    {
        StartedTime = Runtime.Clock.UtcNow;
        registered = this;
        LoadStats();
        ScoreManager.LoadScore(null);
    }

    protected override void OnDestroy()
    {
        if (registered == this)
            registered = null;
    }
}
