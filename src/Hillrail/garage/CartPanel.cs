using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>
/// The garage card of one vehicle, taken from the main screen's pool while its vehicle is on screen in the garage:
/// a car's record or an engine's record, never both.
/// </summary>
public class CartPanel : Component
{
    /// <summary>True while a vehicle holds this card.</summary>
    public bool assigned;

    /// <summary>The main screen that owns the pool.</summary>
    public UI? m_ui;

    /// <summary>The car shown, if the card shows a car.</summary>
    public CartData? m_cartdata;

    /// <summary>The engine shown, if the card shows an engine.</summary>
    public EngineData? m_enginedata;

    /// <summary>The vehicle holding the card.</summary>
    public BaseCar? m_basecar;

    /// <summary>The train of that vehicle.</summary>
    public Train? m_train;

    /// <summary>The card's one action button; what it does depends on the garage mode.</summary>
    public Button? buy_btn;

    /// <summary>How often the card was redrawn; the card's face is drawn from its records on each redraw.</summary>
    public int Redraws { get; private set; }

    /// <summary>Redraws the card from its vehicle's record.</summary>
    public virtual void ShowCartPanel() => Redraws++;
}
