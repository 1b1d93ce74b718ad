using Hillrail.Core;

namespace Hillrail.Levels;

/// <summary>The level screen's automatic level-selection toggle.</summary>
public class LvlAutoSelectUI : SceneInstance<LvlAutoSelectUI>
{
    /// <summary>Hides the toggle.</summary>
    public virtual void Hide()
    {
    }
}
