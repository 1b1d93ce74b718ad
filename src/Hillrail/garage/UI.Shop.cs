using Hillrail.Skins;

namespace Hillrail.Garage;

// Where a purchase the gems do not cover sends the player.
public partial class UI
{
    /// <summary>
    /// Opens the shop, where gems are earned and bought; the error sound has played already. The gold-or-gems dialog
    /// that found the gems short steps aside, as the shop lies below it.
    /// </summary>
    public void OpenShopMainMenu()
    {
        if (BuyWithGoldGems.Instance.GameObject.ActiveSelf)
            BuyWithGoldGems.Instance.Close();
        UIShopMainMenu.Instance.Show();
    }
}
