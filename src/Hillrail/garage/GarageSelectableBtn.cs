using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>One button of the garage row: pressed, it runs its garage action and stays highlighted until pressed again.</summary>
public class GarageSelectableBtn : Component
{
    public UIGarage? garage;
    public Text? nameTxt;
    public Image? bg;
    public bool isSelected;

    /// <summary>Runs the garage action of button <paramref name="id"/> and moves the highlight.</summary>
    public void onClick(int id)
    {
    }

    /// <summary>Takes the highlight off.</summary>
    public void DisSelect()
    {
    }
}
