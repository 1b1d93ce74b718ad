namespace Hillrail.Garage;

// Where a purchase the gems do not cover sends the player.
public partial class UI
{
    /// <summary>Opens the shop's main page.</summary>
    public void OpenShopMainMenu()
    {
    }
}
