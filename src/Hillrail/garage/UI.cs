using System.Globalization;
using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Garage;

/// <summary>The main screen: the currency counters, the car panels and the menu buttons.</summary>
public class UI : SceneInstance<UI>
{
    /// <summary>The gold counter.</summary>
    public Text? playergold_txt;

    /// <summary>The gem counter.</summary>
    public Text? playergem_txt;

    /// <summary>The pool of garage cards.</summary>
    public CartPanel[] UICartPanels = [];

    /// <summary>Shows the gold, "MAXED" once it has reached the largest amount, and tells everyone it changed.</summary>
    public virtual void RefreshPlayerGold()
    {
        playergold_txt?.SetText(Utility.player_gold == float.MaxValue ? "MAXED" : Utility.GetShortGold(Utility.player_gold));
        EventManager.Instance.Notify(this, EventList.GainGold);
    }

    /// <summary>Shows the gems as a plain number.</summary>
    public virtual void RefreshPlayerGems() => playergem_txt?.SetText(Utility.player_gems.ToString(CultureInfo.InvariantCulture));

    /// <summary>Attaches the garage cards to the vehicles standing in the garage.</summary>
    public virtual void PoolUICartPanels()
    {
    }

    /// <summary>Opens the settings screen.</summary>
    public virtual void OpenSettingsMenu() => SettingsMenu.Instance.OpenSettingsMenu();
}
