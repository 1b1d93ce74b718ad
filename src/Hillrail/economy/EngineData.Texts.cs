using System.Globalization;
using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Economy;

// The texts an engine's garage panel shows: the count-down, the quick-finish price and the next level's values.
public partial class EngineData
{
    /// <summary>The count-down in yellow: "1 Day(s):02:03:04", "02:03:04", or "05:09" below an hour.</summary>
    public static string GetTimeText(TimeSpan span)
    {
        var text = "<color=yellow>";
        if (span.Days > 0)
            text += span.Days.ToString(CultureInfo.InvariantCulture) + " Day(s):";
        if (span.Hours > 0 || span.Days > 0)
            text += TwoDigits(span.Hours) + ":";
        return text + TwoDigits(span.Minutes) + ":" + TwoDigits(span.Seconds) + "</color>";
    }

    /// <summary>Writes the count-down of <paramref name="span"/> into <paramref name="label"/>.</summary>
    public void ChangeTimeTxt(Text label, TimeSpan span)
    {
        tmp_time = GetTimeText(span);
        label.Content = tmp_time;
    }

    /// <summary>Writes the quick-finish price into <paramref name="label"/>, green when the player holds enough gems, red otherwise.</summary>
    public void ChanGemTxt(Text label)
    {
        label.Content = Utility.UpdateGemCost.ToString(CultureInfo.InvariantCulture);
        Utility.CurrencyTxtColor(label, true, Utility.UpdateGemCost);
    }

    /// <summary>Writes the level, cars pulled, tap speed and passive speed with what the next level adds.</summary>
    public void GetNextLevelStats(Text lvl_txt, Text cart_txt, Text tapspeed_txt, Text passivespeed_txt)
    {
        lvl_txt.Content = "Lvl." + level + "<color=green> +1 </color>";
        cart_txt.Content = cartcount + "<color=green> +" + GetNextLevelCartDiff() + "</color>";
        tapspeed_txt.Content = SpeedText(tapspeed, GetNextLevelTapSpeedDiff());
        passivespeed_txt.Content = SpeedText(passivespeed, GetNextLevelPassiveSpeedDiff());
    }

    private static string SpeedText(float speed, float gain) =>
        Number(speed) + " Mph<color=green> \n<size=20>+" + Number(gain) + " Mph</color></size>";

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
