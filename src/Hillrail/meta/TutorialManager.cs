using Hillrail.Core;

namespace Hillrail.Meta;

/// <summary>The one-time guided phases that point at one button at a time.</summary>
public class TutorialManager : SceneInstance<TutorialManager>
{
    /// <summary>Attaches the game's actions to the tutorial steps.</summary>
    public virtual void Init()
    {
    }
}
