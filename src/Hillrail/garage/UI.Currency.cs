using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Tweening;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The two currencies as the player sees them: the counters follow the wallet, a charge in play is heard and gold
// arriving in play makes the gold icon bounce. Changing them is the wallet's; the two operations here hand over to it.
public partial class UI
{
    private const float GotGoldScale = 1.3f;
    private const float GotGoldSeconds = 0.35f;

    private PropertyTween<Vector2>? goldBounce;

    /// <summary>
    /// Credits gold (<paramref name="i"/> ≥ 0) or charges it (<paramref name="i"/> &lt; 0) through the wallet, counted
    /// in the statistics. False when the charge is not covered or the amount is not a number: nothing changed.
    /// </summary>
    public bool ChangePlayerGold(float i) => i < 0 ? Wallet.Instance.SpendGold(-i) : Wallet.Instance.CreditGold(i);

    /// <summary>Credits gems (<paramref name="i"/> ≥ 0) or charges them (<paramref name="i"/> &lt; 0) through the wallet; false when the charge is not covered.</summary>
    public bool ChangePlayerGems(int i) => i < 0 ? Wallet.Instance.SpendGems(-i) : Wallet.Instance.CreditGems(i);

    /// <summary>Shows the gold, "MAXED" once it has reached the largest amount, and tells everyone it changed.</summary>
    public virtual void RefreshPlayerGold()
    {
        if (playergold_txt is { } counter)
        {
            Span<char> text = stackalloc char[Utility.ShortTextLength];
            counter.SetText(text[..WriteGoldText(text, Utility.player_gold)]);
        }
        EventManager.Instance.Notify(this, EventList.GainGold);
    }

    /// <summary>Shows the gems as a plain number.</summary>
    public virtual void RefreshPlayerGems() => playergem_txt?.SetText(Utility.player_gems.ToString(CultureInfo.InvariantCulture));

    /// <summary>The gold counter's text.</summary>
    public static string GoldText(float gold) => gold == float.MaxValue ? "MAXED" : Utility.GetShortGold(gold);

    // The gold counter's text written into into, as GoldText makes it; the number of characters written.
    private static int WriteGoldText(Span<char> into, float gold)
    {
        if (gold != float.MaxValue)
            return Utility.WriteShortGold(into, gold);
        "MAXED".CopyTo(into);
        return "MAXED".Length;
    }

    /// <summary>The wallet's change: the counter of its currency is redrawn, with the sound or the bounce of a change in play.</summary>
    public void WalletChanged(object? o, EventArgsData? e)
    {
        if (e is null)
            return;
        if (e._bool && e._float < 0f)
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.GOLDCHANGE);
        if ((CurrencyType)e._int == CurrencyType.Gems)
        {
            RefreshPlayerGems();
            return;
        }
        if (e._bool && e._float >= 0f)
            GotGold();
        RefreshPlayerGold();
    }

    private void SubscribeCounters() => EventManager.Instance.Subscribe(this, WalletChanged, EventList.OnWalletChanged);

    private void UnsubscribeCounters() => EventManager.Instance.UnSubscribe(this, WalletChanged, EventList.OnWalletChanged);

    // The gold icon bounces as a coin lands in it.
    private void GotGold()
    {
        if (coinAnimator is not { } icon)
            return;
        icon.LocalScale = new Vector2(GotGoldScale);
        // One bounce is played again for every coin, in place of a new one each time.
        goldBounce = goldBounce is { Target: var bounced } && ReferenceEquals(bounced, icon)
            ? Runtime.Tweens.Replay(goldBounce)
            : Runtime.Tweens.Scale(icon, Vector2.One, GotGoldSeconds).SetEase(Ease.OutBack);
    }
}
