using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Levels.Screens;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The timed boss level of every fifth level: one trip from station A to station B against a time limit. Its result
/// panel on the main screen is shown exactly while the boss level's own object is active. The run is timed on the game's own clock,
/// which only moves forward, so setting the device clock back cannot lengthen it.
/// </summary>
public partial class BossLevel : SceneInstance<BossLevel>
{
    /// <summary>The first boss level of the first stage always gets this long.</summary>
    public static readonly TimeSpan FirstBossTime = TimeSpan.FromSeconds(90);

    private const int FirstBossLevel = 5;

    // Room for the timer's text: minutes and seconds of an hour at most.
    private const int TimerTextLength = 16;

    /// <summary>A boss run is in progress, from its start until its panel is closed.</summary>
    public bool StartedBossLevel;

    /// <summary>When the run started, in universal time.</summary>
    public DateTime LevelStartTime;

    /// <summary>The time limit of the run.</summary>
    public TimeSpan BossLevelTime = TimeSpan.FromSeconds(15);

    /// <summary>Time remaining: the limit less the time run so far; negative once the time is up.</summary>
    public TimeSpan ResultTime;

    /// <summary>The panel is showing the exit question instead of a result.</summary>
    public bool MenuAsExitGame;

    /// <summary>The title colours of a pass and of a failure.</summary>
    public Color lvlpass_Color = Art.Palette.Darker(Art.Palette.Positive, 0.35f);
    public Color lvlfailed_Color = Art.Palette.Darker(Art.Palette.Negative, 0.15f);

    // The game time at the start of the run.
    private double startGameTime;

    /// <summary>
    /// The time limit of a level <paramref name="dist"/> long for <paramref name="level"/> (the level's number in its
    /// stage): the train's length and the distance at the level's pace, lengthened by the engineers' and the talent's
    /// time bonuses, in whole seconds.
    /// </summary>
    public static TimeSpan GetBossLevelTime(float dist, int level, float trainLength, float engineerBonus, float talentBonus)
    {
        var t = (trainLength + dist) / (level * 0.05f + 1.8f);
        t += t * (engineerBonus * 0.5f) / 100f;
        return TimeSpan.FromSeconds((int)(t + t * talentBonus / 100f));
    }

    /// <summary>The time limit of the selected level for the running train.</summary>
    public TimeSpan GetBossLevelTime(float dist, int level) =>
        GetBossLevelTime(dist, level, Train.Instance.TrainLength, Train.Instance.MAXTIME_BONUS, TalentUtils.bossLevelTimeBonus);

    /// <summary>The limit of <paramref name="level"/>: the first boss level of the first stage is fixed, the others computed.</summary>
    public TimeSpan LimitFor(int level) =>
        level == FirstBossLevel && !LvlMgr.HasStageReset ? FirstBossTime : GetBossLevelTime(Train.Instance.LevelDist, level);

    /// <summary>Ends the hold at station A: the timer starts and the train may go.</summary>
    public virtual void StartBosslvl()
    {
        LevelStartTime = Runtime.Clock.UtcNow;
        startGameTime = Runtime.Time.GameTime;
        var strip = LvlMgrUI.Instance;
        ShowTimeRibbon(strip);
        BossLevelTime = LimitFor(Utility.SelectedLevel);
        ResultTime = BossLevelTime;
        strip.CountDownEffect?.SetActive(false);
        strip.ScrollviewVisible(false);
        strip.UpdateBossLvlTimeText(TimerText(ResultTime));
        strip.BossTimerVisible(true);
        StartedBossLevel = true;
        var train = Train.Instance;
        train.pause_train_movement = false;
        train.ResumeTrain();
    }

    /// <summary>Counts the time left every frame while a run is under way.</summary>
    public virtual void BossLvlTimeUpdate()
    {
        if (!StartedBossLevel)
            return;
        ResultTime = BossLevelTime - TimeSpan.FromSeconds(Runtime.Time.GameTime - startGameTime);
        // Written as characters every frame; the timer's text changes only once a second.
        Span<char> text = stackalloc char[TimerTextLength];
        LvlMgrUI.Instance.UpdateBossLvlTimeText(text[..WriteTimerText(text, ResultTime)]);
    }

    /// <summary>True while a run is under way with time left: an arrival now passes the level.</summary>
    public bool IsInTime => StartedBossLevel && ResultTime >= TimeSpan.Zero;

    /// <summary>
    /// The train arrived at station B: with time left the level is passed and its rewards shown. The panel is filled
    /// before the level is completed, since completing it may move on to the next level at once (automatic level
    /// selection), and the panel tells of the level passed.
    /// </summary>
    public virtual void BossLvlPassed()
    {
        if (!IsInTime)
            return;
        var level = Utility.SelectedLevel;
        ShowLvlPassed();
        LvlMgr.Instance.CompleteCurrentLevel();
        Train.Instance.pause_train_movement = true;
        CountPass(level);
    }

    /// <summary>The time ran out before the train arrived: the failure is shown and the train stops.</summary>
    public virtual void BossLvlFailed()
    {
        if (ResultTime > TimeSpan.Zero)
            return;
        StatsManager.instance.bosslvlfailed++;
        ShowLvlFailed();
        Train.Instance.pause_train_movement = true;
    }

    /// <summary>The timer's text: minutes and two-digit seconds of the time left, never below nothing.</summary>
    public static string TimerText(TimeSpan left)
    {
        Span<char> text = stackalloc char[TimerTextLength];
        return new string(text[..WriteTimerText(text, left)]);
    }

    /// <summary>Writes <see cref="TimerText"/>'s text into <paramref name="into"/>; the number of characters written.</summary>
    public static int WriteTimerText(Span<char> into, TimeSpan left)
    {
        var shown = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        into.TryWrite(System.Globalization.CultureInfo.InvariantCulture, $"{shown.Minutes:D1} : {shown.Seconds:D2} ", out var length);
        return length;
    }

    // The panel waits hidden once the boss level has registered; a boss level without a panel stays as it is.
    protected override void Awake()
    {
        base.Awake();
        if (panelRoot is not null)
            GameObject.SetActive(false);
    }

    protected override void OnEnable() => ShowPanelRoot(true);

    protected override void OnDisable() => ShowPanelRoot(false);

    private void ShowPanelRoot(bool show)
    {
        if (panelRoot is { IsDestroyed: false })
            panelRoot.SetActive(show);
    }

    private void CountPass(int level)
    {
        var stats = StatsManager.instance;
        stats.bosslvlpassed++;
        var share = (float)(ResultTime.TotalSeconds / BossLevelTime.TotalSeconds);
        if (share > stats.besttimepercent)
        {
            stats.besttimepercent = share;
            stats.besttimepercentlvl = level;
        }
    }

    private static void ShowTimeRibbon(LvlMgrUI strip)
    {
        if (strip.bosslvlBonusRibbon is not { } ribbon)
            return;
        var bonus = TalentUtils.bossLevelTimeBonus;
        ribbon.SetActive(bonus > 0f);
        if (bonus > 0f && ribbon.GetComponentInChildren<Text>() is { } text)
            text.SetText("<color=white>+" + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.00}", bonus) + "%</color>");
    }
}
