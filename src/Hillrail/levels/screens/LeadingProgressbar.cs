using System.Globalization;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;

namespace Hillrail.Levels.Screens;

/// <summary>The trip bar of the selected level's banner: trips done out of the trips the level needs.</summary>
public class LeadingProgressbar : Component
{
    /// <summary>The bar: the fill that moves to the trips done, the lead fill already there.</summary>
    public ProgressBar? progressBar;

    public Text? progressTxt;
    public int currentTrips;

    private int shownTrips = -1;
    private int shownMax = -1;

    /// <summary>The trip count shown for a bar filled <paramref name="fill"/> of <paramref name="maxTrips"/>: the nearest whole number.</summary>
    public static int TripsShown(float fill, int maxTrips) => (int)MathF.Round(fill * maxTrips, MidpointRounding.ToEven);

    /// <summary>Shows <paramref name="currentTrips"/> of <paramref name="maxTrips"/> at once.</summary>
    public void Init(int currentTrips, int maxTrips)
    {
        this.currentTrips = currentTrips;
        progressBar?.SetBoth(currentTrips / (float)maxTrips);
        ShowTrips(currentTrips, maxTrips);
    }

    /// <summary>Shows the bar and fills it to the new count over <paramref name="time"/> seconds, then runs <paramref name="onfinish"/>.</summary>
    public void ShowForDuration(float time, int currentTrips, int maxTrips, Action onfinish)
    {
        this.currentTrips = currentTrips;
        var target = currentTrips / (float)maxTrips;
        GameObject.SetActive(true);
        if (progressBar is not { } bar)
        {
            onfinish();
            return;
        }
        bar.LeadValue = target;
        Runtime.Tweens.Fill(bar, () => bar.Value, v => Step(bar, v, maxTrips), target, time)
            .SetEase(Ease.OutQuad)
            .OnComplete(onfinish);
    }

    private void Step(ProgressBar bar, float fill, int maxTrips)
    {
        bar.Value = fill;
        ShowTrips(TripsShown(fill, maxTrips), maxTrips);
    }

    private void ShowTrips(int trips, int maxTrips)
    {
        if (trips == shownTrips && maxTrips == shownMax)
            return;
        shownTrips = trips;
        shownMax = maxTrips;
        progressTxt?.SetText(trips.ToString(CultureInfo.InvariantCulture) + "/" + maxTrips.ToString(CultureInfo.InvariantCulture));
    }
}
