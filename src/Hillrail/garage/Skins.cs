using Hillrail.Core;

namespace Hillrail.Garage;

/// <summary>The skin mode of the garage: the cards' buttons open the skin menu of their vehicle.</summary>
public class Skins : SceneInstance<Skins>
{
    public Train? m_train;
    public UI? m_ui;

    /// <summary>The Skins button: turns the skin mode on or off.</summary>
    public void BTN_Skins()
    {
    }

    /// <summary>Ends the skin mode.</summary>
    public void HideBTNSkins()
    {
    }
}
