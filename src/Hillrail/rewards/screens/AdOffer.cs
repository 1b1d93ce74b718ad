using Hillrail.Core;
using Hillrail.Engine.Services;
using Hillrail.Garage;
using Hillrail.Settings;

namespace Hillrail.Rewards.Screens;

/// <summary>The advertisement button of an offer: it clicks, then starts the show, or says that none is ready.</summary>
public static class AdOffer
{
    /// <summary>Starts a show of <paramref name="placement"/>, or opens the message titled <paramref name="notReadyTitle"/> when none is ready.</summary>
    public static void Watch(IRewardedAds ads, string placement, string notReadyTitle)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (ads.IsReady(placement))
        {
            Utility.isAdJustStarted = true;
            ads.Show(placement);
            return;
        }
        InfoConfirmMenu.Instance.SetText(notReadyTitle, "Adverticement is not ready. Please try again later.", 0);
        InfoConfirmMenu.Instance.OpenAsInfo(null);
    }
}
