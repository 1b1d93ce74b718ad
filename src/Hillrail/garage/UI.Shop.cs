using Hillrail.Skins;

namespace Hillrail.Garage;

// Where a purchase the gems do not cover sends the player.
public partial class UI
{
    /// <summary>Opens the shop, where gems are earned and bought; the error sound has played already.</summary>
    public void OpenShopMainMenu() => UIShopMainMenu.Instance.Show();
}
