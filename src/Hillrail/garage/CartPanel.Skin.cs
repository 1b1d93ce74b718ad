using Hillrail.Economy;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// Skin mode: the button opens the skin menu of this vehicle; its badge counts the skins of its kind not yet seen.
public partial class CartPanel
{
    /// <summary>The skin view: the spray button with the count of new skins of the vehicle's kind.</summary>
    public void ShowSkinButtons()
    {
        engineCompleteIndicator?.SetActive(false);
        HideSections();
        ShowButton(true);
        SetBackground(GoldBtnsprite);
        gold_cost_txt?.SetText("");
        SetIcon(spriteSpray, Vector2.Zero);
        var save = DataManager.Instance.gameData;
        int count;
        if (m_enginedata is not null)
        {
            ShowCostText(false);
            count = save.getTotalNewEngineSkins();
        }
        else
            count = save.getTotalNewCarSkins();
        if (countNotice is not null)
        {
            countNotice.SetCount(count);
            countNotice.Show();
        }
        SetLevel(Level);
    }

    /// <summary>The action button in skin mode: the skin menu for this vehicle.</summary>
    public void ShowSkinsMenu()
    {
        if (m_basecar is { } vehicle)
            UISkinMenu.Instance.OpenSkinMenu(vehicle);
    }
}
