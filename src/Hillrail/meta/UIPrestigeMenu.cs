using Hillrail.Core;

namespace Hillrail.Meta;

/// <summary>The prestige dialog: prestige, full reset and level reset, and the one-time offer to returning players.</summary>
public class UIPrestigeMenu : SceneInstance<UIPrestigeMenu>
{
    /// <summary>What the dialog offers.</summary>
    public enum PrestigeType
    {
        NONE = 0,
        FIRSTLEVEL = 1,
        PRESTIGE = 2,
        MAXLEVEL = 3,
        OLDUSER = 4,
    }

    /// <summary>What the dialog offers now.</summary>
    public PrestigeType type;

    /// <summary>Run once the player has made a choice.</summary>
    public Action? choice;

    /// <summary>Opens the dialog offering <paramref name="t"/>; <paramref name="onChoiceSelected"/> runs after the player's choice.</summary>
    public virtual void DoShow(PrestigeType t, Action? onChoiceSelected)
    {
        type = t;
        choice = onChoiceSelected;
    }
}
