namespace Hillrail.Garage;

// Where a purchase the gems do not cover sends the player.
public partial class UI
{
    /// <summary>Tells the player that the gems do not cover the purchase; the error sound has played already.</summary>
    public void OpenShopMainMenu()
    {
        var dialog = InfoPanel ?? InfoConfirmMenu.Instance;
        dialog.SetText("Not enough gems", "You need more gems for this. Collect rewards to earn gems, then try again.", 0);
        dialog.OpenAsInfo(null);
    }
}
