using Hillrail.Core;

namespace Hillrail.Levels;

/// <summary>The sky behind the level: the day-night colours and the weather.</summary>
public class LevelBg : SceneInstance<LevelBg>
{
    /// <summary>Advances the sky by one frame.</summary>
    public virtual void UpdateBG()
    {
    }
}
