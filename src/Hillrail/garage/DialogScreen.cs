using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>Builds the shared dialogs over every other screen: the message dialog and the gold-or-gems dialog.</summary>
public static class DialogScreen
{
    /// <summary>Creates both dialogs, hidden, on the main screen's canvas.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        var dialog = scene.CreateGameObject("InfoConfirmMenu", canvas).AddComponent<InfoConfirmMenu>();
        dialog.m_title = scene.CreateGameObject("m_title", dialog.Transform).AddComponent<Text>();
        dialog.m_txt = scene.CreateGameObject("m_txt", dialog.Transform).AddComponent<Text>();
        var ok = scene.CreateGameObject("BTN_OK", dialog.Transform);
        dialog.BTN_OK = ok.AddComponent<Button>();
        dialog.m_btntxt = scene.CreateGameObject("m_btntxt", ok.Transform).AddComponent<Text>();
        scene.CreateGameObject("BuyWithGoldGems", canvas).AddComponent<BuyWithGoldGems>();
    }
}
