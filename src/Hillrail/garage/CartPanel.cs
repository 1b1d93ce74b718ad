using Hillrail.Economy;
using Hillrail.Engine.Scenes;

namespace Hillrail.Garage;

/// <summary>The garage card of one vehicle: a car's record or an engine's record, never both.</summary>
public class CartPanel : Component
{
    /// <summary>The car shown, if the card shows a car.</summary>
    public CartData? m_cartdata;

    /// <summary>The engine shown, if the card shows an engine.</summary>
    public EngineData? m_enginedata;
}
