namespace Hillrail.Garage;

// The way from the settings screen's reset button to the wipe dialog.
public partial class UI
{
    /// <summary>Opens the wipe dialog.</summary>
    public void OpenResetGameMenu() => Meta.UIResetGame.Instance.ShowResetMenu();
}
