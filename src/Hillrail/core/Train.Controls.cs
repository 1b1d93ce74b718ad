using Hillrail.Engine.UI;
using Hillrail.Garage;

namespace Hillrail.Core;

// Controls bound to buttons: leaving the game and hiding the canvases.
public sealed partial class Train
{
    /// <summary>Asks whether to leave the game; yes quits.</summary>
    public void ExitGame()
    {
        var dialog = InfoConfirmMenu.Instance;
        dialog.SetText("Exit Game", "Do you want to exit the game?", 0);
        dialog.OpenAsExit();
        if (dialog.BTN_OK is not { } ok)
            return;
        ok.OnClick.RemoveAllListeners();
        ok.OnClick.AddListener(Runtime.Quit);
    }

    /// <summary>Shows or hides the interface canvas.</summary>
    public void HideUICanvas() => Toggle(uiCanvas);

    /// <summary>Shows or hides the canvas drawn in the world.</summary>
    public void HideWorldCanvas() => Toggle(worldCanvas);

    private static void Toggle(Canvas? canvas)
    {
        if (canvas is not null)
            canvas.Enabled = !canvas.Enabled;
    }
}
