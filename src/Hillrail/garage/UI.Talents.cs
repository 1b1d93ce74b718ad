using Hillrail.Engine.UI;

namespace Hillrail.Garage;

// The talents' button on the bottom bar, hidden until the player has come far enough for talents.
public partial class UI
{
    /// <summary>The talents' button; the talent menu shows it and opens from it.</summary>
    public Button? m_talents_btn;
}
