using Hillrail.Core;
using Hillrail.Engineers;

namespace Hillrail.Garage;

/// <summary>The skin mode of the garage: the cards' buttons open the skin menu of their vehicle.</summary>
public class Skins : SceneInstance<Skins>
{
    public Train? m_train;
    public UI? m_ui;
    public EngineerMgr? m_engineersmgr;

    /// <summary>The Skins button: turns the skin mode on or off, with the open or the close sound.</summary>
    public void BTN_Skins() => UIGarage.Instance.FlipCardMode(switchMode: false, m_engineersmgr);

    /// <summary>Ends the skin mode.</summary>
    public void HideBTNSkins()
    {
        Utility.isSkins = false;
        UIGarage.Instance.skins_menu = false;
        UIGarage.Instance.HideBuyWithGoldGemMenu();
    }
}
