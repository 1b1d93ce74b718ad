using Hillrail.Core;

namespace Hillrail.Levels;

// A boss level holds the train at station A in the level's view, so an automatic move to one leaves the garage first,
// and the garage stays shut while an unfinished boss level is held or run: its button takes no touch until the next
// selection of a level that plays freely.
public partial class LvlMgr
{
    private static void EnableGarageButton(bool on)
    {
        if (Garage.UI.Instance.m_garage_btn is { } button)
            button.Interactable = on;
    }

    private static void LeaveGarage()
    {
        if (!Utility.isOnGarage)
            return;
        var ui = Garage.UI.Instance;
        ui.hidegarage();
        ui._garage_opened = false;
    }
}
