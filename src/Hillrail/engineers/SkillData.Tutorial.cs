using Hillrail.Meta;

namespace Hillrail.Engineers;

// The guided phase that the first skill's first full bar starts.
public partial class SkillData
{
    /// <summary>The guided phase that a full bar of the first skill at level 1 starts.</summary>
    public const int LevelUpPhase = 5;

    private void StartTutorialOnFullBar()
    {
        if (ID == 0 && _data.level == 1)
            TutorialManager.Instance.StartTutorialPhase(LevelUpPhase);
    }
}
