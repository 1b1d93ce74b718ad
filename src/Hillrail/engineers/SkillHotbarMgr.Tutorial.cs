using Hillrail.Meta;

namespace Hillrail.Engineers;

// The guided phase that showing the bar starts while it has no slot yet and a skill is ready for one.
public partial class SkillHotbarMgr
{
    /// <summary>The guided phase that shows how to buy the first slot and put a skill on it.</summary>
    public const int FirstSlotPhase = 2;

    private void StartTutorialOnShow(bool skillReady)
    {
        if (skillReady && TOTAL_UNLOCKED_BUTTONS == 0)
            TutorialManager.Instance.StartTutorialPhase(FirstSlotPhase);
    }
}
