using System.Globalization;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Levels.Screens;

/// <summary>
/// Shows the gold delivered toward the next level as the level manager counts it: the lead fill jumps to each new
/// amount and the fill counts up to it over a second; a level the gold opened shows full, "Unlocked!", while the
/// level manager rests before the next one. The count and the unlocking are the level manager's.
/// </summary>
public partial class LevelGoldProgressBarUI : Component
{
    public const int leadProgressBarWidthMAX = 540;
    public const int leadProgressBarWidthMIN = 50;

    /// <summary>The glow's width at an empty fill, for both gold bars.</summary>
    public const float GlowStart = 41.34908f;

    private const float FillSeconds = 1f;

    // Room for the counting label with three numbers of any size.
    private const int LabelLength = 96;

    /// <summary>The level the bar counts toward.</summary>
    public int level = 2;

    /// <summary>Gold delivered toward <see cref="level"/>, as last given.</summary>
    public int gold_reach;

    /// <summary>The amount the bar shows at the start of the running count.</summary>
    public int gold;

    public bool isGoldbarincrementing;

    /// <summary>The bar: the counted fill, the lead fill at the delivered amount, and the glow.</summary>
    public ProgressBar? coinProgressBar;

    public Text? coinProgressText;

    private LvlMgr? source;
    private LevelGoldProgress latest;
    private int pendingUnlock;
    private int shownGold = -1;

    /// <summary>The counter's label: the level in purple, then the rest.</summary>
    public static string LevelLabel(int effectiveLevel, string rest) =>
        "<color=purple>Lvl." + effectiveLevel.ToString(CultureInfo.InvariantCulture) + "</color>" + rest;

    private static int Shift => LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel;

    /// <summary>Delivers a collected gold coin's amount to the level manager, which counts it toward the next level.</summary>
    public void IncrementGoldReach(int gold) => LvlMgr.Instance.DeliverGold(gold);

    protected override void Start()
    {
        coinProgressBar?.SetGlowLimits(GlowStart, leadProgressBarWidthMIN, leadProgressBarWidthMAX);
        source = LvlMgr.Instance;
        source.GoldProgressChanged += OnGoldProgress;
        ShowAtOnce(source.GoldProgress);
        StartRoutine(Counting());
    }

    protected override void OnEnable()
    {
        if (source is null)
            return;
        ShowAtOnce(source.GoldProgress);
        StartRoutine(Counting());
    }

    // Disabling stops the count; the bar shows the count afresh when it comes back.
    protected override void OnDisable()
    {
        stage = CountStage.Idle;
        isGoldbarincrementing = false;
        pendingUnlock = 0;
    }

    protected override void OnDestroy()
    {
        if (source is not null)
            source.GoldProgressChanged -= OnGoldProgress;
    }

    private void OnGoldProgress(LevelGoldProgress progress)
    {
        if (!progress.Unlocked && progress.Added <= 0)
        {
            ShowAtOnce(progress);
            return;
        }
        latest = progress;
        gold_reach = progress.Delivered;
        if (progress.Unlocked)
            pendingUnlock = progress.UnlockedLevel;
        if (!progress.StageOpen && coinProgressBar is not null)
            coinProgressBar.LeadValue = progress.Delivered / (float)progress.Requirement;
        if (!isGoldbarincrementing)
            BeginCount();
    }

    private void ShowUnlocked(int unlocked)
    {
        pendingUnlock = 0;
        gold = 0;
        shownGold = -1;
        SetFill(1f);
        coinProgressText?.SetText(LevelLabel(unlocked + Shift, " Unlocked! "));
    }

    private void ShowAtOnce(LevelGoldProgress progress)
    {
        StopFill();
        latest = progress;
        gold = gold_reach = progress.Delivered;
        if (progress.StageOpen)
        {
            coinProgressText?.SetText(LevelLabel(LvlMgr.MAX_LEVEL + Shift, " Unlocked! "));
            coinProgressBar?.SetBoth(1f);
            return;
        }
        level = progress.NextLevel;
        var req = progress.Requirement;
        coinProgressText?.SetText(LevelLabel(level + Shift, "  " + Equations.GetShortCash(gold_reach) + "/" + Equations.GetShortCash(req)));
        coinProgressBar?.SetBoth(gold_reach / (float)req);
    }

    // The text changes only when the whole number shown does; it is written as characters, as the count runs every
    // frame for a second after each coin.
    private void ShowAmount(int shown, int goldmax)
    {
        if (shown == shownGold)
            return;
        shownGold = shown;
        if (coinProgressText is null)
            return;
        Span<char> label = stackalloc char[LabelLength];
        if (label.TryWrite(CultureInfo.InvariantCulture, $"<color=purple>Lvl.{level + Shift}</color>  {shown}/{goldmax}", out var length))
            coinProgressText.SetText(label[..length]);
    }

    private void SetFill(float fill)
    {
        if (coinProgressBar is not null)
            coinProgressBar.Value = fill;
    }

    private void StopFill()
    {
        stage = CountStage.Idle;
        isGoldbarincrementing = false;
        pendingUnlock = 0;
        shownGold = -1;
    }
}
