using Hillrail.Core;

namespace Hillrail.Skins;

/// <summary>The skin menu: equipping, selling and keeping skins.</summary>
public class UISkinMenu : SceneInstance<UISkinMenu>
{
    /// <summary>Creates the default entry and the owned entries.</summary>
    public virtual void InitSkinMenu()
    {
    }
}
