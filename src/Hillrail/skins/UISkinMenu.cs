using Hillrail.Core;

namespace Hillrail.Skins;

/// <summary>The skin menu: equipping, selling and keeping skins.</summary>
public class UISkinMenu : SceneInstance<UISkinMenu>
{
    /// <summary>Creates the default entry and the owned entries.</summary>
    public virtual void InitSkinMenu()
    {
    }

    /// <summary>Opens the menu for the body of <paramref name="selectedCar"/> (from its garage card in skin mode).</summary>
    public virtual void OpenSkinMenu(BaseCar selectedCar)
    {
    }
}
