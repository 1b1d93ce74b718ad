using Hillrail.Core;

namespace Hillrail.Levels;

// A boss level holds the train at station A in the level's view, so an automatic move to one leaves the garage first.
public partial class LvlMgr
{
    private static void LeaveGarage()
    {
        if (!Utility.isOnGarage)
            return;
        var ui = Garage.UI.Instance;
        ui.hidegarage();
        ui._garage_opened = false;
    }
}
