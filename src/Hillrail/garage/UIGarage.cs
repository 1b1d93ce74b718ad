using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;

namespace Hillrail.Garage;

/// <summary>
/// The garage screen: the row of garage buttons that pick what the cards' buttons do, the statistics of the train,
/// and the two purchases behind the gold-or-gems dialog. At most one of its five toggles is on.
/// </summary>
public partial class UIGarage : SceneInstance<UIGarage>
{
    public Train? m_train;
    public UI? m_ui;
    public BuyWithGoldGems? m_buywithgoldgems;
    public EngineerMgr? m_engineersmgr;

    public bool buymenu_for_cars;
    public bool buymenu_for_engines;
    public bool buymenu_for_upgrades;
    public bool switch_car_menu;
    public bool skins_menu;

    /// <summary>The highlighted garage button, if any.</summary>
    public GarageSelectableBtn? selectedButton;

    public Text? txt_engine_count;
    public Text? txt_cart_count;
    public Text? txt_tap_speed;
    public Text? txt_passive_speed;
    public Text? txt_passive_gold;

    public Button? addengine_btn;
    public Button? addcart_btn;
    public Button? upgrade_btn;
    public Button? engineers_btn;
    public Button? carSwitchBtn;
    public Button? carSkinBtn;
    public Button? shopBtn;
    public GameObject? garageBtnLayout;
    public CountNotice? shopDailyRewardNotice;

    /// <summary>Shows the garage screen and its buttons.</summary>
    public void Show()
    {
    }

    /// <summary>Hides the garage screen; the upgrade modes end.</summary>
    public void Hide()
    {
    }

    /// <summary>Shows the add buttons the train's limits still allow.</summary>
    public void InitGarageMenu()
    {
    }

    /// <summary>Every card mode and toggle off, the dialog closed, the selection cleared, the cards redrawn.</summary>
    public void HidePanels()
    {
    }

    /// <summary>Closes the gold-or-gems dialog.</summary>
    public void HideBuyWithGoldGemMenu()
    {
    }

    /// <summary>Opens or closes the engineers menu.</summary>
    public void BTN_Engineers()
    {
    }

    /// <summary>Opens or closes the dialog that adds a car.</summary>
    public void BTN_AddCar()
    {
    }

    /// <summary>Opens or closes the dialog that adds an engine.</summary>
    public void BTN_AddEngine()
    {
    }

    /// <summary>Opens or closes the dialog that picks the upgrade currency.</summary>
    public void BTN_Upgrade()
    {
    }
}
