using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Tweening;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The two currencies: every change during play goes through here (sound, statistics, counter, store).
public partial class UI
{
    private const float GotGoldScale = 1.3f;
    private const float GotGoldSeconds = 0.35f;

    /// <summary>Credits gold (<paramref name="i"/> ≥ 0) or charges it (<paramref name="i"/> &lt; 0); spenders check the balance first.</summary>
    public void ChangePlayerGold(float i)
    {
        if (i < 0)
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.GOLDCHANGE);
            StatsManager.instance.totalgoldspent += Math.Abs(i);
            Utility.player_gold += i;
        }
        else
        {
            StatsManager.instance.totalgoldgained += i;
            GotGold();
            Utility.AddGold(i);
        }
        RefreshPlayerGold();
        SaveLoadManager.SavePlayerGold(Utility.player_gold);
    }

    /// <summary>Credits gems (<paramref name="i"/> ≥ 0) or charges them (<paramref name="i"/> &lt; 0).</summary>
    public void ChangePlayerGems(int i)
    {
        if (i < 0)
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.GOLDCHANGE);
            StatsManager.instance.totalgemsspent += Math.Abs(i);
        }
        else
            StatsManager.instance.totalgemsgained += i;
        Utility.player_gems += i;
        RefreshPlayerGems();
        SaveLoadManager.SavePlayerGems(Utility.player_gems);
    }

    /// <summary>Shows the gold, "MAXED" once it has reached the largest amount, and tells everyone it changed.</summary>
    public virtual void RefreshPlayerGold()
    {
        playergold_txt?.SetText(GoldText(Utility.player_gold));
        EventManager.Instance.Notify(this, EventList.GainGold);
    }

    /// <summary>Shows the gems as a plain number.</summary>
    public virtual void RefreshPlayerGems() => playergem_txt?.SetText(Utility.player_gems.ToString(CultureInfo.InvariantCulture));

    /// <summary>The gold counter's text.</summary>
    public static string GoldText(float gold) => gold == float.MaxValue ? "MAXED" : Utility.GetShortGold(gold);

    // The gold icon bounces as a coin lands in it.
    private void GotGold()
    {
        if (coinAnimator is not { } icon)
            return;
        icon.LocalScale = new Vector2(GotGoldScale);
        Runtime.Tweens.Scale(icon, Vector2.One, GotGoldSeconds).SetEase(Ease.OutBack);
    }
}
