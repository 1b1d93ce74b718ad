using Hillrail.Core;

namespace Hillrail.Talents;

/// <summary>The talent menu: one row per talent of the selected world.</summary>
public class TalentMenuUI : SceneInstance<TalentMenuUI>
{
    /// <summary>Builds one row per talent of the selected world.</summary>
    public virtual void InitTalentMenu()
    {
    }
}
