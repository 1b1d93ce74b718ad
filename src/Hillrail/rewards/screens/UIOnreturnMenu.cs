using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Talents;

namespace Hillrail.Rewards.Screens;

/// <summary>
/// The welcome back: how long the train travelled while the game was away and how many trips it made, and the gold
/// those trips earned, credited when the player claims it. Gold not yet claimed is kept and offered again at the next start.
/// </summary>
public class UIOnreturnMenu : SceneInstance<UIOnreturnMenu>
{
    /// <summary>Seconds the gold bar takes to fill.</summary>
    public const float BarSeconds = 1.5f;

    private const float PopSeconds = 0.35f;
    private const float PopFrom = 0.6f;

    /// <summary>The travel summary.</summary>
    public Text? bodyTxt;

    public Text? bonusTxt;

    /// <summary>The gold amount.</summary>
    public Text? goldTxt;

    /// <summary>Holds the gold amount, hidden until the bar has filled.</summary>
    public GameObject? goldLayoutGroup;

    /// <summary>The gold bar that fills as the menu opens.</summary>
    public Image? progressBar;

    /// <summary>The dimmed backdrop with the panel, shown while the menu is open.</summary>
    public GameObject? menuObj;

    /// <summary>The rounded panel that pops in over the dimmed backdrop.</summary>
    public GameObject? panel;

    /// <summary>The gold credited on claim.</summary>
    public float totalGold;

    /// <summary>The travel summary as the menu writes it.</summary>
    public static string BodyText(float totalHours, int trips) => string.Format(CultureInfo.InvariantCulture,
        "Your train has travelled for <color=green> {0:0.00}/{1:0.00} Hours</color> and made <color=green>{2} trips.</color>",
        totalHours, TalentUtils.maxOfflineHours, trips);

    /// <summary>Shows a return worth <paramref name="gold"/> with what is still unclaimed from before; nothing when both are 0.</summary>
    public virtual void Show(float totalHours, int trips, int gold)
    {
        totalGold = gold + SaveLoadManager.LoadUnclaimedReturnGold();
        if (totalGold <= 0)
            return;
        if (gold > 0)
            Utility.offlineBonusGold = gold;
        SaveLoadManager.SaveUnclaimedReturnGold(totalGold);
        goldLayoutGroup?.SetActive(false);
        menuObj?.SetActive(true);
        PopIn();
        bodyTxt?.SetText(BodyText(totalHours, trips));
        goldTxt?.SetText(Utility.GetShortGold(totalGold));
        FillBar();
    }

    /// <summary>Credits the gold with flying coins and closes the menu; the lifetime gold statistics leave it out.</summary>
    public void OnClaim()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.GOLDCHANGE);
        Wallet.Instance.CreditGold(totalGold, countInStatistics: false);
        if (goldTxt is not null)
            UICoinManager.Instance.AddCoins(RectTransform.Of(goldTxt.GameObject).WorldRect.Center, totalGold);
        SaveLoadManager.SaveUnclaimedReturnGold(0f);
        Close();
    }

    /// <summary>Hides the menu; gold not claimed stays owed.</summary>
    public void Close() => menuObj?.SetActive(false);

    /// <summary>True while the menu is on screen.</summary>
    public bool IsOpen => menuObj?.ActiveSelf ?? false;

    private void PopIn() => Utility.PopIn(panel?.Transform, PopFrom, PopSeconds);

    private void FillBar()
    {
        if (progressBar is not { } bar)
        {
            ShowGold();
            return;
        }
        bar.FillAmount = 0f;
        Runtime.Tweens.Fill(bar, () => bar.FillAmount, v => bar.FillAmount = v, 1f, BarSeconds).OnComplete(ShowGold);
    }

    private void ShowGold() => goldLayoutGroup?.SetActive(true);
}
