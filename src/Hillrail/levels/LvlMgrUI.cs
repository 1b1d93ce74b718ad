using Hillrail.Core;

namespace Hillrail.Levels;

/// <summary>The level strip and its progress displays.</summary>
public class LvlMgrUI : SceneInstance<LvlMgrUI>
{
    /// <summary>Moves the bar of the train's progress along the track.</summary>
    public virtual void UpdateTrainProgressBar()
    {
    }
}
