using System.Collections;
using System.Globalization;
using Hillrail.Economy;
using Hillrail.Engine.Routines;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Levels;

/// <summary>
/// Counts the gold delivered toward the next level and shows it on the gold bar: the target bar jumps, the animated
/// bar follows over a second, and every requirement it reaches unlocks a level, one a second, keeping the excess.
/// </summary>
public class LevelGoldProgressBarUI : Component
{
    public const int leadProgressBarWidthMAX = 540;
    public const int leadProgressBarWidthMIN = 50;

    private const float GlowBase = 41.34908f;
    private const float FillSeconds = 1f;
    private const float UnlockPause = 1f;

    /// <summary>The level to unlock next.</summary>
    public int level = 2;

    /// <summary>Gold delivered toward <see cref="level"/>.</summary>
    public int gold_reach;

    /// <summary>The amount the bar shows at the start of the running animation.</summary>
    public int gold;

    public bool isGoldbarincrementing;

    public Image? coinProgressBar;
    public Image? coinProgressBarLead;
    public Image? glowBar;
    public Text? coinProgressText;

    private Routine? filling;
    private int shownGold = -1;

    /// <summary>Adds <paramref name="delivered"/> to <paramref name="reach"/>, held at the largest 32-bit value instead of wrapping.</summary>
    public static int AddSaturated(int reach, int delivered) => (int)Math.Clamp((long)reach + delivered, 0L, int.MaxValue);

    /// <summary>The glow bar's width for a fill of the animated bar, within <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float GlowWidth(float fill, int max, int min) => Math.Clamp(fill * (max - GlowBase) + GlowBase, min, max);

    /// <summary>The counter's label: the level in purple, then the rest.</summary>
    public static string LevelLabel(int effectiveLevel, string rest) =>
        "<color=purple>Lvl." + effectiveLevel.ToString(CultureInfo.InvariantCulture) + "</color>" + rest;

    private static int Unlocked => LvlMgr.Instance.maxUnlockedLevel;

    private static int Shift => LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel;

    /// <summary>Reads the stored progress once the level manager knows the highest unlocked level.</summary>
    public void Setup()
    {
        if (Unlocked >= LvlMgr.MAX_LEVEL)
        {
            ShowAllUnlocked();
            return;
        }
        level = Unlocked + 1;
        gold = gold_reach = SaveLoadManager.LoadLvlCoinProgress();
        var req = Equations.GetGoldReqPerLevel(level);
        setLeadProgressBar(gold_reach, req);
        coinProgressText?.SetText(LevelLabel(level + Shift, "  " + Equations.GetShortCash(gold_reach) + "/" + Equations.GetShortCash(req)));
        SetFill(gold_reach / (float)req);
    }

    /// <summary>Empties the counter after a level reset.</summary>
    public void Reset()
    {
        StopFill();
        gold_reach = gold = 0;
        level = Unlocked + 1;
        var req = Equations.GetGoldReqPerLevel(level);
        coinProgressText?.SetText(LevelLabel(level + Shift, "  " + Equations.GetShortCash(0) + "/" + Equations.GetShortCash(req)));
        if (coinProgressBarLead is not null)
            coinProgressBarLead.FillAmount = 0f;
        SetFill(0f);
    }

    /// <summary>Counts a collected gold coin toward the next level; nothing once the whole stage is open.</summary>
    public void IncrementGoldReach(int gold)
    {
        if (Unlocked >= LvlMgr.MAX_LEVEL)
            return;
        gold_reach = AddSaturated(gold_reach, gold);
        setLeadProgressBar(gold_reach, Equations.GetGoldReqPerLevel(level));
        if (!isGoldbarincrementing)
            filling = StartRoutine(Fill());
    }

    /// <summary>Stores the progress and moves the target bar to it.</summary>
    public void setLeadProgressBar(int gold, int goldmax)
    {
        SaveLoadManager.SaveLvlCoinProgress(gold);
        if (coinProgressBarLead is not null)
            coinProgressBarLead.FillAmount = gold / (float)goldmax;
    }

    /// <summary>Sizes the glow bar to the animated bar's fill.</summary>
    public void setGlowBar()
    {
        if (glowBar is null || coinProgressBar is null)
            return;
        var rect = glowBar.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { X = GlowWidth(coinProgressBar.FillAmount, leadProgressBarWidthMAX, leadProgressBarWidthMIN) };
    }

    /// <summary>A requirement was reached: the next level opens; past the last level the counter stops.</summary>
    public void onLevelUp()
    {
        LvlMgr.Instance.UnlockNextLevel();
        if (level > LvlMgr.MAX_LEVEL)
            StopFill();
    }

    private IEnumerator Fill()
    {
        isGoldbarincrementing = true;
        var goldmax = Equations.GetGoldReqPerLevel(level);
        var elapsed = 0f;
        while (elapsed < FillSeconds)
        {
            var v = gold + ((float)gold_reach - gold) * elapsed / FillSeconds;
            var shown = (int)MathF.Ceiling(v);
            ShowAmount(shown, goldmax);
            SetFill(v / goldmax);
            if (shown >= goldmax)
            {
                ReachLevel(goldmax);
                if (!isGoldbarincrementing)
                    yield break;
                goldmax = Equations.GetGoldReqPerLevel(level);
                elapsed = 0f;
                setLeadProgressBar(gold_reach, goldmax);
                yield return new WaitForSeconds(UnlockPause);
                yield return null;
                continue;
            }
            elapsed += Runtime.Time.DeltaTime;
            yield return null;
        }
        gold = gold_reach;
        ShowAmount(gold_reach, goldmax);
        SetFill(gold_reach / (float)goldmax);
        isGoldbarincrementing = false;
        filling = null;
    }

    private void ReachLevel(int goldmax)
    {
        SetFill(1f);
        coinProgressText?.SetText(LevelLabel(level + Shift, " Unlocked! "));
        shownGold = -1;
        gold_reach = Math.Max(0, gold_reach - goldmax);
        gold = 0;
        level++;
        onLevelUp();
    }

    // The text changes only when the whole number shown does.
    private void ShowAmount(int shown, int goldmax)
    {
        if (shown == shownGold)
            return;
        shownGold = shown;
        coinProgressText?.SetText(LevelLabel(level + Shift, "  " + shown.ToString(CultureInfo.InvariantCulture) + "/" + goldmax.ToString(CultureInfo.InvariantCulture)));
    }

    private void ShowAllUnlocked()
    {
        coinProgressText?.SetText(LevelLabel(LvlMgr.MAX_LEVEL + Shift, " Unlocked! "));
        if (coinProgressBarLead is not null)
            coinProgressBarLead.FillAmount = 1f;
        SetFill(1f);
    }

    private void SetFill(float fill)
    {
        if (coinProgressBar is not null)
            coinProgressBar.FillAmount = fill;
        setGlowBar();
    }

    private void StopFill()
    {
        if (filling is not null)
            StopRoutine(filling);
        filling = null;
        isGoldbarincrementing = false;
        shownGold = -1;
    }
}
