using Hillrail.Core;

namespace Hillrail.Levels;

/// <summary>The level manager: the selected level, its trips, unlocking and boss cadence.</summary>
public class LvlMgr : SceneInstance<LvlMgr>
{
    /// <summary>Selects the saved level and builds it.</summary>
    public virtual void Init() => Train.Instance.CreateWorldLevel(Utility.SelectedLevel, false);

    /// <summary>Counts a finished trip towards the current level.</summary>
    public virtual void CompleteCurrentLevel()
    {
    }
}
