using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Levels;
using Hillrail.Settings;
using Hillrail.Talents;

namespace Hillrail.Garage;

/// <summary>
/// The garage screen: the row of garage buttons that pick what the cards' buttons do, the statistics of the train,
/// and the two purchases behind the gold-or-gems dialog. At most one of its five toggles is on. Created hidden with
/// the scene; started with it (finds the train, the dialog and the engineers, and follows the train's statistics).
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

    /// <summary>The statistics panel.</summary>
    public GameObject? statsPanel;

    /// <summary>Shows the garage screen and its buttons; the switch and skin buttons only once the player may use them.</summary>
    public void Show()
    {
        InitGarageMenu();
        GameObject.SetActive(true);
        garageBtnLayout?.SetActive(true);
        shopBtn?.GameObject.SetActive(true);
        ShowRowButton(carSwitchBtn, TalentUtils.canSwitchCars);
        ShowRowButton(carSkinBtn, SkinsAllowed());
        RefreshStats();
    }

    /// <summary>Hides the garage screen; the upgrade modes and the buy toggles end, the dialog closes and the highlight goes.</summary>
    public void Hide()
    {
        GameObject.SetActive(false);
        garageBtnLayout?.SetActive(false);
        Utility.upgrade_with_gold = false;
        Utility.upgrade_with_gems = false;
        HideBuyWithGoldGemMenu();
        ClearToggles();
        selectedButton?.DisSelect();
    }

    /// <summary>Shows the add buttons the train's limits still allow: 40 cars at most, and the engines the train may have.</summary>
    public void InitGarageMenu()
    {
        var train = m_train ?? Train.Instance;
        ShowRowButton(addcart_btn, train.TrainCarsOnly.Count < Train.MaxCarsEver);
        ShowRowButton(addengine_btn, train.TrainEngines.Count < train.MAX_ENGINES);
    }

    /// <summary>Every card mode and toggle off, the dialog closed, the selection cleared, the cards redrawn.</summary>
    public void HidePanels()
    {
        AllModesOff();
        HideBuyWithGoldGemMenu();
        selectedButton?.DisSelect();
        RedrawCards();
    }

    /// <summary>Closes the gold-or-gems dialog, if it is open.</summary>
    public void HideBuyWithGoldGemMenu()
    {
        if (m_buywithgoldgems is { } dialog && dialog.GameObject.ActiveSelf)
            dialog.Close();
    }

    /// <summary>Opens or closes the engineers menu; every card mode ends.</summary>
    public void BTN_Engineers()
    {
        var engineers = Engineers();
        if (engineers.IsMenuOpen)
            engineers.CloseMenu();
        else
        {
            engineers.OpenMenu(null);
            Sound(UISoundManager._SndType.OPEN);
        }
        AllModesOff();
        RedrawCards();
        HideBuyWithGoldGemMenu();
    }

    /// <summary>Opens or closes the dialog that adds a car, with the next car's prices.</summary>
    public void BTN_AddCar()
    {
        var open = BeginBuyButton(!buymenu_for_cars);
        buymenu_for_cars = open;
        if (open)
            OpenBuyDialog(Utility._Type.Car, "Add Railcar", Equations.GetCartBuyGoldCost(), Equations.GetCartBuyGemCost());
    }

    /// <summary>Opens or closes the dialog that adds an engine, with the next engine's prices.</summary>
    public void BTN_AddEngine()
    {
        var open = BeginBuyButton(!buymenu_for_engines);
        buymenu_for_engines = open;
        if (open)
            OpenBuyDialog(Utility._Type.Engine, "Add Engine", Equations.GetEngineBuyGoldCost(), Equations.GetEngineBuyGemCost());
    }

    /// <summary>
    /// Opens or closes the dialog that picks the upgrade currency. While gems cannot be used it goes straight to the
    /// gold upgrade mode. Pressed while an upgrade mode is on, it ends that mode.
    /// </summary>
    public void BTN_Upgrade()
    {
        var wasOn = buymenu_for_upgrades || Utility.upgrade_with_gold || Utility.upgrade_with_gems;
        var open = BeginBuyButton(!wasOn);
        if (!open)
            return;
        if (!Utility.CanBuyWithGems)
        {
            Sound(UISoundManager._SndType.BTNCLICK);
            Utility.upgrade_with_gold = true;
            RedrawCards();
            return;
        }
        buymenu_for_upgrades = true;
        var dialog = Dialog();
        dialog.m_type = Utility._Type.Upgrade;
        dialog.gold_txt?.SetText("<color=green>Use Gold</color>");
        dialog.gem_txt?.SetText("<color=green>Use Gems</color>");
        dialog.m_text?.SetText("Upgrade");
        ShowDialog(dialog);
    }

    /// <summary>The shop button: opens the shop.</summary>
    public void BTN_Shop()
    {
        Sound(UISoundManager._SndType.OPEN);
        (m_ui ?? UI.Instance).OpenShopMainMenu();
    }

    protected override void Start()
    {
        m_train ??= Train.Instance;
        m_ui ??= UI.Instance;
        m_buywithgoldgems ??= BuyWithGoldGems.Instance;
        m_engineersmgr ??= EngineerMgr.Instance;
        m_buywithgoldgems.m_garage ??= this;
        m_train.StatsChanged += RefreshStats;
        SubscribeEffects();
        RefreshStats();
        Hide();
    }

    protected override void OnDestroy()
    {
        if (m_train is not null)
            m_train.StatsChanged -= RefreshStats;
        UnsubscribeEffects();
        base.OnDestroy();
    }

    /// <summary>
    /// Flips the switch mode (<paramref name="switchMode"/>) or the skin mode of the cards, with the open or the close
    /// sound: the engineers menu closes, the upgrade modes and the other toggles end, the dialog closes, the cards are
    /// redrawn. The two modes never run together.
    /// </summary>
    internal void FlipCardMode(bool switchMode, EngineerMgr? engineers)
    {
        CloseEngineersMenu(engineers);
        Utility.upgrade_with_gold = false;
        Utility.upgrade_with_gems = false;
        RedrawCards();
        var on = !(switchMode ? switch_car_menu : skins_menu);
        ClearToggles();
        switch_car_menu = switchMode && on;
        skins_menu = !switchMode && on;
        HideBuyWithGoldGemMenu();
        Utility.switch_cars = switch_car_menu;
        Utility.isSkins = skins_menu;
        if (!switch_car_menu)
            LetGoOfSwitchPick();
        Sound(on ? UISoundManager._SndType.OPEN : UISoundManager._SndType.CLOSE);
        RedrawCards();
    }

    // The skin button comes with the skins: after the first restart of the levels, or from the world's skin level on.
    private static bool SkinsAllowed() =>
        LvlMgr.HasStageReset || LvlMgr.Instance.maxUnlockedLevel >= DataManager.Instance.selectedWorld.skinAllowedLevel;

    private static void ShowRowButton(Button? button, bool shown)
    {
        if (button?.GameObject.GetComponent<GarageSelectableBtn>() is { } selectable)
        {
            if (shown)
                selectable.Show();
            else
                selectable.Hide();
        }
        else
            button?.GameObject.SetActive(shown);
    }

    // Each buy button first closes the engineers menu and ends every card mode; then its own toggle flips and the
    // others clear. Turned off, the dialog closes with the close sound. The cards are redrawn either way.
    private bool BeginBuyButton(bool open)
    {
        CloseEngineersMenu(null);
        AllModesOff();
        RedrawCards();
        if (open)
            return true;
        // Only the dialog goes: the garage row takes the highlight off the button pressed itself.
        m_buywithgoldgems?.GameObject.SetActive(false);
        Sound(UISoundManager._SndType.CLOSE);
        return false;
    }

    private void OpenBuyDialog(Utility._Type type, string title, int goldcost, int gemcost)
    {
        var dialog = Dialog();
        dialog.m_type = type;
        dialog.goldcost = goldcost;
        dialog.gemcost = gemcost;
        dialog.SetGoldAmt(goldcost);
        dialog.SetGemAmt(gemcost);
        dialog.m_text?.SetText(title);
        ShowDialog(dialog);
    }

    private void ShowDialog(BuyWithGoldGems dialog)
    {
        dialog.m_train = m_train;
        dialog.m_garage = this;
        dialog.Show();
        Sound(UISoundManager._SndType.OPEN);
    }

    private EngineerMgr Engineers() => m_engineersmgr ??= EngineerMgr.Instance;

    private void CloseEngineersMenu(EngineerMgr? engineers)
    {
        engineers ??= Engineers();
        if (engineers.IsMenuOpen)
            engineers.CloseMenu();
    }

    private BuyWithGoldGems Dialog() => m_buywithgoldgems ??= BuyWithGoldGems.Instance;

    // The card modes and all five toggles off.
    private void AllModesOff()
    {
        Utility.upgrade_with_gold = false;
        Utility.upgrade_with_gems = false;
        Utility.switch_cars = false;
        Utility.isSkins = false;
        ClearToggles();
        LetGoOfSwitchPick();
    }

    /// <summary>The switch mode ended: a vehicle picked first is let go of, so the next switch starts with no pick.</summary>
    internal void LetGoOfSwitchPick()
    {
        Utility.SwitchStarted = false;
        foreach (var vehicle in (m_train ?? Train.Instance).TrainCars)
        {
            vehicle.localSelectedSource = false;
            vehicle.localSelectedswitch = false;
        }
    }

    /// <summary>All five toggles off.</summary>
    internal void ClearToggles()
    {
        buymenu_for_cars = false;
        buymenu_for_engines = false;
        buymenu_for_upgrades = false;
        switch_car_menu = false;
        skins_menu = false;
    }

    internal void RedrawCards() => (m_ui ?? UI.Instance).ReArrangePanels();

    internal static void Sound(UISoundManager._SndType type) => UISoundManager.Instance.PlaySnd(type);
}
