using Hillrail.Core;
using Hillrail.Engine.Scenes;

namespace Hillrail.Garage;

/// <summary>The switch mode of the garage, and the swap of two vehicles of the train.</summary>
public class SwitchCars : SceneInstance<SwitchCars>
{
    public Train? m_train;
    public UI? m_ui;

    /// <summary>The Switch button: turns the switch mode on or off.</summary>
    public void BTN_SwitchCars()
    {
    }

    /// <summary>Ends the switch mode.</summary>
    public void HideSwitchCarsBtns()
    {
    }

    /// <summary>Swaps the vehicles at positions <paramref name="source"/> and <paramref name="target"/> with their records, skins and upgrade state.</summary>
    public void SwitchCar(int source, int target)
    {
    }
}
