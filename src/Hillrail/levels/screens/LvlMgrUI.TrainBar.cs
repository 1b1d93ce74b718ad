using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Levels.Screens;

// The bar of the train's progress along the track, moved every frame.
public partial class LvlMgrUI
{
    private const float TrackStartX = 8f;

    /// <summary>
    /// The bar's fill for a lead vehicle at <paramref name="x"/> on a track <paramref name="levelDist"/> long: from
    /// station A's side when heading for B, from B's side on the way back.
    /// </summary>
    public static float TrainProgress(float x, float levelDist, int direction)
    {
        var along = levelDist > 0f ? (x - TrackStartX) / levelDist : 0f;
        return direction > 0 ? along : 1f - along;
    }

    /// <summary>Moves the bar of the train's progress; empty with no lead vehicle.</summary>
    public virtual void UpdateTrainProgressBar()
    {
        if (TrainProgressBar is null)
            return;
        var train = Train.Instance;
        if (train.FirstCar is not { } lead)
        {
            TrainProgressBar.FillAmount = 0f;
            return;
        }
        TrainProgressBar.FillOrigin = train.direction > 0 ? FillOrigin.Left : FillOrigin.Right;
        TrainProgressBar.FillAmount = TrainProgress(lead.Transform.Position.X, train.LevelDist, train.direction);
    }
}
