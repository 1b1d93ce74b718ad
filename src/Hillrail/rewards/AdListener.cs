using Hillrail.Engine.Services;

namespace Hillrail.Rewards;

/// <summary>
/// A screen's hold on the advertisement events: its handlers for a loaded, a completed and a skipped show, attached
/// once however often the screen opens, and let go once however often it closes.
/// </summary>
public sealed class AdListener
{
    private IRewardedAds? ads;
    private Action<string>? loaded;
    private Action<string>? completed;
    private Action<string>? skipped;

    /// <summary>Attaches the handlers to <paramref name="service"/>, unless they are attached already.</summary>
    public void Subscribe(IRewardedAds service, Action<string> onLoaded, Action<string> onCompleted, Action<string> onSkipped)
    {
        if (ads is not null)
            return;
        (ads, loaded, completed, skipped) = (service, onLoaded, onCompleted, onSkipped);
        ads.Loaded += loaded;
        ads.Completed += completed;
        ads.Skipped += skipped;
    }

    /// <summary>Lets go of the service the handlers were attached to; nothing when they are not attached.</summary>
    public void Unsubscribe()
    {
        if (ads is null)
            return;
        ads.Loaded -= loaded;
        ads.Completed -= completed;
        ads.Skipped -= skipped;
        (ads, loaded, completed, skipped) = (null, null, null, null);
    }
}
