using System.Collections;
using Hillrail.Economy;
using Hillrail.Engine.Routines;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Levels.Screens;

/// <summary>The return menu's gold bar: the gold earned away counts up against the next level's requirement.</summary>
public class UILeadProgressBar : Component
{
    public const int leadProgressBarWidthMAX = 325;
    public const int leadProgressBarWidthMIN = 50;

    private const float StartDelay = 0.25f;
    private const float CountSeconds = 1.5f;

    /// <summary>The bar: the fill that counts up, the lead fill at the gold earned, and the glow.</summary>
    public ProgressBar? progressBar;

    public Text? progressTxt;

    private Action? onComplete;

    /// <summary>Counts <paramref name="gold"/> up against <paramref name="goldcap"/>, then runs <paramref name="onComplete"/>.</summary>
    public void Init(int gold, int goldcap, Action onComplete)
    {
        progressTxt?.SetText("0/" + Equations.GetShortCash(goldcap));
        if (progressBar is not null)
        {
            progressBar.SetGlowLimits(LevelGoldProgressBarUI.GlowStart, leadProgressBarWidthMIN, leadProgressBarWidthMAX);
            progressBar.LeadValue = gold / (float)goldcap;
            progressBar.Value = 0f;
        }
        this.onComplete = onComplete;
        StopAllRoutines();
        StartRoutine(Count(gold, goldcap));
    }

    private IEnumerator Count(int gold, int goldcap)
    {
        yield return new WaitForSeconds(StartDelay);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.COIN);
        var cap = Equations.GetShortCash(goldcap);
        var c = 0f;
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Runtime.Time.DeltaTime)
        {
            progressTxt?.SetText(Equations.GetShortCash((int)MathF.Ceiling(c)) + "/" + cap);
            c = gold * elapsed / CountSeconds;
            if (progressBar is not null)
                progressBar.Value = gold / (float)goldcap * elapsed / CountSeconds;
            yield return null;
        }
        progressTxt?.SetText(Equations.GetShortCash(gold) + "/" + cap);
        onComplete?.Invoke();
    }
}
