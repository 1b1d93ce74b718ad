using Hillrail.Engine.UI;

namespace Hillrail.Talents;

/// <summary>A one-time talent: once owned, the level screen offers the automatic selection of the next level.</summary>
public sealed class TalentAutoSelectLevels : TalentBase
{
    public override void ApplyEffect() => TalentUtils.autoSelectLevelUnlocked = true;

    public override void SetLockedTxt(Text text) => text.SetText(Head() + UnlockReqsText() + lockedDescription);

    public override void SetOwnedTxt(Text text) => text.SetText(Head() + ownedDescription);
}
