using Hillrail.Core;
using Hillrail.Skins;

namespace Hillrail.Tests.Garage;

/// <summary>The skin menu, noting the vehicle it was opened for each time.</summary>
public sealed class RecordingSkinMenu : UISkinMenu
{
    public List<BaseCar> OpenedFor { get; } = [];

    public override void OpenSkinMenu(BaseCar selectedCar) => OpenedFor.Add(selectedCar);
}
