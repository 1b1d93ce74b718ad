using Hillrail.Meta;

namespace Hillrail.Engineers;

// The guided phase that the first engineer's first full bar starts.
public partial class EngineerElement
{
    /// <summary>The guided phase that a full bar of the first engineer at level 1 starts.</summary>
    public const int LevelUpPhase = 1;

    private void StartTutorialOnFullBar()
    {
        if (_data.ID == 0 && _data.level == 1)
            TutorialManager.Instance.StartTutorialPhase(LevelUpPhase);
    }
}
