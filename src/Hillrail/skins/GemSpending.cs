using System.Globalization;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>The shop's gem spending: asked about first through the shared dialog while the player wants to be asked.</summary>
public static class GemSpending
{
    /// <summary>
    /// Runs <paramref name="purchase"/> of <paramref name="cost"/> gems for <paramref name="what"/>, once confirmed
    /// when the "ShowGemConfirmMenu" preference asks for it; a free purchase runs at once.
    /// </summary>
    public static void Confirm(string title, string what, int cost, Action purchase)
    {
        if (cost <= 0)
        {
            purchase();
            return;
        }
        if (SaveLoadManager.loadIsShowGemConfirmMenuOn())
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        var body = "Do you want to spend <color=green>" + cost.ToString(CultureInfo.InvariantCulture) + " Gems</color> " + what + "?";
        InfoConfirmMenu.Instance.ConfirmGemSpend(title, body, cost, purchase);
    }
}
