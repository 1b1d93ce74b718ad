using Hillrail.Garage;

namespace Hillrail.Rewards;

// The collection's arithmetic and its payout: the bonus on top of the base, the floating amount and the credit.
public sealed partial class Coin
{
    private const int BonusFontSize = 15;
    private const int PlainFontSize = 12;

    /// <summary>
    /// The gold bonus of <paramref name="percent"/> on <paramref name="amount"/>: the nearest whole number, halves to
    /// the even neighbour, never below 0.
    /// </summary>
    public static int GoldBonus(int amount, float percent) => ToBonus(MathF.Round(percent * amount / 100f));

    /// <summary>
    /// The experience bonus of <paramref name="percent"/> on <paramref name="amount"/>: the whole-number product over
    /// 100, to the nearest whole number with halves to the even neighbour, never below 0.
    /// </summary>
    public static int XPBonus(int amount, int percent) => ToBonus(MathF.Round((long)amount * percent / 100f));

    /// <summary>The base and the bonus together, stopping at the largest amount.</summary>
    public static int WithBonus(int amount, int bonus) => (int)Math.Clamp((long)amount + bonus, int.MinValue, int.MaxValue);

    private static int ToBonus(float bonus) => bonus switch
    {
        <= 0f => 0,
        >= int.MaxValue => int.MaxValue,
        _ => (int)bonus,
    };

    private int Bonus() => coin_type == _Type.XpCoin
        ? XPBonus(value_value, m_coinmgr.LevelXPBonus)
        : GoldBonus(value_value, m_train.MAXGOLD_BONUS + m_train.MAXSKILLGOLD_BONUS + m_coinmgr.LevelGoldBonus);

    // The amount floats up where the coin vanished, unless the garage's station scene is on screen.
    private void ShowAmount()
    {
        if (m_train.isOnStation)
            return;
        var text = m_coinmgr.texts.Get(coin_type, value_value, _tmpbonusgold);
        var size = _tmpbonusgold > 0 ? BonusFontSize : PlainFontSize;
        FloatinTxtMgr.Instance.AddtoQueue(text, GameObject, size, cointtxt_color, false);
    }

    private void Credit()
    {
        if (coin_type == _Type.XpCoin)
        {
            engrelement?.GainXP(_tmpval_withbonus);
            return;
        }
        UI.Instance.ChangePlayerGold(_tmpval_withbonus);
        m_coinmgr.CreditLevelGold(_tmpval_withbonus);
    }
}
