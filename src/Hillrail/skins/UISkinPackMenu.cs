using Hillrail.Core;

namespace Hillrail.Skins;

/// <summary>The skin-pack menu: drawing and revealing packs.</summary>
public class UISkinPackMenu : SceneInstance<UISkinPackMenu>
{
    /// <summary>Shows the number of owned packs on the pack button.</summary>
    public virtual void RefreshCountIndicator()
    {
    }
}
