using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// The garage card of one vehicle, taken from the main screen's pool while its vehicle is on screen in the garage:
/// a car's record or an engine's record, never both. It shows the vehicle's level and what it yields, and one action
/// button whose job follows the garage mode: normal, upgrade with gold or gems, switch places, or skins. An engine's
/// timed upgrade is followed here, finished early with gems and confirmed.
/// </summary>
/// <remarks>
/// Lifecycle: built hidden by the pool (<see cref="CartPanelView"/>); attached to a vehicle (the pool sets the records
/// and calls <see cref="ShowCartPanel"/>); redrawn on every mode change, purchase, upgrade, skin change and switch;
/// hidden and released when its vehicle leaves the screen or the garage closes. Each frame it stands over its vehicle.
/// </remarks>
public partial class CartPanel : Component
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

    /// <summary>The level, and in the upgrade views what the upgrade adds.</summary>
    public Text? lvl_txt;

    /// <summary>A car's gold per arrival.</summary>
    public Text? gold_txt;

    /// <summary>The price or label on the action button.</summary>
    public Text? gold_cost_txt;

    /// <summary>An engine's statistics: cars pulled, tap speed and passive speed.</summary>
    public Text? MaxCartTxt;

    public Text? TapSpeedTxt;

    public Text? PassiveSpeedTxt;

    /// <summary>The engine upgrade's time: its duration, its count-down, "Instant" or "Complete!".</summary>
    public Text? UpgradeTimeTxt;

    /// <summary>The assigned engineer's level and experience.</summary>
    public Text? engrLvlTxt;

    public Text? engrXPtxt;

    /// <summary>The card's one action button; what it does depends on the garage mode.</summary>
    public Button? buy_btn;

    /// <summary>The action button's background and its icon.</summary>
    public Image? buybtnimg;

    public IconGraphic? GoldGemImg;

    /// <summary>The car section, shown for cars.</summary>
    public GameObject? Cart_Panel;

    /// <summary>The engine section, shown for engines.</summary>
    public GameObject? EnginePanel;

    /// <summary>The engineer button of an engine card, with the engineer's face.</summary>
    public Image? SkillImg;

    public IconGraphic? SkillIcon;

    /// <summary>The engineer's level and experience bar.</summary>
    public GameObject? engrXPGroup;

    public Image? engrXPbar;

    /// <summary>The engineer's level-up arrow, shown while the experience bar is full.</summary>
    public GameObject? upgradeIcon;

    /// <summary>The engine upgrade's bar and its fill.</summary>
    public GameObject? UpgradeBar;

    public Image? UpgradeBarImg;

    /// <summary>An idle engineer could drive this engine.</summary>
    public GameObject? egrNotice;

    /// <summary>The vehicle wears a skin of the player's choice.</summary>
    public GameObject? skinEquippedIcon;

    /// <summary>The engine upgrade is done and waits for the player's confirmation.</summary>
    public GameObject? engineCompleteIndicator;

    /// <summary>The upgrade shown is affordable now.</summary>
    public GameObject? animatedUpgradeIcon;

    /// <summary>The ribbon of the engine-upgrade time talent.</summary>
    public GameObject? timeBonusRibbon;

    public Text? timeBonusRibbonTxt;

    /// <summary>The ribbon of the talent that lowers the button's price.</summary>
    public GameObject? bonusRibbon;

    public Text? bonusRibbonTxt;

    /// <summary>The number of new skins, in skin mode.</summary>
    public CountNotice? countNotice;

    /// <summary>The engine statistics, sized to <see cref="panelSize"/> in every engine view.</summary>
    public RectTransform? statLayout;

    /// <summary>The sections of the card, stacked again after each redraw.</summary>
    public RectTransform? ButtonlayoutGroup;

    public RectTransform? levellayoutGroup;

    public RectTransform? goldlayoutgroup;

    /// <summary>The icons the button shows.</summary>
    public IconKind GoldSprite = IconKind.Coin;

    public IconKind GemSprite = IconKind.Gem;

    public IconKind CompleteSprite = IconKind.Check;

    public IconKind QuickFinishSprite = IconKind.Bolt;

    /// <summary>The button's backgrounds: gold and gem.</summary>
    public Color GoldBtnsprite = Palette.Gold;

    public Color GemBtnsprite = Palette.Gem;

    /// <summary>The switch-mode icons: cancel the pick, pick this one, and pay to put it here.</summary>
    public IconKind sprt_cancel = IconKind.Cross;

    public IconKind sprt_switch = IconKind.Swap;

    public IconKind sprt_goldplace = IconKind.Coin;

    /// <summary>The skin-mode icon.</summary>
    public IconKind spriteSpray = IconKind.Spray;

    /// <summary>The size of <see cref="statLayout"/> in an engine view.</summary>
    public Vector2 panelSize = new(200f, 160f);

    /// <summary>How often the card was redrawn; the card's face is drawn from its records on each redraw.</summary>
    public int Redraws { get; private set; }

    /// <summary>The card as drawn, which stands over the vehicle, and its face.</summary>
    public RectTransform? view;

    public Image? cardFace;

    /// <summary>The white plate the price stands on; shown while there is a price.</summary>
    public GameObject? costPlate;

    /// <summary>The empty seat on the engineer button of an engine without an engineer.</summary>
    public GameObject? noEngineerMark;

    /// <summary>The three rows of an engine's statistics.</summary>
    public RectTransform[] statRows = [];

    private UI Screen => m_ui ?? UI.Instance;

    private Train TheTrain => m_train ?? Train.Instance;

    private int Level => m_cartdata?.level ?? m_enginedata?.level ?? 0;

    /// <summary>Redraws the card for the current garage mode and binds the action button to that mode's action.</summary>
    public virtual void ShowCartPanel()
    {
        Redraws++;
        if (m_cartdata is null && m_enginedata is null)
            return;
        countNotice?.Hide();
        ClearMarkers();
        ShowSkinMarker();
        if (Utility.upgrade_with_gold || Utility.upgrade_with_gems)
        {
            Bind(BtnBuyUpgrade);
            UpgradeView(Utility.upgrade_with_gems);
        }
        else if (Utility.switch_cars)
        {
            Bind(SwitchCar);
            ShowSwitchButtons();
        }
        else if (Utility.isSkins)
        {
            Bind(ShowSkinsMenu);
            ShowSkinButtons();
        }
        else
        {
            Bind(BtnBuyUpgrade);
            NormalView();
        }
        ShowEGRnotice();
        RefreshLayouts();
        StandOverVehicle();
    }

    /// <summary>Writes "Lvl." and the level in green.</summary>
    public void SetLevel(int l) => lvl_txt?.SetText("Lvl.<color=green>" + l + "</color>");

    /// <summary>
    /// Writes a car's gold per arrival <paramref name="g"/> with the talent bonus <paramref name="bonus"/> (percent)
    /// beneath it; a bonus worth less than one whole gold is left off.
    /// </summary>
    public void SetGoldReward(int g, float bonus)
    {
        var extra = (int)(g * bonus / 100f);
        gold_txt?.SetText(bonus > 0f && extra >= 1 ? g + "\n<size=18><color=green>+" + extra + " Bonus</size>" : g.ToString());
    }

    public void ShowUpdateBar() => UpgradeBar?.SetActive(true);

    public void HideUpdateBar() => UpgradeBar?.SetActive(false);

    public void ShowSkinEquippedMarker() => skinEquippedIcon?.SetActive(true);

    public void HideSkinEquippedMarker() => skinEquippedIcon?.SetActive(false);

    /// <summary>Hides the whole card.</summary>
    public void Hide() => GameObject.SetActive(false);

    /// <summary>True when some engineer of the selected world is unlocked and drives no engine.</summary>
    public bool EGRAvailable()
    {
        foreach (var engineer in DataManager.Instance.selectedWorld.engineers)
        {
            if (engineer.is_unlocked && !engineer.is_assigned)
                return true;
        }
        return false;
    }

    /// <summary>Points out an idle engineer on an engine that has none; hidden otherwise.</summary>
    public void ShowEGRnotice() => egrNotice?.SetActive(m_enginedata is { m_engineer: null } && EGRAvailable());

    // Every bind first drops the button's earlier actions, so the button does exactly one thing.
    private void Bind(Action action)
    {
        if (buy_btn is not { } button)
            return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    // A redraw starts from a card without markers, ribbons or bar; each view shows what it needs.
    private void ClearMarkers()
    {
        bonusRibbon?.SetActive(false);
        timeBonusRibbon?.SetActive(false);
        engineCompleteIndicator?.SetActive(false);
        animatedUpgradeIcon?.SetActive(false);
        showsCountdown = false;
        HideUpdateBar();
    }

    private void ShowSkinMarker()
    {
        if (m_basecar is { } vehicle && WearsOwnSkin(vehicle._ID))
            ShowSkinEquippedMarker();
        else
            HideSkinEquippedMarker();
    }

    // A position the save does not know yet shows its default look.
    private static bool WearsOwnSkin(int id)
    {
        var save = DataManager.Instance.gameData;
        var known = save.worldSaveData.Count > 0 ? save.worldSaveData[0].carSkinList?.Count ?? 0 : 0;
        return id < known && !save.isUsingDefaultSkin(id);
    }
}
