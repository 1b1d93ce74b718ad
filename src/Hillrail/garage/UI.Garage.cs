using Hillrail.Engine.UI;

namespace Hillrail.Garage;

// Entering and leaving the garage.
public partial class UI
{
    /// <summary>The garage screen.</summary>
    public UIGarage? m_garage;

    /// <summary>The garage / level toggle on the bottom bar.</summary>
    public Button? m_garage_btn;

    /// <summary>True while the garage is open.</summary>
    public bool _garage_opened;

    /// <summary>The garage / level toggle: fades, then enters or leaves the garage.</summary>
    public void BTN_GARAGE_LEVEL()
    {
    }

    /// <summary>Enters the garage.</summary>
    public void showgarage()
    {
    }

    /// <summary>Leaves the garage.</summary>
    public void hidegarage()
    {
    }
}
